namespace Springtail.Engine.Rendering;

/// <summary>Triangles that never change. Seen from the front, their corners run clockwise. Make one with a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh : Asset
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length > 0)
            Bounds = new(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Box3 Bounds { get; }

    /// <summary>One for each vertex of a skinned mesh.</summary>
    public BoneWeight[]? Weights { get; init; }

    /// <summary>Where in <see cref="Indices"/> each part begins. Each part is drawn with a material of its own.</summary>
    public int[] PartStarts { get; init; } = [0];

    internal Range Part(int index) => PartStarts[index]..(index + 1 < PartStarts.Length ? PartStarts[index + 1] : Indices.Length);
}
