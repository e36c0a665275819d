namespace Springtail.Engine.UI;

// What the canvas finds out about an element in each frame. Looking afresh is cheap, and leaves nothing to go stale.
public sealed partial class UIRect
{
    [NotCloned] Extent width, height;
    [NotCloned] UILayout? layout;
    [NotCloned] UILayoutItem? item;
    [NotCloned] UIContentFit? contentFit;
    [NotCloned] UIAspectFit? aspectFit;
    [NotCloned] UIScrollView? scrollView;
    [NotCloned] UIGroup? group;
    [NotCloned] bool masks;

    /// <summary>
    /// Puts it and everything below it out of sight, whatever their groups say: nothing is drawn, pressed or reached by
    /// the focus, while they go on running and laying out as before.
    /// </summary>
    [field: NotCloned] public bool Hidden { get; set; }

    /// <summary>It or an element around it is <see cref="Hidden"/>, as of the last frame.</summary>
    [field: NotCloned] internal bool InHiding { get; private set; }

    /// <summary>The product of the alphas of the groups around it, as of the last frame.</summary>
    [field: NotCloned] public float Opacity { get; private set; }

    /// <summary>The part of the screen that the masks around it leave, as of the last frame.</summary>
    [field: NotCloned] public Rect Clip { get; private set; }

    [field: NotCloned] internal UIGraphic? Graphic { get; private set; }
    [field: NotCloned] internal UIControl? Control { get; private set; }
    [field: NotCloned] internal bool HandlesPointer { get; private set; }
    [field: NotCloned] internal bool IsModal { get; private set; }
    [field: NotCloned] internal bool LetsPointerThrough { get; private set; }

    internal bool TakesSlot => Owner.ActiveSelf && item is not { Ignored: true };

    internal UIScrollView? ScrollView => scrollView;

    internal Extent ExtentAlong(int axis) => axis == 0 ? width : height;

    internal void Survey()
    {
        (layout, item, contentFit, aspectFit, scrollView, group, Graphic, Control) = (null, null, null, null, null, null, null, null);
        masks = HandlesPointer = IsModal = false;
        for (var i = 1; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is { IsRunning: true } component)
                Note(component);
        }
        if (!TakesSlot || Parent is not UIRect { layout: not null })
            Slot = null;
        else
            Slot ??= default(Rect);
    }

    /// <summary>Children are measured first.</summary>
    internal void Measure(int axis)
    {
        var extent = layout?.Measure(axis) ?? scrollView?.Measure(axis) ?? Graphic?.Measure(axis) ?? Extent.None;
        if (slot != null && sizeDelta[axis] > 0)
            extent = Extent.Exactly(sizeDelta[axis]);
        (axis == 0 ? ref width : ref height) = item?.Adjust(extent, axis) ?? extent;
    }

    /// <summary>Parents are arranged first.</summary>
    internal void Arrange(int axis)
    {
        if (slot == null)
        {
            contentFit?.Apply(axis);
            aspectFit?.Apply();
        }
        layout?.Arrange(axis);
    }

    /// <summary>Takes a stretch of the parent, counted from its left or its top.</summary>
    internal void TakeSlot(int axis, float start, float length)
    {
        var old = slot.GetValueOrDefault();
        Slot = axis == 0 ? old with { X = start, Width = length } : old with { Y = start, Height = length };
    }

    internal void Inherit(UIRect? outer)
    {
        InHiding = Hidden || outer is { InHiding: true };
        Opacity = InHiding ? 0 : (outer?.Opacity ?? 1) * (group?.Alpha ?? 1);
        LetsPointerThrough = InHiding || outer is { LetsPointerThrough: true } || group is { BlocksPointer: false };
        Clip = outer == null ? Screen.SafeArea : outer.masks ? outer.Clip.Intersection(outer.WorldRect) : outer.Clip;
    }

    void Note(SceneComponent component)
    {
        HandlesPointer |= component is IPointerHandler;
        switch (component)
        {
            case UIGraphic found: Graphic ??= found; break;
            case UILayout found: layout = found; break;
            case UILayoutItem found: item = found; break;
            case UIControl found: Control = found; break;
            case UIContentFit found: contentFit = found; break;
            case UIAspectFit found: aspectFit = found; break;
            case UIScrollView found: scrollView = found; break;
            case UIGroup found: group = found; break;
            case UIMask: masks = true; break;
            case UIModal: IsModal = true; break;
        }
    }
}
