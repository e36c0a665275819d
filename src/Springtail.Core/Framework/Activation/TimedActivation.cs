namespace Springtail.Core.Framework;

/// <summary>Switches its object off some game time after each activation; never, with a time of 0.</summary>
public class TimedActivation : SceneComponent
{
    public float deactivateAfter;

    public void deactivate() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        CancelAllCalls();
        if (deactivateAfter > 0)
            CallAfter(deactivateAfter, deactivate);
    }
}
