namespace Springtail.Core.Framework;

/// <summary>Keeps one copy of a shipped template under itself. Builds that its mask leaves out never load the template.</summary>
public class ResourcesVersionInstancer : SceneComponent
{
    public string? templateName;
    public VersionMask activeIn = new();
    public SceneObject? instance;

    protected override void OnEnable()
    {
        if (!string.IsNullOrEmpty(templateName) && instance is not { IsAlive: true } && activeIn.isActive())
            instance = JSONInstantiate.loadTemplate(templateName)?.Clone(Transform.Position, Transform.Rotation, Transform);
    }
}
