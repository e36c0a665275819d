/*
 * Places children one after another along the main axis and lines them up on the other. Measure
 * reports the children's summed extents, or the largest one across; Arrange then works with the
 * room granted and hands each child its stretch through TakeSlot. Both use the same Sum, so gaps
 * are counted alike.
 */
namespace Springtail.Engine.UI;

/// <summary>A row or a column. Short of room, children shrink towards their minimum; spare room goes to the flexible ones.</summary>
public sealed class UIStack : UILayout
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Children fill the other axis, up to their maximum.</summary>
    public bool Stretches { get; set; }

    int MainAxis => Vertical ? 1 : 0;

    private protected override Extent Measure(ReadOnlySpan<UIRect> items, int axis) =>
        axis == MainAxis ? Sum(items, axis) : Largest(items, axis);

    private protected override void Arrange(ReadOnlySpan<UIRect> items, int axis, float start, float room)
    {
        if (axis != MainAxis)
        {
            foreach (var item in items)
                Align(item, axis, start, room, Stretches);
            return;
        }

        var total = Sum(items, axis);
        // Runs from 0 at the preferred total to 1 at the minimum: with 100 preferred, 60 minimum
        // and 80 of room it is 0.5, so each child gives up half of what it can.
        var squeeze = Scalar.InverseLerp(total.Preferred, total.Min, room);
        var sparePerWeight = total.Flexible > 0 ? MathF.Max(room - total.Preferred, 0) / total.Flexible : 0;
        // Starts one gap below zero because the loop adds a gap after each child, the last
        // included.
        var used = -Spacing;
        foreach (var item in items)
            used += Length(item.ExtentAlong(axis)) + Spacing;

        // Children held at their maximum can leave room over, which the alignment shares out
        // before the first.
        start += (room - used) * Alignment[axis];
        foreach (var item in items)
        {
            var length = Length(item.ExtentAlong(axis));
            item.TakeSlot(axis, start, length);
            start += length + Spacing;
        }

        float Length(Extent extent) =>
            MathF.Min(float.Lerp(extent.Preferred, extent.Min, squeeze) + extent.Flexible * sparePerWeight, extent.Max);
    }

    Extent Sum(ReadOnlySpan<UIRect> items, int axis)
    {
        var gaps = Spacing * Math.Max(items.Length - 1, 0);
        var sum = new Extent(gaps, gaps);
        foreach (var item in items)
        {
            var extent = item.ExtentAlong(axis);
            sum = new(sum.Min + extent.Min, sum.Preferred + extent.Preferred, sum.Flexible + extent.Flexible);
        }
        return sum;
    }
}
