namespace Springtail.Engine.Maths;

/// <summary>Moves between the physics plane and space, and the operations that <c>System.Numerics</c> lacks.</summary>
public static class Vectors
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>Of length 1, or zero where there is no direction.</summary>
    public static Vector2 Direction(this Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    /// <inheritdoc cref="Direction(Vector2)"/>
    public static Vector3 Direction(this Vector3 v) => v.LengthSquared() > 1e-12f ? Vector3.Normalize(v) : Vector3.Zero;

    /// <summary>Turned anticlockwise.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegToRad);
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
