namespace Springtail.Engine.Rendering;

public sealed partial class MeshBuilder
{
    /// <param name="rounding">The radius of its edges and corners.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float rounding = 0)
    {
        var half = size / 2;
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return rounding > 0 ? RoundedBox(center, half - new Vector3(rounding), rounding) : SharpBox(center, half);
    }

    /// <summary>A flat face whose corners run clockwise seen from its front. Of a quad, the first is the texture's top left.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var points = new Vertex[corners.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = new(corners[i], normal / MathF.Max(normal.Length(), 1e-20f), new(i is 1 or 2 ? 1 : 0, i < 2 ? 0 : 1), 0);
        return AddShape(points, [.. Enumerable.Range(1, points.Length - 2).SelectMany(i => new[] { 0, i, i + 1 })]);
    }

    /// <summary>An upright rectangle that faces the camera and shows a whole texture.</summary>
    public MeshBuilder Panel(Vector3 center, Vector2 size)
    {
        Vector3 right = new(size.X / 2, 0, 0), up = new(0, size.Y / 2, 0);
        return Face(center - right + up, center + right + up, center + right - up, center - right - up);
    }

    /// <summary>Fills an outline in the xy plane, facing the camera. It may be concave but must not cross itself.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline, float z = 0) => Cap(Outlines.Anticlockwise(outline), z, -Vector3.UnitZ);

    /// <summary>Gives an outline in the xy plane a thickness, half to each side of <paramref name="z"/>.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, float z = 0)
    {
        var ordered = Outlines.Anticlockwise(outline);
        var wall = WithNormals(ordered, isClosed: true);
        return Cap(ordered, z - depth / 2, -Vector3.UnitZ)
            .Cap(ordered, z + depth / 2, Vector3.UnitZ)
            .Grid(wall.Count - 1, 1, (column, row) => (wall[column].Point.WithZ(z + (row - 0.5f) * depth), wall[column].Normal.WithZ()));
    }

    MeshBuilder Cap(Vector2[] outline, float z, Vector3 normal) =>
        AddShape(outline.Select(point => new Vertex(point.WithZ(z), normal, default, 0)).ToArray(), Outlines.Triangulate(outline));

    MeshBuilder SharpBox(Vector3 center, Vector3 half)
    {
        Span<Vertex> points = stackalloc Vertex[24];
        Span<int> corners = stackalloc int[36];
        for (var i = 0; i < points.Length; i++)
        {
            var (axis, normal) = (i / 8, Vector3.Zero);
            normal[axis] = i / 4 % 2 * 2 - 1;
            var (corner, uv) = (normal, new Vector2(i % 2, i / 2 % 2));
            (corner[(axis + 1) % 3], corner[(axis + 2) % 3]) = (uv.X * 2 - 1, uv.Y * 2 - 1);
            points[i] = new(center + corner * half, normal, uv, 0);
        }
        ReadOnlySpan<int> pattern = [0, 1, 3, 0, 3, 2];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = i / 6 * 4 + pattern[i % 6];
        return AddShape(points, corners);
    }

    /// <summary>A sphere cut into eighths, each pushed out to its corner. The first and last rows close the bottom and the top.</summary>
    MeshBuilder RoundedBox(Vector3 center, Vector3 inner, float radius)
    {
        var steps = Math.Max(brush.Sides / 6, 1);
        var (columns, rows) = (4 * (steps + 1), 2 * (steps + 1) + 1);
        return Grid(columns, rows, (column, row) =>
        {
            var (quarter, step) = Math.DivRem(column % columns, steps + 1);
            var (level, rise) = Math.DivRem(Math.Clamp(row, 1, rows - 1) - 1, steps + 1);
            var around = Vector2.UnitX.Rotated(90 * (quarter + (float)step / steps));
            var tilt = Vector2.UnitX.Rotated(90 * (level - 1 + (float)rise / steps));
            var normal = new Vector3(around.X * tilt.X, tilt.Y, around.Y * tilt.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, level * 2 - 1, quarter < 2 ? 1 : -1);
            return (center + inner * (row == 0 || row == rows ? corner * Vector3.UnitY : corner) + normal * radius, normal);
        });
    }
}
