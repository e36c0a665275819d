namespace Springtail.Core.Framework;

/// <summary>Keeps one copy of a template under itself, in the builds that its mask selects.</summary>
public class VersionInstancer : SceneComponent
{
    public SceneObject? templateObject;
    public VersionMask activeIn = new();
    public SceneObject? instance;

    protected override void OnEnable()
    {
        if (instance is not { IsAlive: true } && activeIn.isActive())
            instance = templateObject?.Clone(Transform.Position, Transform.Rotation, Transform);
    }
}
