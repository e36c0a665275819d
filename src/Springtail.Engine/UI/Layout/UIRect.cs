namespace Springtail.Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle in canvas units, y up, tied to its parent's by two anchors.
/// A layout gives its children slots in place of anchors; <see cref="AnchoredPosition"/> is then an offset from the slot,
/// so animations and layouts never fight.
/// </summary>
public sealed partial class UIRect : Transform
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta;
    Vector3 anchoredPosition;
    Rect? slot;

    /// <summary>As shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point that is positioned, turned and scaled about, as a share of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>What the size exceeds the span of the anchors by. In a layout, a component above 0 asks for exactly that size.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Set(ref sizeDelta, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition.XY(); set => AnchoredPosition3D = new(value, anchoredPosition.Z); }
    public Vector3 AnchoredPosition3D { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    /// <summary>From the lower anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - sizeDelta * pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size => Rect.Size;

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition3D = value - Home().WithZ();
    }

    /// <summary>The box around it on the screen: the interface's world is measured in pixels from the bottom left.</summary>
    public Rect WorldRect => ToWorld(Rect);

    internal Rect? Slot
    {
        get => slot;
        set
        {
            if (slot == value)
                return;
            slot = value;
            Place();
        }
    }

    internal Rect ParentRect => (Parent as UIRect)?.Rect ?? default;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => PointToLocal(screenPoint.WithZ(Position.Z)).XY();

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = new(min + sizeDelta * pivot, anchoredPosition.Z);
        Place();
    }

    internal Rect ToWorld(Rect local)
    {
        ref readonly var matrix = ref WorldMatrix;
        var center = Vector2.Transform(local.Center, matrix);
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * local.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * local.Height;
        return new(center - size / 2, size);
    }

    /// <summary>Sets the real size along one axis, whatever the anchors span.</summary>
    internal void Resize(int axis, float length)
    {
        var delta = sizeDelta;
        delta[axis] = length - (anchorMax[axis] - anchorMin[axis]) * ParentRect.Size[axis];
        SizeDelta = delta;
    }

    protected override void OnParentChanged()
    {
        slot = null;
        Place();
    }

    void Set<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Place();
    }

    /// <summary>Where the pivot lies in the parent's space while the anchored position is zero.</summary>
    Vector2 Home()
    {
        var parent = ParentRect;
        return slot is { } given
            ? new Vector2(parent.X + given.X, parent.Max.Y - given.Max.Y) + given.Size * pivot
            : parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
    }

    void Place()
    {
        var size = Vector2.Max(slot?.Size ?? ParentRect.Size * (anchorMax - anchorMin) + sizeDelta, Vector2.Zero);
        var rect = new Rect(-size * pivot, size);
        base.LocalPosition = Home().WithZ() + anchoredPosition;
        if (rect == Rect)
            return;
        Rect = rect;
        foreach (var child in Children)
            (child as UIRect)?.Place();
    }
}
