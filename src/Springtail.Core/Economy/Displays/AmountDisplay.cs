namespace Springtail.Core.Economy;

/// <summary>Base of everything that shows an amount: a text, and perhaps a maximum and an icon.</summary>
public class AmountDisplay : CachedBehaviour
{
    public UIImage? iconImage;
    public UIText? text, maxText;
    public string maxPrefix = "";
    public bool includeUnitString;

    /// <summary>With the placeholder "value"; empty shows the amount alone.</summary>
    public string? template = "";

    public UIImage? _iconImage => iconImage;
    public string? _template { get => template; set => template = value; }

    public virtual void updateAmount(string amount) =>
        text?.Text = string.IsNullOrEmpty(template) ? amount : StringTemplate.fill(template, "value", amount);

    public void updateMaxAmount(string amount) => maxText?.Text = $"{maxPrefix} {amount}";

    public void updateIcon(Sprite? sprite) => iconImage?.Sprite = sprite;

    public UIRect? getIconRect() => iconImage?.Rect;

    /// <summary>The last amount of a commodity shown, so that a button can tell whether the player can pay it.</summary>
    public Value<Commodity>? shownValue { get; private set; }

    /// <summary>A value without a commodity leaves the icon as it is.</summary>
    protected void show<T>(Value<T> value) where T : StaticCommodity
    {
        updateAmount(value.getAmountString(includeUnitString));
        shownValue = value as Value<Commodity>;
        if (value.target != null)
            updateIcon(value.target.iconSprite);
    }
}
