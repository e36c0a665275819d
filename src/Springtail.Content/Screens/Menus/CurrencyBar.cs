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
}
