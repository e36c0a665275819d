namespace Springtail.Engine.UI;

/// <summary>Lays its children on top of each other, and is as large as the largest.</summary>
public sealed class UIPile : UILayout
{
    /// <summary>Children fill it, up to their maximum.</summary>
    public bool Stretches { get; set; } = true;

    private protected override Extent Measure(ReadOnlySpan<UIRect> items, int axis) => Largest(items, axis);

    private protected override void Arrange(ReadOnlySpan<UIRect> items, int axis, float start, float room)
    {
        foreach (var item in items)
            Align(item, axis, start, room, Stretches);
    }
}
