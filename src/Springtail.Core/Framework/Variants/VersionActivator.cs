namespace Springtail.Core.Framework;

/// <summary>Switches an object, by default its own, on or off by a build mask each time it is enabled.</summary>
public class VersionActivator : SceneComponent
{
    public SceneObject? target;
    public VersionMask activeIn = new();

    protected override void OnEnable() => (target ??= Owner).SetActive(activeIn.isActive());
}
