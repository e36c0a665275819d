namespace Springtail.Engine.Rendering;

/// <summary>
/// A mesh's vertices moved into the world, kept once the mesh has stood in the same place for two pictures running:
/// scenery that stands still is moved once, not every frame, and what keeps moving costs no copy of its own.
/// </summary>
sealed class PlacedVertices
{
    Vertex[] vertices = [];
    Mesh? mesh;
    Matrix4x4 placement;
    bool isFilled;

    /// <summary>Null while the mesh or its placement differs from the last time it was asked.</summary>
    public Vertex[]? Of(Mesh mesh, in Matrix4x4 placement)
    {
        if (mesh != this.mesh || placement != this.placement)
        {
            (this.mesh, this.placement, isFilled) = (mesh, placement, false);
            return null;
        }
        if (!isFilled)
        {
            Array.Resize(ref vertices, mesh.Vertices.Length);
            mesh.Vertices.CopyTo(vertices, 0);
            Placing.Move(vertices, placement);
            isFilled = true;
        }
        return vertices;
    }
}
