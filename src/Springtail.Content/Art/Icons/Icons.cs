/*
 * Holds the icon table and the drawing helpers that the icon groups build on. The static
 * constructor fills the table with names and drawing functions, Register exposes them as
 * resources, and Get draws an icon on first use and returns the same sprite afterwards.
 */
namespace Springtail.Content.Screens;

/// <summary>The game's icons: inked stickers on a page of 64 units, shipped as the resources "icons/NAME".</summary>
public static partial class Icons
{
    const float Page = 64, Middle = Page / 2, InkWidth = 5;

    static readonly Color White = Color.White, Wood = Color.Hex(0xC07A3E), Steel = Color.Hex(0xC5CCE6), Orange = Color.Hex(0xFF9036);
    static readonly Dictionary<string, Lazy<Sprite>> all = [];

    static Icons()
    {
        AddGoods();
        AddSigns();
        AddTricks();
        AddCharacters();
        AddPlaces();
    }

    public static IEnumerable<string> Names => all.Keys;

    /// <summary>
    /// An unknown name throws KeyNotFoundException.
    /// </summary>
    public static Sprite Get(string name) => all[name].Value;

    public static void Register()
    {
        AppResources.Register(nameof(InputActionToGlyphMappings), GamepadGlyphs);
        foreach (var name in Names)
            AppResources.Register($"icons/{name}", () => Get(name));
    }

    /// <summary>
    /// A name used twice throws here, which makes the type's initialization fail and with it access
    /// to the other icons.
    /// </summary>
    static void Add(string name, Func<VectorArt> draw) => all.Add(name, new(() => new VectorSprite(draw()) { Name = name }));

    static VectorArt Blank() => new(Page, Page);

    static VectorArt Sticker(VectorPath shape, Color color) => Blank().Part(shape, color);

    static VectorArt Sticker(string shape, Color color) => Sticker(Shape(shape), color);

    /// <summary>A shape with an ink edge, lit from above.</summary>
    static VectorArt Part(this VectorArt art, VectorPath shape, Color color) =>
        art.Stroke(shape, Theme.Ink, InkWidth).Fill(shape, VectorPaint.Vertical(color.Lighter(0.25f), color, color.Shade(0.12f)));

    /// <summary>
    /// Unlike Part, this adds no ink edge or shading.
    /// </summary>
    static VectorArt Mark(this VectorArt art, string line, Color color, float width = 4) => art.Stroke(VectorPath.Parse(line), color, width);

    static VectorArt Written(this VectorArt art, string text, float size, Color color, float y = Middle) =>
        art.Fill(VectorPath.Lettering(text, Middle, y, size), color);

    /// <summary>
    /// Rounds the corners by 3 units; Mark and Pen parse their paths without this.
    /// </summary>
    static VectorPath Shape(string data) => VectorPath.Parse(data).Rounded(3);

    static VectorPath Pen(string data, float width = 9) => VectorPath.Parse(data).Stroked(width);
}
