namespace Springtail.Core.Economy;

/// <summary>Shows or hides its target by the state of a cooldown, whenever it is enabled.</summary>
public class TimedAccessActivator : SceneComponent
{
    public enum Mode { ACTIVATE_WHEN_ACCESS, DEACTIVATE_WHEN_ACCESS, ACTIVATE_WHEN_LOCKED, DEACTIVATE_WHEN_LOCKED, NO_ACTION }

    public TimedAccess timedAccess = null!;
    public SceneObject target = null!;
    public Mode mode;

    protected override void OnEnable() => target.SetActive(mode switch
    {
        Mode.ACTIVATE_WHEN_ACCESS => timedAccess.hasAccess(),
        Mode.DEACTIVATE_WHEN_ACCESS => !timedAccess.hasAccess(),
        Mode.ACTIVATE_WHEN_LOCKED => timedAccess.isLocked(),
        Mode.DEACTIVATE_WHEN_LOCKED => !timedAccess.isLocked(),
        _ => target.ActiveSelf,
    });
}
