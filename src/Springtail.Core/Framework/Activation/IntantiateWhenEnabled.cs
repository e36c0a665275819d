namespace Springtail.Core.Framework;

/// <summary>Keeps a placed copy of a template for as long as it is enabled.</summary>
public class IntantiateWhenEnabled : SceneComponent
{
    public SceneObject proto = null!;
    public PlacementReference placementReference = null!;
    public SceneObject? instance;

    protected override void OnEnable() => instance = placementReference.instantiate(proto);

    protected override void OnDisable() => instance?.Destroy();
}
