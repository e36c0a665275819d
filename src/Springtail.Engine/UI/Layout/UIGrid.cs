/*
 * Breaks the children into rows and gives each child a cell. The number of columns follows from
 * the grid's own width, so heights can be measured only after widths are settled. Measure and
 * Arrange walk the rows in the same way and must agree on their heights.
 */
namespace Springtail.Engine.UI;

/// <summary>Rows of equal cells, with as many columns as fit.</summary>
public sealed class UIGrid : UILayout
{
    /// <summary>A height of 0 makes each row as tall as its tallest child.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 Spacing { get; set; }
    public int MaxColumns { get; set; } = int.MaxValue;

    /// <summary>Cells widen to fill the row.</summary>
    public bool Stretches { get; set; }

    /// <summary>
    /// The last column needs no spacing after it, hence the extra one: 320 wide with cells of 100
    /// and spacing 10 gives 330 / 110 = 3. The 0.01 absorbs rounding errors. MaxColumns must be at
    /// least 1, or Clamp throws.
    /// </summary>
    int Columns => Math.Clamp((int)((Room(0) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)), 1, MaxColumns);

    private protected override Extent Measure(ReadOnlySpan<UIRect> items, int axis)
    {
        // Cannot use Columns, as the width is still being decided; it asks for one row and can
        // shrink to one cell.
        if (axis == 0)
            return new(CellSize.X, Span(Math.Min(items.Length, MaxColumns), CellSize.X));
        var height = 0f;
        for (var first = 0; first < items.Length; first += Columns)
            height += RowHeight(Row(items, first)) + (first > 0 ? Spacing.Y : 0);
        return new(height, height);
    }

    private protected override void Arrange(ReadOnlySpan<UIRect> items, int axis, float start, float room)
    {
        // In a room of 350, three cells of 100 with spacing 10 widen to 360 / 3 - 10 = 110.
        var width = Stretches ? (Room(0) + Spacing.X) / Columns - Spacing.X : CellSize.X;
        // Moves the whole block by its share of the spare room; a short last row still starts at
        // the first column.
        start += Alignment[axis] * (room - (axis == 0 ? Span(Math.Min(items.Length, Columns), width) : Measure(items, 1).Preferred));
        for (var first = 0; first < items.Length; first += Columns)
        {
            var row = Row(items, first);
            var length = axis == 0 ? width : RowHeight(row);
            for (var i = 0; i < row.Length; i++)
                row[i].TakeSlot(axis, axis == 0 ? start + i * (width + Spacing.X) : start, length);
            if (axis == 1)
                start += length + Spacing.Y;
        }
    }

    ReadOnlySpan<UIRect> Row(ReadOnlySpan<UIRect> items, int first) => items.Slice(first, Math.Min(Columns, items.Length - first));

    float RowHeight(ReadOnlySpan<UIRect> row) => CellSize.Y > 0 ? CellSize.Y : Largest(row, 1).Preferred;

    /// <summary>
    /// The bound matters for zero columns, which would otherwise give minus the spacing.
    /// </summary>
    float Span(int columns, float width) => MathF.Max(columns * (width + Spacing.X) - Spacing.X, 0);
}
