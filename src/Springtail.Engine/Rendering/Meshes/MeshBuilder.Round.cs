namespace Springtail.Engine.Rendering;

public sealed partial class MeshBuilder
{
    // A profile that turns by more than this many degrees gets an edge instead of a smooth bend.
    const float SharpTurn = 50;

    int QuarterSteps => Math.Max(brush.Sides / 4, 1);

    public MeshBuilder Sphere(Vector3 center, float radius) => Sphere(center, new Vector3(radius));

    public MeshBuilder Sphere(Vector3 center, Vector3 radii) => Ball(center, radii, fromLatitude: -90);

    /// <summary>The upper half of a sphere, open underneath.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii) => Ball(center, radii, fromLatitude: 0);

    /// <summary>A rod with a half ball on each end point.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (length, steps) = (Vector3.Distance(from, to), QuarterSteps);
        using var along = Along(from, to);
        return Revolve(2 * steps + 1, row =>
        {
            var isEnd = row > steps;
            var normal = Vector2.UnitX.Rotated(90f * (isEnd ? row - 1 : row) / steps - 90);
            return (isEnd ? normal * (endRadius ?? radius) + new Vector2(0, length) : normal * radius, normal);
        });
    }

    /// <summary>A rod with flat ends. An end radius of 0 makes a cone.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        using var along = Along(from, to);
        return end > 0
            ? Lathe(new(0, 0), new(radius, 0), new(end, length), new(0, length))
            : Lathe(new(0, 0), new(radius, 0), new(0, length));
    }

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness)
    {
        var rows = Math.Max(brush.Sides / 2, 4);
        using var there = At(center);
        return Revolve(rows, row =>
        {
            var normal = Vector2.UnitX.Rotated(360f * row / rows);
            return (new Vector2(radius, 0) + normal * thickness, normal);
        });
    }

    /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(params ReadOnlySpan<Vector2> profile)
    {
        var rows = WithNormals(profile, isClosed: false);
        return Revolve(rows.Count - 1, row => rows[row]);
    }

    /// <summary>A pipe through the points, with open ends.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, float? endRadius = null)
    {
        var (sides, last) = (brush.Sides, path.Count - 1);
        var frames = new (Vector3 Side, Vector3 Up)[path.Count];
        var isLoop = path[0] == path[last];
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (i > 0 ? i - 1 : isLoop ? last - 1 : 0, i < last ? i + 1 : isLoop ? 1 : last);
            var ahead = (path[after] - path[before]).Direction();
            var up = i > 0 ? frames[i - 1].Up : MathF.Abs(ahead.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;
            var side = Vector3.Cross(up, ahead).Direction();
            frames[i] = (side, Vector3.Cross(ahead, side));
        }
        return Grid(sides, last, (column, row) =>
        {
            var around = Vector2.UnitX.Rotated(360f * column / sides);
            var normal = frames[row].Side * around.X + frames[row].Up * around.Y;
            return (path[row] + normal * float.Lerp(radius, endRadius ?? radius, (float)row / last), normal);
        });
    }

    MeshBuilder Ball(Vector3 center, Vector3 radii, float fromLatitude)
    {
        var rows = Math.Max((int)MathF.Ceiling(brush.Sides * (90 - fromLatitude) / 330), 2);
        using var there = At(center, Quaternion.Identity, radii);
        return Revolve(rows, row =>
        {
            var normal = Vector2.UnitX.Rotated(float.Lerp(fromLatitude, 90, (float)row / rows));
            return (normal, normal);
        });
    }

    MeshBuilder Revolve(int rows, Func<int, (Vector2 Point, Vector2 Normal)> profile)
    {
        var sides = brush.Sides;
        return Grid(sides, rows, (column, row) =>
        {
            var (around, (point, normal)) = (Vector2.UnitX.Rotated(360f * column / sides), profile(row));
            return (new(around.X * point.X, point.Y, around.Y * point.X), new(around.X * normal.X, normal.Y, around.Y * normal.X));
        });
    }

    /// <summary>Stands the y axis on one point and turns it towards the other.</summary>
    Scope Along(Vector3 from, Vector3 to) => At(from, Rotations.Looking(to - from) * Rotations.Euler(90, 0, 0), Vector3.One);

    /// <summary>The normals point to the right of the way. A sharp corner is listed twice, once for each side.</summary>
    static List<(Vector2 Point, Vector2 Normal)> WithNormals(ReadOnlySpan<Vector2> line, bool isClosed)
    {
        var listed = new List<(Vector2, Vector2)>();
        for (var i = 0; i < line.Length; i++)
        {
            var before = i > 0 || isClosed ? RightOf(line[i] - line[(i + line.Length - 1) % line.Length]) : RightOf(line[1] - line[0]);
            var after = i < line.Length - 1 || isClosed ? RightOf(line[(i + 1) % line.Length] - line[i]) : before;
            if (Vector2.Dot(before, after) < MathF.Cos(SharpTurn * Scalar.DegToRad))
                listed.AddRange((line[i], before), (line[i], after));
            else
                listed.Add((line[i], (before + after).Direction()));
        }
        if (isClosed)
            listed.Add(listed[0]);
        return listed;

        static Vector2 RightOf(Vector2 way) => new Vector2(way.Y, -way.X).Direction();
    }
}
