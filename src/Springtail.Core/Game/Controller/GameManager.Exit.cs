namespace Springtail.Core.Game;

// The way from a finished gameplay to the result screen.
public partial class GameManager
{
    public ImageShare? imageShare;

    public override void exitGameplay()
    {
        base.exitGameplay();
        modeManager.endGame();
        if (GameMode.i.mode == GameMode.Mode.SinglePlayer && !Tutorials.i.haveMandatoryTutorialsBeenShown())
        {
            restartGameplay();
            return;
        }
        levelDetails?.stopGameplayActions();
        // Where the start took the cost, a crash is not charged a second time.
        if (!autoDecCostOfGameplay && modeManager.isDead() && costOfOneGamePlay.amount > 0)
            costOfOneGamePlay.decFromTarget(true);
        // The level's song fades out as the menu's fades in, so the results never fall silent.
        switchMusicTo(MENU_MUSIC);
        RewardedAction.unlockAction("RewardedVideo");
        blockCharacterControls();
        if (ReviewRequestManager.i is { } review && (review.debugMode || isTimeToShowReviewRequest()))
            review.openRatingMessage();
        reportCompletion();
        imageShare?.setTemplateIndex(0);
        ReplayRecorder.i.stopRecording();
        VideoAdManager.i?.allowSendingViewResult(true);
        Tutorials.i.hideAllPages();
        MenuInterface.i.goToResultScreen();
        TimeManager.i.stopSlowdown();
        openChestIfNeeded();
    }

    void openChestIfNeeded()
    {
        if (hourlyCoinsManager.isItemCollected())
            hourlyCoinsManager.giveHourlyCoins();
    }

    /// <summary>Only after a run that went well, and never over an ad break.</summary>
    bool isTimeToShowReviewRequest() =>
        !(InterstialAdManager.i is { } breaks && (breaks.interstialVisible || InterstialAdView.activeAdView != null))
        && gameplayResults.getInt(GameplayResults.JUMPS, 1) >= 4 && gameplayResults.getInt(GameplayResults.COINS, 1) > 9;

    void reportCompletion()
    {
        var analytics = Analytics.i;
        analytics.startBuildingCustomEvent();
        analytics.addParameterForCustomEvent("jumps", gameplayResults.getInt(GameplayResults.JUMPS));
        analytics.addParameterForCustomEvent("flips", gameplayResults.getFloat(GameplayResults.FLIPS));
        analytics.addParameterForCustomEvent("coins", gameplayResults.getInt(GameplayResults.COINS));
        analytics.addParameterForCustomEvent("points", gameplayResults.getInt(GameplayResults.TOTAL_SCORE));
        analytics.addParameterForCustomEvent("location", currentLocation?.id ?? "");
        analytics.sendReadyCustomEvent("Gameplay_Single_Complete");
    }
}
