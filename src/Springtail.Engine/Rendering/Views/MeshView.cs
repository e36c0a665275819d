namespace Springtail.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshView : SceneView
{
    [NotCloned] readonly PlacedVertices placed = new();

    public MeshView() { }

    public MeshView(Mesh mesh, Material? material = null) => (Mesh, Material) = (mesh, material ?? Material.Plain);

    public Mesh? Mesh { get; set; }

    /// <summary>One for each part of the mesh; the last serves any further parts.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    public Material Material { get => Materials[0]; set => Materials = [value, .. Materials.Skip(1)]; }

    public override Box3 WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    /// <summary>The vertices in the world, for views that bend their mesh; null leaves them as the mesh has them.</summary>
    private protected virtual Vertex[]? Deform(Mesh mesh) => null;

    internal override void Submit(PassBuilder pass)
    {
        if (Mesh == null || Materials.Length == 0)
            return;
        var vertices = Deform(Mesh) ?? (PassBuilder.Keeps(Mesh) ? null : placed.Of(Mesh, Transform.WorldMatrix) ?? Mesh.Vertices);
        for (var part = 0; part < Mesh.PartStarts.Length; part++)
            pass.AddMesh(this, Mesh, part, Materials[Math.Min(part, Materials.Length - 1)], vertices);
    }
}
