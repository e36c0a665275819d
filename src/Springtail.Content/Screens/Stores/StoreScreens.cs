namespace Springtail.Content.Screens;

/// <summary>The stores: a header with the way back, what is on sale now, the products, and a word on the money.</summary>
static class StoreScreens
{
    const string NoMoneyNotice = "This edition's store is a pretend one: no money is ever charged.";

    /// <summary>The store's products are made under its grid from its document. A footer control sits beside the notice.</summary>
    public static SceneObject Build(Storefront store, string icon, SceneObject? footer, params SceneObject[] extras)
    {
        var grid = Grid(StoreProducts.TileWidth, 0).Padded(new(Theme.Gap, Theme.Margin - StoreProducts.RibbonRoom, Theme.Gap, Theme.Tight));
        grid.Get<UILayout>()!.Alignment = new(0.5f, 0);
        store.productGrid = grid.Transform;
        // Short of the bars, a long title such as the energy store's takes the picture's room before it shrinks.
        var picture = Icon(icon, Theme.MediumIcon);
        var header = Row(IconButton("Back", "back", store.close).AnswersBack(), picture, Title().Out(out store.titleText))
            .Pinned(0, 1).With(new StopsShort()).Arranged(() => picture.SetActive(true), () => picture.SetActive(false)).Claims();
        var notice = Row([SmallPrint(NoMoneyNotice).Colored(Theme.Cream).Aligned(TextAlign.Start).Grow(), .. footer is null ? Array.Empty<SceneObject>() : [footer]])
            .Spaced(Theme.Gap);
        var body = Column([.. extras.Select(extra => extra.Wide(Theme.WidestBand)), Scrolling(grid).Tall(), notice])
            .Spaced(Theme.Tight).Padded(new(Theme.Margin, Theme.Gap)).On(Skins.Flat(Theme.Ink.WithAlpha(0.8f), 28));
        return Element($"{store.GetType().Name} page").Filling()
            .With(new UIImage { Solid = true, Color = Theme.Ink.WithAlpha(0.85f), BlocksPointer = true }, new UIModal()).Covers()
            .With(header, body.Filling(new(Theme.Margin, Theme.HeaderHeight, Theme.Margin, Theme.Margin)).With(new UIGroup(), new Entrance()))
            .With(store)
            .Inactive();
    }

    /// <summary>The running sale's name and how long it lasts.</summary>
    public static SceneObject SaleBanner(out CashCampaignBanner banner)
    {
        banner = new CashCampaignBanner { headlineTemplate = "${name}!" };
        var timer = new TimerDisplay();
        var strip = Row(Icon("star"), Title("", Theme.HeadingText).Out(out banner.headline), Spacer(), Icon("clock"),
                Title("", Theme.BodyText).Out(out timer.text))
            .Spaced(Theme.Gap).Padded(new(Theme.Margin, Theme.Tight)).On(Skins.Flat(Theme.Alert.Shade(0.1f)));
        banner.timerDisplay = timer;
        return strip.With(timer, banner).Inactive();
    }

    /// <summary>A line that points to an offer of another store.</summary>
    public static SceneObject Promo(BundleStoreProductPromo promo)
    {
        var line = Row(Icon(null, Theme.MediumIcon).Out(out promo.icon), Column(Heading().Aligned(TextAlign.Start).Out(out promo.title),
                SmallPrint("Only once, only for new jumpers.").Aligned(TextAlign.Start)).Grow(),
            ShopKit.PriceButton("Get the offer", promo.purchase, out promo.price))
            .Spaced(Theme.Gap).Padded(new(Theme.Gap, Theme.Tight)).On(Skins.Card);
        promo.hideRoot = line;
        return Column(line).Named("Promo").With(promo);
    }
}
