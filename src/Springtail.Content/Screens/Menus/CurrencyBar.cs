namespace Springtail.Content.Screens;

/// <summary>What the player has of a currency, at the top right.</summary>
static class CurrencyBar
{
    const float Width = 152, Height = 52, LevelWidth = Width + 48;

    /// <summary>
    /// The bars line up from the top right, in rows of three where there is room, and wrap below where there is not; the
    /// level and the watched ads come after the purse. They stay in sight over everything, so the rest keep clear of
    /// them, ranked above the other corners, and they leave the other corner of the top edge two fifths of it.
    /// </summary>
    static readonly Corner Purse = new()
    {
        At = Vector2.One,
        Inset = new(Theme.Margin, Theme.Margin + Theme.Tight),
        Spacing = Theme.Tight,
        LineGap = 4,
        MostAcross = 3,
        Share = 0.6f,
        Heeds = false,
        Rank = 2,
    };

    static CurrencyBar() => Statics.OnReset(Purse.Clear);

    /// <summary>Places count from the right: the coins, then the gems.</summary>
    public static SceneObject Build(Currency currency, int place)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).InCorner(Purse, place);
        amount.Owner.Grow();
        var counter = new CountingUnitText { text = amount, animationDefaultTime = 0.6f, animationDefaultStepTime = 0.05f };
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        var display = new CurrencyDisplay { currency = currency, countingText = counter, text = amount, iconImage = icon };
        return OpensStore(bar, currency, display.openStoreButtonPress).With(counter, display).Claims(overDialogs: true);
    }

    /// <summary>After the coins and the gems.</summary>
    public static SceneObject Build(Energy energy)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).InCorner(Purse, 2);
        amount.Owner.Grow();
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        var display = new EnergyDisplay { energy = energy, text = amount, iconImage = icon };
        return OpensStore(bar, energy, display.openStoreButtonPress).With(display, new TimedCommodityDisplay()).Claims(overDialogs: true);
    }

    /// <summary>The level and the way to the next, wider than a bar, last. A press tells what the next level brings.</summary>
    public static SceneObject Build(XP xp)
    {
        var display = new XPDisplay { xp = xp, template = "Level ${value}" };
        var bar = Pressable("Level", display.openInfoButtonPress, Theme.Ink.WithAlpha(0.7f), Row(
                Icon(null).Out(out UIImage icon),
                Title("Level 1", Theme.SmallText).Out(out UIText level),
                Element("Track").On(Skins.Flat(Theme.Cream.WithAlpha(0.3f), 10)).Sized(72, 10)
                    .With(ProgressBar(Theme.Coin).Filling()).Out(out UISlider toNext))
            .Spaced(Theme.Tight).Padded(new(Theme.Tight, 4, Theme.Gap, 4)))
            .Sized(LevelWidth, Height).InCorner(Purse, 4);
        (display.text, display.iconImage, display.amountSlider) = (level, icon, toNext);
        return bar.With(display).Claims(overDialogs: true);
    }

    /// <summary>Watched ads on their way to a price, after the purse. Hidden while there are none.</summary>
    public static SceneObject Build(AdCurrency tickets)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).InCorner(Purse, 3);
        amount.Owner.Grow();
        bar.Claims(overDialogs: true);
        var counter = new CountingUnitText { text = amount, animationDefaultTime = 0.3f, animationDefaultStepTime = 0.05f };
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        return Element("Tickets").Filling().With(bar).With(counter,
            new CurrencyDisplay { currency = tickets, countingText = counter, text = amount, iconImage = icon },
            new ShowWhileHeld { currency = tickets, shown = bar });
    }

    /// <summary>A press on the bar opens the commodity's store, which the plus promises.</summary>
    static SceneObject OpensStore(SceneObject bar, Commodity commodity, Action open)
    {
        var button = new UIButton();
        button.Clicked.Wire(open);
        bar.Get<UIImage>()!.BlocksPointer = true;
        return bar.Named($"{commodity.unit.namePlural} bar").With(Icon("plus", 28)).With(button);
    }
}

/// <summary>Shows an object only while its currency is above zero.</summary>
sealed class ShowWhileHeld : SceneComponent
{
    public Currency currency = null!;
    public SceneObject shown = null!;

    protected override void OnLateFrame() => shown.SetActive(currency.amount > 0);
}

