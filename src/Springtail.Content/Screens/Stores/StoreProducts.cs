namespace Springtail.Content.Screens;

/// <summary>The templates that store documents name under "storePrefab".</summary>
static class StoreProducts
{
    /// <summary>A tile is at least this tall, and taller when what it holds needs it; a row of tiles is as tall as its tallest.</summary>
    public const float TileWidth = 232, TileHeight = 360;

    /// <summary>
    /// How far a ribbon stands above its card. The tile keeps that room above the card within its own box, so that a tile
    /// scrolled into full view shows its ribbon whole, and its list leaves that much less room above the first row.
    /// </summary>
    public const float RibbonRoom = 14;

    /// <summary>What a tile priced in gems asks of its store: to show the gems for sale instead.</summary>
    public const string ShowGemStore = "showGemStore";
    const float PriceWidth = 184, ProductIcon = 88;

    public static void Register()
    {
        AppResources.Register("Stores/Pack", Pack);
        AppResources.Register("Stores/Swap", Swap);
        AppResources.Register("Stores/Refill", Swap);
        AppResources.Register("Stores/Unlock", Unlock);
        AppResources.Register("Stores/Bundle", Bundle);
        AppResources.Register("Stores/Jumper", Jumper);
        AppResources.Register("Stores/Powerup", Powerup);
        AppResources.Register("Stores/Basket", Basket);
    }

    /// <summary>A package of currency: the amount large, the bonus in the corner.</summary>
    static SceneObject Pack()
    {
        var pack = new CurrencyStoreProduct();
        var amount = Row(Icon(null), Title("", Theme.HeadingText).Out(out UIText amountText)).Spaced(4);
        pack.amountDisplay = new() { iconImage = amount.Transform.Children[0].Owner.Get<UIImage>(), text = amountText };
        pack.percentageInfoRoot = Badge().Pinned(1, 1, Theme.Tight).Out(out pack.percentageInfoText);
        pack.percentageInfoRoot.Rect().AnchoredPosition -= new Vector2(0, RibbonRoom);
        return Tile(pack, amount.With(pack.amountDisplay), pack.percentageInfoRoot, out pack.extraInfoRoot, out pack.extraInfoText,
            CashButton(pack.purchase, out pack.cashDisplay));
    }

    /// <summary>An amount of one currency for gems, through the cashier, with the way to more gems beneath.</summary>
    static SceneObject Swap()
    {
        var swap = new CommodityStoreProduct();
        var amount = ValueTag(out swap.amountDisplay);
        var moreGems = new SendMessageToStorefront { method = ShowGemStore };
        return Tile(swap, amount, null, out _, out _, ShopKit.PriceButton("Swap", swap.purchase, out swap.valueDisplay).Sized(PriceWidth),
            // The way on is the smaller button, so that a row of tiles fits a window 720 high without a scroll.
            Button("More gems", moreGems.send, Theme.Muted).Sized(PriceWidth, Theme.ButtonHeight - Theme.Gap).With(moreGems));
    }

    static SceneObject Unlock()
    {
        var unlock = new BooleanStoreProduct();
        unlock.buyButton = CashButton(unlock.purchase, out unlock.cashDisplay);
        unlock.ownerInfo = Row(Icon("check"), Label("Yours")).Sized(PriceWidth, Theme.ButtonHeight);
        return Tile(unlock, null, null, out _, out _, unlock.buyButton, unlock.ownerInfo);
    }

    static SceneObject Bundle()
    {
        var bundle = new BundleStoreProduct { hideIfPurchased = true };
        return Tile(bundle, null, null, out bundle.extraInfoRoot, out bundle.extraInfoText, CashButton(bundle.purchase, out bundle.cashDisplay));
    }

    static SceneObject Jumper()
    {
        var jumper = new CashItemProduct();
        return Tile(jumper, null, null, out _, out _, CashButton(jumper.purchase, out jumper.cashDisplay));
    }

    /// <summary>A powerup for the pocket, with how many are there already, and its time while one runs.</summary>
    static SceneObject Powerup()
    {
        var powerup = new PowerupItemStoreProduct { canSelectAndBuySimultaneously = true };
        var held = Row(Label("In your pocket:"), Title("0", Theme.BodyText).Out(out powerup.amountText)).Spaced(Theme.Tight);
        powerup.timerDisplay = new TimerDisplay();
        var running = Row(Icon("clock"), Title("", Theme.BodyText).Out(out powerup.timerDisplay.text)).Spaced(4).With(powerup.timerDisplay);
        powerup.buyButton = ShopKit.PriceButton("Buy", powerup.purchase, out powerup.valueDisplay).Sized(PriceWidth);
        return Tile(powerup, held, null, out _, out _, running, powerup.buyButton);
    }

    /// <summary>Several things at once for one price.</summary>
    static SceneObject Basket()
    {
        var basket = new MultiValueStoreProduct();
        var contents = Row().Spaced(4);
        basket.multiValueDisplay = new MultiValueDisplay
        {
            valuesGrid = contents.Transform,
            currencyValueDisplayProto = Tag<CurrencyValueDisplay>(),
            commodityValueDisplayProto = Tag<CommodityValueDisplay>(),
        };
        return Tile(basket, contents.With(basket.multiValueDisplay), null, out _, out _,
            ShopKit.PriceButton("Buy", basket.purchase, out basket.priceDisplay).Sized(PriceWidth));
    }

    static SceneObject Tag<T>() where T : AmountDisplay, new()
    {
        var tag = PriceTag(null).Out(out UIText amount);
        return tag.With(new T { text = amount, iconImage = tag.Transform.Find("Icon")!.Get<UIImage>() });
    }

    /// <summary>A price in real money on a green button.</summary>
    static SceneObject CashButton(Action onClick, out StaticCommodityValueDisplay display) =>
        ShopKit.PriceButton("Buy", onClick, out display).Sized(PriceWidth);

    /// <summary>A card standing upright: picture, name, what it holds, and the price at its foot; a ribbon and a badge on its edge.</summary>
    static SceneObject Tile(ItemListing listing, SceneObject? amount, SceneObject? badge, out SceneObject ribbon, out UIText ribbonText,
        params SceneObject[] controls)
    {
        ribbon = Row(Title("", Theme.SmallText, Theme.Gem.Shade(0.5f)).Out(out ribbonText)).Padded(new(12, 4)).On(Skins.Flat(Theme.Gem, 14))
            .Pinned(0.5f, 1, 0).Inactive();
        var description = SmallPrint().Out(out listing.productDescription).Tall();
        var card = Card(
        [
            Icon(null, ProductIcon).Out(out listing.iconImage),
            Heading().Out(out listing.productTitle),
            .. amount is null ? Array.Empty<SceneObject>() : [amount],
            description,
            .. controls,
        ]).Spaced(Theme.Tight).Padded(new(Theme.Margin, Theme.Gap));
        var tile = Pile(card).Padded(new(0, RibbonRoom, 0, 0)).Named("Product").Sized(TileWidth)
            .With([ribbon, .. badge is null ? Array.Empty<SceneObject>() : [badge]]).With(listing);
        tile.Item().MinHeight = TileHeight + RibbonRoom;
        return tile;
    }
}
