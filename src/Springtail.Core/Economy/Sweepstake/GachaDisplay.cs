namespace Springtail.Core.Economy;

/// <summary>A machine whose spin is an animation. The animation, or the wait, ends the spin.</summary>
public class GachaDisplay : Sweepstake
{
    public StateAnimator? animator;
    public string runTriggerName = "run";

    public override void runSweepstake() => animator?.SetTrigger(runTriggerName);
}
