namespace Springtail.Content.Screens;

/// <summary>What the player has of a currency, at the top right.</summary>
static class CurrencyBar
{
    const float Width = 152, Height = 52, RowGap = 4, LevelWidth = Width + 48;

    /// <summary>How far down from the top the bars reach in a wide window: two rows of them, the level under the gems.</summary>
    public const float WideBottom = Theme.Margin + Theme.Tight + 2 * Height + RowGap;

    /// <summary>How much of the top edge the bars take, from the right: three columns of them, or two in an upright window.</summary>
    public static float Room(bool upright) => Theme.Margin + (upright ? 2 : 3) * (Width + Theme.Tight) - Theme.Tight;

    /// <summary>Places count from the right.</summary>
    public static SceneObject Build(Currency currency, int place)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).Pinned(1, 1);
        amount.Owner.Grow();
        bar.Rect().AnchoredPosition -= new Vector2(place * (Width + Theme.Tight), Theme.Tight);
        var counter = new CountingUnitText { text = amount, animationDefaultTime = 0.6f, animationDefaultStepTime = 0.05f };
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        var display = new CurrencyDisplay { currency = currency, countingText = counter, text = amount, iconImage = icon };
        return OpensStore(bar, currency, display.openStoreButtonPress).With(counter, display).Claims(overDialogs: true);
    }

    /// <summary>Third from the right, or under the first where an upright window has no room for three.</summary>
    public static SceneObject Build(Energy energy)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).Pinned(1, 1);
        amount.Owner.Grow();
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        var corner = bar.Rect().AnchoredPosition - new Vector2(0, Theme.Tight);
        var display = new EnergyDisplay { energy = energy, text = amount, iconImage = icon };
        return OpensStore(bar, energy, display.openStoreButtonPress).With(
            display,
            new TimedCommodityDisplay(),
            new PlaceByShape { Wide = corner - new Vector2(2 * (Width + Theme.Tight), 0), Upright = corner - new Vector2(0, Height + RowGap) })
            .Claims(overDialogs: true);
    }

    /// <summary>The level and the way to the next, under the gems and wider to the left. A press tells what the next level brings.</summary>
    public static SceneObject Build(XP xp)
    {
        var display = new XPDisplay { xp = xp, template = "Level ${value}" };
        var bar = Pressable("Level", display.openInfoButtonPress, Theme.Ink.WithAlpha(0.7f), Row(
                Icon(null).Out(out UIImage icon),
                Title("Level 1", Theme.SmallText).Out(out UIText level),
                Element("Track").On(Skins.Flat(Theme.Cream.WithAlpha(0.3f), 10)).Sized(72, 10)
                    .With(ProgressBar(Theme.Coin).Filling()).Out(out UISlider toNext))
            .Spaced(Theme.Tight).Padded(new(Theme.Tight, 4, Theme.Gap, 4)))
            .Sized(LevelWidth, Height).Pinned(1, 1);
        (display.text, display.iconImage, display.amountSlider) = (level, icon, toNext);
        return bar.With(display, InRow(bar, wide: (1, 1), upright: (1, 1))).Claims(overDialogs: true);
    }

    /// <summary>Watched ads on their way to a price, under the coins. Hidden while there are none.</summary>
    public static SceneObject Build(AdCurrency tickets)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).Pinned(1, 1);
        amount.Owner.Grow();
        bar.With(InRow(bar, wide: (0, 1), upright: (0, 2))).Claims(overDialogs: true);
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

    /// <summary>A place counted from the right and a row counted from the top, for wide and for upright windows.</summary>
    static PlaceByShape InRow(SceneObject bar, (int Place, int Row) wide, (int Place, int Row) upright)
    {
        var corner = bar.Rect().AnchoredPosition - new Vector2(0, Theme.Tight);
        Vector2 at((int Place, int Row) slot) => corner - new Vector2(slot.Place * (Width + Theme.Tight), slot.Row * (Height + RowGap));
        return new PlaceByShape { Wide = at(wide), Upright = at(upright) };
    }
}

/// <summary>Shows an object only while its currency is above zero.</summary>
sealed class ShowWhileHeld : SceneComponent
{
    public Currency currency = null!;
    public SceneObject shown = null!;

    protected override void OnLateFrame() => shown.SetActive(currency.amount > 0);
}

