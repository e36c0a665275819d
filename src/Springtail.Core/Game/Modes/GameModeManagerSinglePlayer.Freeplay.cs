/*
 * Lets a player earn an endless mode per location and restarts it after a fail. A high enough
 * total score stores a flag in the location's state, which startGame later reads into
 * freeplayAllowed; StartFreeplay then turns the mode on. A fail runs a routine that waits, shows a
 * view and continues the game, with restarting shared with the ordinary end of a run.
 */
namespace Springtail.Core.Game;

// Free play: earned once in each location, it has no coins and starts over after every fail.
public partial class GameModeManagerSinglePlayer
{
    const string FREEPLAY_KEY = "freeplay";
    const float FREEPLAY_RESTART_DELAY = 1;

    public int scoreNeededToUnlockFreeplay = 300;

    /// <summary>With the placeholder "title".</summary>
    public NotificationContent freeplayUnlockInfo = new();

    bool freeplayAllowed, freeplayActive;
    Routine? restartFreeplayRoutine;

    public static bool isFreeplayUnlocked() => game.currentLocation?.state?.getBool(FREEPLAY_KEY, false) == true;

    public override bool IsFreePlay() => freeplayAllowed && freeplayActive;

    public override void StartFreeplay()
    {
        base.StartFreeplay();
        freeplayActive = true;
        level?.StartFreeplay();
        SoundFXManager.i?.play("FreeplaySignal");
        hud.hideLevelInfo();
    }

    public void FreeplayFail()
    {
        // update may call this frame after frame while the jumper lies still, so without the guard
        // a second routine would start beside the first.
        if (restarting)
            return;
        restarting = true;
        restartFreeplayRoutine = game.StartRoutine(restartFreeplay());
    }

    public override void cancelGameplay()
    {
        restartFreeplayRoutine?.Stop();
        restartFreeplayRoutine = null;
    }

    IEnumerable<Wait> restartFreeplay()
    {
        yield return Wait.Seconds(FREEPLAY_RESTART_DELAY);
        if (game.inGame && IsFreePlay())
        {
            freeplayInterstialView?.view();

            // The view may take a frame to begin.
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
            while (InterstialAdView.activeAdView is not null)
                yield return Wait.EndOfFrame;
            game.continueGameplay();
        }
        restartFreeplayRoutine = null;
    }

    void unlockFreeplayIfEarned()
    {
        // With the default of 300, a score of 299 returns and 300 unlocks; the stored flag then
        // keeps the notice from repeating.
        if (ArcadeScore.i.currentTotalScore < scoreNeededToUnlockFreeplay || isFreeplayUnlocked())
            return;
        if (game.currentLocation is not { state: { } state } location)
            return;
        state.setBool(FREEPLAY_KEY, true);
        state.registerValueChanged();
        InGameNotificator.i.show(freeplayUnlockInfo.duplicateAndfillTemplates("title", location.title()));
    }
}
