namespace Springtail.Engine.Rendering;

/// <summary>Draws a mesh whose vertices a subclass moves: a sagging mat, a wave, a sheet in the wind.</summary>
public abstract class BendingMeshView : MeshView
{
    [NotCloned] Vertex[] bent = [];
    [NotCloned] Mesh? bentMesh;
    [NotCloned] Matrix4x4 bentAt;
    [NotCloned] Vector4? bentBy;

    /// <summary>How far a vertex may stray from the mesh's own bounds, in metres.</summary>
    public float Reach { get; set; } = 1;

    public override Box3 WorldBounds => Box3.Around(base.WorldBounds.Center, base.WorldBounds.Size + new Vector3(2 * Reach));

    /// <summary>
    /// The numbers that decide the bend, for a subclass that can tell them: while they, the mesh and the object's placement
    /// stay as they were, the last bend is drawn again. Null bends it every time it is drawn.
    /// </summary>
    protected virtual Vector4? BendState => null;

    /// <summary>Gets a fresh copy of the mesh's vertices, in the object's space, when it is to be bent again.</summary>
    protected abstract void Bend(Span<Vertex> vertices);

    private protected sealed override Vertex[] Deform(Mesh mesh)
    {
        ref readonly var placement = ref Transform.WorldMatrix;
        var state = BendState;
        if (state != null && state == bentBy && mesh == bentMesh && placement == bentAt)
            return bent;
        Array.Resize(ref bent, mesh.Vertices.Length);
        mesh.Vertices.CopyTo(bent, 0);
        Bend(bent);
        Placing.Move(bent, placement);
        (bentMesh, bentAt, bentBy) = (mesh, placement, state);
        return bent;
    }
}
