namespace Springtail.Content.Screens;

/// <summary>The pieces that the shops have in common.</summary>
static class ShopKit
{
    public const float ButtonWidth = 152;

    /// <summary>A card with the goods' picture, their name over some detail, and the controls on the right.</summary>
    public static SceneObject Offer(ItemListing listing, SceneObject detail, params SceneObject[] controls) => Card(Row(
    [
        Icon(null, Theme.MediumIcon).Out(out listing.iconImage),
        Column(Heading().Aligned(TextAlign.Start).Out(out listing.productTitle), detail).Spaced(Theme.Tight / 2).Grow(),
        .. controls,
    ])).Padded(Theme.Gap).With(listing);

    public static SceneObject PriceButton<T>(string name, Action onClick, out T display, Color? color = null) where T : AmountDisplay?, new()
    {
        var (icon, amount) = (Icon(null), Title("", Theme.BodyText));
        display = new() { iconImage = icon.Get<UIImage>(), text = amount.Get<UIText>() };
        return Pressable(name, onClick, color ?? Theme.Go, Row(icon, amount).Spaced(Theme.Tight).Padded(Theme.Tight).With(display!))
            .Sized(ButtonWidth, Theme.ButtonHeight);
    }
}
