namespace Springtail.Engine.Rendering;

/// <summary>
/// A mesh's vertices moved into the world, kept for as long as the mesh and its placement stay the same: scenery that
/// stands still is moved once, not every frame.
/// </summary>
sealed class PlacedVertices
{
    Vertex[] vertices = [];
    Mesh? mesh;
    Matrix4x4 placement;

    public Vertex[] Of(Mesh mesh, in Matrix4x4 placement)
    {
        if (mesh == this.mesh && placement == this.placement)
            return vertices;
        Array.Resize(ref vertices, mesh.Vertices.Length);
        mesh.Vertices.CopyTo(vertices, 0);
        Placing.Move(vertices, placement);
        (this.mesh, this.placement) = (mesh, placement);
        return vertices;
    }
}
