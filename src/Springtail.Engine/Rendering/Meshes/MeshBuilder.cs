using System.Runtime.InteropServices;

namespace Springtail.Engine.Rendering;

/// <summary>
/// Models one mesh out of coloured shapes: <c>new MeshBuilder().Paint(red).Sphere(center, 0.2f).Build()</c>.
/// Paint, detail and placement hold for the shapes that follow.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<int> partStarts = [0];
    Brush brush = new(Matrix4x4.Identity, Color.White, Color.White, Sides: 12);

    public MeshBuilder Paint(Color color) => Paint(color, color);

    /// <summary>Each shape goes from the one colour at its lowest point to the other at its highest.</summary>
    public MeshBuilder Paint(Color bottom, Color top) => With(brush with { Bottom = bottom, Top = top, Glows = false });

    /// <summary>A paint that light and shade leave alone: lamps, lit windows, the whites of eyes.</summary>
    public MeshBuilder Glow(Color color) => With(brush with { Bottom = color, Top = color, Glows = true });

    /// <summary>How many sides a round shape gets.</summary>
    public MeshBuilder Detail(int sides) => With(brush with { Sides = Math.Max(sides, 3) });

    /// <summary>Gives round shapes flat faces, like a cut stone.</summary>
    public MeshBuilder Faceted(bool faceted = true) => With(brush with { IsFaceted = faceted });

    /// <summary>Places what follows, until the answer is disposed; paint and detail then go back to what they were, too.</summary>
    public Scope At(Vector3 position, Vector3 degrees = default, float scale = 1) => At(position, Rotations.Euler(degrees), new(scale));

    /// <inheritdoc cref="At(Vector3, Vector3, float)"/>
    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var scope = new Scope(this, brush);
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        brush = brush with { Placement = local * brush.Placement };
        return scope;
    }

    /// <summary>What follows is drawn with the view's next material.</summary>
    public MeshBuilder NextPart()
    {
        partStarts.Add(indices.Count);
        return this;
    }

    /// <summary>Merges a finished mesh in, with its own colours.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var (first, flip) = (vertices.Count, Placing.Mirrors(brush.Placement) ? 1 : 0);
        vertices.AddRange(mesh.Vertices);
        Place(CollectionsMarshal.AsSpan(vertices)[first..]);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            indices.AddRange(first + mesh.Indices[i], first + mesh.Indices[i + 1 + flip], first + mesh.Indices[i + 2 - flip]);
        return this;
    }

    /// <param name="weigh">For a skinned mesh: the bones that carry the vertex at a position.</param>
    public Mesh Build(Func<Vector3, BoneWeight>? weigh = null) => new([.. vertices], [.. indices])
    {
        PartStarts = [.. partStarts],
        Weights = weigh == null ? null : [.. vertices.Select(vertex => weigh(vertex.Position))],
    };

    /// <summary>A sheet of cells, given the position and normal at each column and row, both ends included.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> pointAt)
    {
        var points = new Vertex[(columns + 1) * (rows + 1)];
        var corners = new List<int>(columns * rows * 6);
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            var (position, normal) = pointAt(column, row);
            points[i] = new(position, normal, new((float)column / columns, 1 - (float)row / rows), 0);
            if (column < columns && row < rows)
                corners.AddRange(i, i + 1, i + columns + 2, i, i + columns + 2, i + columns + 1);
        }
        return AddShape(points, CollectionsMarshal.AsSpan(corners));
    }

    /// <summary>Paints and places a shape. Its triangles may wind either way: they are turned to face as their normals do.</summary>
    MeshBuilder AddShape(Span<Vertex> points, ReadOnlySpan<int> corners)
    {
        ApplyPaint(points);
        Place(points);
        var first = vertices.Count;
        if (!brush.IsFaceted)
            vertices.AddRange(points);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var face = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
            if (face.LengthSquared() < 1e-16f)
                continue;
            if (Vector3.Dot(face, points[a].Normal + points[b].Normal + points[c].Normal) < 0)
                (b, c, face) = (c, b, -face);
            if (brush.IsFaceted)
                AddFacet([points[a], points[b], points[c]], Vector3.Normalize(face));
            else
                indices.AddRange(first + a, first + b, first + c);
        }
        for (var i = first; brush.Glows && i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Normal = default };
        return this;
    }

    void AddFacet(ReadOnlySpan<Vertex> corners, Vector3 normal)
    {
        foreach (var corner in corners)
        {
            indices.Add(vertices.Count);
            vertices.Add(corner with { Normal = normal });
        }
    }

    void ApplyPaint(Span<Vertex> points)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
            (low, high) = (MathF.Min(low, point.Position.Y), MathF.Max(high, point.Position.Y));
        foreach (ref var point in points)
            point.PackedColor = Texture.Premultiplied(Color.Lerp(brush.Bottom, brush.Top, Scalar.InverseLerp(low, high, point.Position.Y)));
    }

    void Place(Span<Vertex> points)
    {
        Placing.Move(points, brush.Placement);
        foreach (ref var point in points)
            point.Normal = point.Normal.Direction();
    }

    MeshBuilder With(Brush changed)
    {
        brush = changed;
        return this;
    }

    internal readonly record struct Brush(Matrix4x4 Placement, Color Bottom, Color Top, int Sides, bool Glows = false, bool IsFaceted = false);

    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Brush before;

        internal Scope(MeshBuilder builder, Brush before) => (this.builder, this.before) = (builder, before);

        public void Dispose() => builder.brush = before;
    }
}
