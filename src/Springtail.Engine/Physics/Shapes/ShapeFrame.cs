using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Springtail.Engine.Physics;

/// <summary>Where a shape's middle lies on its body, how far the shape is turned, and how it is scaled.</summary>
readonly record struct ShapeFrame(Vector2 Center, float Turn, Vector2 Scale)
{
    // The solver cannot build a shape with no area, as an object has while it grows from nothing.
    const float LeastScale = 0.01f;

    Vector2 UsableScale => Vector2.CopySign(Vector2.Max(Vector2.Abs(Scale), new(LeastScale)), Scale);

    public Shape Circle(float radius) =>
        new CircleShape(radius * MathF.Max(MathF.Abs(UsableScale.X), MathF.Abs(UsableScale.Y)), 1) { Position = Center.ToSolver() };

    public Shape Polygon(ReadOnlySpan<Vector2> corners)
    {
        var placed = new Vertices(corners.Length);
        foreach (var corner in corners)
            placed.Add((Center + (corner * UsableScale).Rotated(Turn)).ToSolver());
        return new PolygonShape(placed, 1);
    }
}
