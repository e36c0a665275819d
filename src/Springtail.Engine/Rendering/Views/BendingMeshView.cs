namespace Springtail.Engine.Rendering;

/// <summary>Draws a mesh whose vertices a subclass moves: a sagging mat, a wave, a sheet in the wind.</summary>
public abstract class BendingMeshView : MeshView
{
    [NotCloned] Vertex[] bent = [];

    /// <summary>How far a vertex may stray from the mesh's own bounds, in metres.</summary>
    public float Reach { get; set; } = 1;

    public override Box3 WorldBounds => Box3.Around(base.WorldBounds.Center, base.WorldBounds.Size + new Vector3(2 * Reach));

    /// <summary>Gets a fresh copy of the mesh's vertices, in the object's space, each time it is drawn.</summary>
    protected abstract void Bend(Span<Vertex> vertices);

    private protected sealed override Vertex[] Deform(Mesh mesh)
    {
        Array.Resize(ref bent, mesh.Vertices.Length);
        mesh.Vertices.CopyTo(bent, 0);
        Bend(bent);
        Placing.Move(bent, Transform.WorldMatrix);
        return bent;
    }
}
