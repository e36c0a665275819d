/*
 * Approximates the capsule with a polygon of twelve corners, six round each end, or a true circle
 * when both sides are equal.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Springtail.Engine.Physics;

/// <summary>A rectangle whose shorter sides are rounded off.</summary>
public sealed class CapsuleShape2D : Shape2D
{
    const int CornersPerEnd = PolygonShape2D.MaxCorners / 2;

    /// <summary>Overall, ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(0.5f, 1);

    private protected override Shape BuildOutline(ShapeFrame frame)
    {
        // Equal sides put endCenter at zero, which gives the ends no direction to face.
        if (Size.X == Size.Y)
            return frame.Circle(Size.X / 2);
        var radius = MathF.Min(Size.X, Size.Y) / 2;
        var endCenter = Size / 2 - new Vector2(radius);
        Span<Vector2> corners = stackalloc Vector2[2 * CornersPerEnd];
        for (var i = 0; i < CornersPerEnd; i++)
        {
            // Steps of 36 degrees; at Size (0.5, 1) the radius is 0.25 and endCenter (0, 0.25).
            corners[i] = endCenter + (endCenter.Direction() * radius).Rotated(-90 + 180f * i / (CornersPerEnd - 1));
            corners[i + CornersPerEnd] = -corners[i];
        }
        return frame.Polygon(corners);
    }
}
