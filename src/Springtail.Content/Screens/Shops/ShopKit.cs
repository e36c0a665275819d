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
        var button = Pressable(name, onClick, color ?? Theme.Go, Row(icon, amount).Spaced(Theme.Tight).Padded(Theme.Tight).With(display!))
            .Sized(ButtonWidth, Theme.ButtonHeight);
        return color == null ? button.With(new GreenWhenAffordable { Price = display! }) : button;
    }

    /// <summary>
    /// A price the purse cannot pay yet is still a button, which offers the way to more, but it is not painted as the
    /// screen's main action: a page of prices shows in green only what can be bought now.
    /// </summary>
    sealed class GreenWhenAffordable : UIComponent
    {
        public AmountDisplay Price { get; init; } = null!;
        bool? painted;

        protected override void OnLateFrame()
        {
            var affordable = Price.shownValue is not { target: { } purse } price || purse.amount >= price.amount;
            if (painted == affordable)
                return;
            Paint(Owner, affordable ? Theme.Go : Theme.Sky);
            painted = affordable;
        }
    }
}
