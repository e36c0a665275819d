using nkast.Aether.Physics2D.Collision.Shapes;

namespace Springtail.Engine.Physics;

/// <summary>The convex outline round some points. Build a hollow form from several shapes.</summary>
public sealed class PolygonShape2D : Shape2D
{
    public const int MaxCorners = 12;

    /// <summary>From three to <see cref="MaxCorners"/> of them, in any order.</summary>
    public Vector2[] Corners { get; set => Reshape(ref field, value); } = [new(-0.5f, 0), new(0.5f, 0), new(0, 1)];

    private protected override Shape BuildOutline(ShapeFrame frame) => frame.Polygon(Corners);
}
