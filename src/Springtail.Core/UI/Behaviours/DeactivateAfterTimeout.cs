/*
 * The creation, first frame and enable hooks all report to triggerAt, and the one that matches
 * trigger starts the timer that ends in DoAction. Both Trigger and DoAction can also be called
 * from outside.
 */
namespace Springtail.Core.UI;

/// <summary>Switches off or destroys its object after some game time.</summary>
public class DeactivateAfterTimeout : SceneComponent
{
    public StartTrigger trigger;
    public TimeoutAction action;
    public float delay;

    public enum StartTrigger { AtCreation, AtFirstFrame, WhenEnabled }

    public enum TimeoutAction { Disable, Destroy }

    public void Trigger() => CallAfter(delay, DoAction);

    public void DoAction()
    {
        if (action == TimeoutAction.Destroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }

    protected override void OnCreate() => triggerAt(StartTrigger.AtCreation);

    protected override void OnFirstFrame() => triggerAt(StartTrigger.AtFirstFrame);

    /// <summary>
    /// With WhenEnabled a wait begins at each enabling, so an object switched back on goes off
    /// again.
    /// </summary>
    protected override void OnEnable() => triggerAt(StartTrigger.WhenEnabled);

    void triggerAt(StartTrigger moment)
    {
        if (trigger == moment)
            Trigger();
    }
}
