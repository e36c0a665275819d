namespace Springtail.Content.Screens;

/// <summary>
/// Keeps toasts waiting while something else speaks to the player: a box, an ad break, or a hint of the runs. A toast
/// already on its way finishes; the next starts once the screen is quiet.
/// </summary>
public sealed class TakingTurns : SceneComponent
{
    public InGameNotificator Toasts { get; init; } = null!;

    protected override void OnLateFrame()
    {
        var quiet = !IsSomethingSpeaking();
        if (Toasts.okToShowNow != quiet)
            Toasts.setOkToshow(quiet);
    }

    // The results' own hints stay up while the screen does, so only the hints of a run count.
    static bool IsSomethingSpeaking() =>
        MessageBox.hasInstance && MessageBox.i.isOpen()
        || InterstialAdView.activeAdView != null
        || GameManager.hasInstance && GameManager.i.inGame && Tutorials.hasInstance && Tutorials.i.isAnyPagesActive();
}
