namespace Springtail.Content.Screens;

/// <summary>Something that the game's own ads sell. None of it exists.</summary>
public sealed record InventedProduct(string Name, string Slogan, string Icon, Color Color)
{
    public static readonly InventedProduct[] All =
    [
        new("Boingo Springs", "What goes up, stays up.", "powerup_superjump", Theme.Sky),
        new("Dizzy Fizz", "Three full turns in every sip.", "powerup_superspin", Theme.Gem),
        new("Snug Nets", "We are here for you when you fall.", "powerup_safetynet", Theme.Alert),
    ];
}
