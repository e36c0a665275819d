namespace Springtail.Core.LiveOps;

/// <summary>Shows an object, its own unless another is named, only while the ad system is in test mode.</summary>
public class ActivateIfAdSystemIsInDebugMode : SceneComponent
{
    public SceneObject? target;

    protected override void OnEnable() => (target ??= Owner).SetActive(AdSystemManager.i.isInTestMode);
}
