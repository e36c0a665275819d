namespace Springtail.Core.Game;

/// <summary>Moves a skinned mesh, such as a garment, over to the bones of the same names in another.</summary>
public class RelinkSkinnedMeshBones : SceneComponent
{
    public SkinnedMeshView sourceRenderer = null!;
    public SkinnedMeshView thisRenderer = null!;

    bool relinked;

    public void relink()
    {
        if (relinked)
            return;
        if (Array.FindIndex(thisRenderer.Bones, bone => bone is not { IsAlive: true }) is >= 0 and var missing)
        {
            Log.Error($"Bone null: {missing} for {Name} cancelling relink...");
            return;
        }
        thisRenderer.Bones = [.. thisRenderer.Bones.Select(bone => Array.Find(sourceRenderer.Bones, twin => twin?.Name == bone!.Name))];
        relinked = true;
    }

    protected override void OnFirstFrame() => relink();
}
