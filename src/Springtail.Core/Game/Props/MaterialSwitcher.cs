namespace Springtail.Core.Game;

/// <summary>Gives a mesh the materials of the phone edition.</summary>
public class MaterialSwitcher : SceneComponent
{
    public class MeshSettings
    {
        public Material[] mobileMaterials = [];
        public Material[] desktopMaterials = [];
    }

    /// <summary>The object's own when none is given.</summary>
    public MeshView? meshRenderer;

    public MeshSettings meshRendererSettings = new();

    /// <summary>A set of the wrong length is left unused.</summary>
    public void Adjust()
    {
        meshRenderer ??= Get<MeshView>();
        if (meshRenderer?.Materials.Length == meshRendererSettings.mobileMaterials.Length)
            meshRenderer.Materials = [.. meshRendererSettings.mobileMaterials];
    }

    protected override void OnCreate() => Adjust();

    protected override void OnEnable() => Adjust();

    protected override void OnFirstFrame() => Adjust();
}
