namespace Springtail.Core.LiveOps;

/// <summary>Shows its button, and lets it draw attention, only when there are crashes to report.</summary>
public class CrashInfoButton : SceneComponent
{
    public bool visibleOnlyWithCrashes = true;
    public bool animOnlyWithCrashes = true;
    public UIAnimation? animator;

    protected override void OnFirstFrame() => updateState();

    public void updateState()
    {
        var hasCrashes = CrashReporter.i?.hasCrashes() == true;
        if (visibleOnlyWithCrashes)
            Owner.SetActive(hasCrashes);
        if (animOnlyWithCrashes)
            animator?.Enabled = hasCrashes;
    }
}
