namespace Springtail.Engine.Rendering;

/// <summary>Draws a mesh whose vertices follow bones.</summary>
public sealed class SkinnedMeshView : MeshView
{
    // Bones lie inside the skin, so the box around them falls short by about this share of the mesh's size.
    const float SkinMargin = 0.5f;

    [NotCloned] Vertex[] posed = [];
    [NotCloned] Matrix4x4[] skinning = [];

    /// <summary>The vertices of a missing bone stay with this object.</summary>
    public Transform?[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public override Box3 WorldBounds
    {
        get
        {
            Box3? around = null;
            var reach = base.WorldBounds.Size * SkinMargin;
            foreach (var bone in Bones)
            {
                var box = Box3.Around((bone ?? Transform).Position, reach);
                around = around?.Including(box) ?? box;
            }
            return around ?? base.WorldBounds;
        }
    }

    /// <summary>Takes the bones as they stand now for the pose that the mesh was modelled in.</summary>
    public SkinnedMeshView Bind(params Transform[] bones)
    {
        Bones = [.. bones];
        BindPoses = [.. bones.Select(bone => Transform.WorldMatrix * Inverse(bone.WorldMatrix))];
        return this;
    }

    private protected override Vertex[]? Deform(Mesh mesh)
    {
        if (mesh.Weights == null || Bones.Length == 0)
            return null;
        Array.Resize(ref posed, mesh.Vertices.Length);
        Array.Resize(ref skinning, Bones.Length);
        for (var i = 0; i < Bones.Length; i++)
            skinning[i] = Bones[i] is { } bone ? BindPoses[i] * bone.WorldMatrix : Transform.WorldMatrix;

        for (var i = 0; i < posed.Length; i++)
        {
            var (first, second, share) = mesh.Weights[i];
            var matrix = share == 0 ? skinning[first] : Matrix4x4.Lerp(skinning[first], skinning[second], share);
            posed[i] = mesh.Vertices[i];
            posed[i].Position = Vector3.Transform(posed[i].Position, matrix);
            posed[i].Normal = Vector3.TransformNormal(posed[i].Normal, matrix);
        }
        return posed;
    }

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;
}
