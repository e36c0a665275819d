namespace Springtail.Engine.UI;

/// <summary>Overrides the room that an element asks of its layout. A negative value leaves that measure alone.</summary>
public sealed class UILayoutItem : UIComponent
{
    const float Unset = -1;

    public float MinWidth { get; set; } = Unset;
    public float MinHeight { get; set; } = Unset;
    public float PreferredWidth { get; set; } = Unset;
    public float PreferredHeight { get; set; } = Unset;
    public float MaxWidth { get; set; } = Unset;
    public float MaxHeight { get; set; } = Unset;

    /// <summary>Its weight when spare room is shared out.</summary>
    public float FlexibleWidth { get; set; } = Unset;

    /// <inheritdoc cref="FlexibleWidth"/>
    public float FlexibleHeight { get; set; } = Unset;

    /// <summary>The element keeps to its anchors, as if its parent had no layout.</summary>
    public bool Ignored { get; set; }

    internal Extent Adjust(Extent own, int axis) => axis == 0
        ? Adjust(own, MinWidth, PreferredWidth, FlexibleWidth, MaxWidth)
        : Adjust(own, MinHeight, PreferredHeight, FlexibleHeight, MaxHeight);

    static Extent Adjust(Extent own, float min, float preferred, float flexible, float max)
    {
        (min, max) = (Or(min, own.Min), Or(max, own.Max));
        return new(MathF.Min(min, max), MathF.Min(MathF.Max(Or(preferred, own.Preferred), min), max), Or(flexible, own.Flexible), max);
    }

    static float Or(float given, float fallback) => given < 0 ? fallback : given;
}
