namespace Springtail.Engine.Rendering;

/// <summary>Moves vertices from one space into another.</summary>
static class Placing
{
    public static bool Mirrors(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;

    /// <summary>Keeps normals square to their surface under uneven scaling; it does not keep their length.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 m)
    {
        Vector3 x = m.X.AsVector3(), y = m.Y.AsVector3(), z = m.Z.AsVector3();
        var size = MathF.Max(x.LengthSquared() + y.LengthSquared() + z.LengthSquared(), 1e-20f);
        var scale = (Mirrors(m) ? -3 : 3) / size;
        return Matrix4x4.Create(
            new(Vector3.Cross(y, z) * scale, 0), new(Vector3.Cross(z, x) * scale, 0), new(Vector3.Cross(x, y) * scale, 0),
            Vector4.UnitW);
    }

    public static void Move(Span<Vertex> vertices, in Matrix4x4 matrix)
    {
        var turn = ForNormals(matrix);
        foreach (ref var vertex in vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, turn);
        }
    }
}
