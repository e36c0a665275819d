namespace Springtail.Engine.UI;

/// <summary>Gives an anchored element the size that its text or layout asks for. In a layout it is not needed.</summary>
public sealed class UIContentFit : UIComponent
{
    public bool Width { get; set; } = true;
    public bool Height { get; set; } = true;

    /// <summary>When set, the element shrinks so as to leave this much of its parent free on each side.</summary>
    public float? Margin { get; set; }

    /// <summary>The element is never smaller than its parent.</summary>
    public bool FillsParent { get; set; }

    internal void Apply(int axis)
    {
        if (!(axis == 0 ? Width : Height))
            return;
        var (extent, room) = (Rect.ExtentAlong(axis), Rect.ParentRect.Size[axis]);
        var length = Margin is { } margin ? MathF.Max(MathF.Min(extent.Preferred, room - 2 * margin), extent.Min) : extent.Preferred;
        Rect.Resize(axis, FillsParent ? MathF.Max(length, room) : length);
    }
}
