namespace Springtail.Content.Screens;

/// <summary>What the player has of a currency, at the top right.</summary>
static class CurrencyBar
{
    const float Width = 152, Height = 52;

    /// <summary>Places count from the right.</summary>
    public static SceneObject Build(Currency currency, int place)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).Pinned(1, 1);
        amount.Owner.Grow();
        bar.Rect().AnchoredPosition -= new Vector2(place * (Width + Theme.Tight), Theme.Tight);
        var counter = new CountingUnitText { text = amount, animationDefaultTime = 0.6f, animationDefaultStepTime = 0.05f };
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        return bar.With(counter, new CurrencyDisplay { currency = currency, countingText = counter, text = amount, iconImage = icon });
    }

    /// <summary>Third from the right, or under the first where an upright window has no room for three.</summary>
    public static SceneObject Build(Energy energy)
    {
        var bar = PriceTag(null).Sized(Width, Height).Out(out UIText amount).Pinned(1, 1);
        amount.Owner.Grow();
        var icon = bar.Transform.Find("Icon")!.Get<UIImage>();
        var corner = bar.Rect().AnchoredPosition - new Vector2(0, Theme.Tight);
        return bar.With(
            new EnergyDisplay { energy = energy, text = amount, iconImage = icon },
            new PlaceByShape { Wide = corner - new Vector2(2 * (Width + Theme.Tight), 0), Upright = corner - new Vector2(0, Height + 4) });
    }
}
