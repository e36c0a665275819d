/*
 * Builds four corners half a Size either side of the middle and leaves offset, turn and scale to
 * the frame's Polygon.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Springtail.Engine.Physics;

/// <summary>A rectangle.</summary>
public sealed class BoxShape2D : Shape2D
{
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Shape BuildOutline(ShapeFrame frame)
    {
        var half = Size / 2;
        return frame.Polygon([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)]);
    }
}
