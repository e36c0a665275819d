/*
 * Freezes a run while the player is asked whether to give it up, then resumes or ends it.
 * startCancelGameplay blocks the controls, stores the time scale and sets it to 0;
 * userAcceptedCancelGameplay puts the scale back and acts on the answer. cancelGameplay clears the
 * level and returns to the main menu. Controls are released by a delayed call, which a new block
 * cancels.
 */
namespace Springtail.Core.Game;

// The cancel box, behind which time stands still.
public partial class GameManager
{
    const float CONTROL_RELEASE_DELAY = 0.1f;

    float prePauseTimeScale = 1;

    /// <summary>Pauses, unless there is nothing to pause or the player has another question to answer.</summary>
    public override void startCancelGameplay()
    {
        // The dialog test also protects prePauseTimeScale: a second pass with the box open would
        // store 0, and the answer would then leave time standing still.
        if (!inGame || inCancelGameplayDialog || ContinueDialog.i._isOpen || InterstialAdView.activeAdView is not null)
            return;
        blockCharacterControls();
        (prePauseTimeScale, GameTime.Scale) = (GameTime.Scale, 0);
        base.startCancelGameplay();
        ReplayRecorder.i.pauseRecording();
    }

    public override void userAcceptedCancelGameplay(MessageBox.Result result)
    {
        if (inCancelGameplayDialog)
            GameTime.Scale = prePauseTimeScale;
        // Taken before the base call, so that the choice below rests on the state in which the
        // player answered.
        var wasInGame = inGame;
        base.userAcceptedCancelGameplay(result);
        if (!wasInGame)
            return;
        // These two results carry on with the run; any other answer ends the recording and
        // releases no controls here.
        if (result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1)
        {
            releaseCharacterControls();
            ReplayRecorder.i.continueRecording();
        }
        else
            ReplayRecorder.i.stopRecording();
    }

    public override void cancelGameplay()
    {
        base.cancelGameplay();
        levelDetails?.clearLevel();
        VideoAdManager.i?.allowSendingViewResult(true);
        switchMusicTo(MENU_MUSIC);
        modeManager.cancelGameplay();
        MenuInterface.i.goToMainMenu();
        Tutorials.i.hideAllPages();
        ReplayRecorder.i.stopRecording();
        TimeManager.i.stopSlowdown();
        openChestIfNeeded();
    }

    public void blockCharacterControls()
    {
        // A release may still be pending from a box closed less than 0.1 seconds ago, and would
        // undo this block.
        Cancel(releaseCharacterControlsInternal);
        setControlsBlocked(true);
    }

    /// <summary>A moment later, so that the click that closed a box is not taken for a tuck.</summary>
    public void releaseCharacterControls() => CallAfter(CONTROL_RELEASE_DELAY, releaseCharacterControlsInternal);

    protected override void OnPause(bool paused)
    {
        if (paused && !ReplayRecorder.i.isRecording())
            startCancelGameplay();
    }

    void releaseCharacterControlsInternal() => setControlsBlocked(false);

    void setControlsBlocked(bool blocked)
    {
        levelDetails?.currentCharacterController?.controls.block = blocked;
        levelDetails?.currentCharacterController2?.controls.block = blocked;
    }
}
