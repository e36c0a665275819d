using System.Runtime.InteropServices;

namespace Springtail.Engine.UI;

/// <summary>Sizes and places its active children. Widths are settled before heights, so that text can wrap.</summary>
public abstract class UILayout : UIComponent
{
    static readonly List<UIRect> scratch = [];

    public Insets Padding { get; set; }

    /// <summary>Where children go when there is room to spare: (0, 0) is the top left and (1, 1) the bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    internal Extent Measure(int axis)
    {
        var inner = Measure(Items(), axis);
        return new(inner.Min + Padding.Total[axis], inner.Preferred + Padding.Total[axis]);
    }

    internal void Arrange(int axis) => Arrange(Items(), axis, Padding.Leading[axis], Room(axis));

    private protected abstract Extent Measure(ReadOnlySpan<UIRect> items, int axis);

    private protected abstract void Arrange(ReadOnlySpan<UIRect> items, int axis, float start, float room);

    private protected float Room(int axis) => MathF.Max(Rect.Size[axis] - Padding.Total[axis], 0);

    private protected static Extent Largest(ReadOnlySpan<UIRect> items, int axis)
    {
        float min = 0, preferred = 0;
        foreach (var item in items)
            (min, preferred) = (MathF.Max(min, item.ExtentAlong(axis).Min), MathF.Max(preferred, item.ExtentAlong(axis).Preferred));
        return new(min, preferred);
    }

    /// <summary>Gives one item a stretch to itself.</summary>
    private protected void Align(UIRect item, int axis, float start, float room, bool stretch)
    {
        var extent = item.ExtentAlong(axis);
        var wanted = stretch || extent.Flexible > 0 ? extent.Max : extent.Preferred;
        var length = MathF.Max(MathF.Min(wanted, room), extent.Min);
        item.TakeSlot(axis, start + (room - length) * Alignment[axis], length);
    }

    ReadOnlySpan<UIRect> Items()
    {
        scratch.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UIRect { TakesSlot: true } item)
                scratch.Add(item);
        }
        return CollectionsMarshal.AsSpan(scratch);
    }
}
