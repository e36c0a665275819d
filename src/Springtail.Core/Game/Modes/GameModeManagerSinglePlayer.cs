namespace Springtail.Core.Game;

/// <summary>The trampoline mode of the locations: praise, coins delivered at each bounce, and a run that ends with a crash.</summary>
public partial class GameModeManagerSinglePlayer : GameModeManager
{
    const float END_DELAY = 0.25f;
    const float WATER_END_DELAY = 1.5f;
    const float WATER_SLOWDOWN_END = 0.15f;

    bool failed, outOfBounds, dead;

    /// <summary>An end or a free-play restart is under way.</summary>
    bool restarting;

    bool inWater;

    /// <summary>Until the first lessons are learnt a crash only starts the run again; this toast says when that stops.</summary>
    public NotificationContent practiceOverNotice = new();

    bool practising;

    public override void startGame()
    {
        base.startGame();
        practising = !Tutorials.i.areMandatoryTutorialsShown();
        (freeplayActive, freeplayAllowed) = (false, isFreeplayUnlocked());
        restarting = inWater = failed = outOfBounds = dead = false;
        ArcadeScore.i.startGameplay();
    }

    public override void continueGame() => failed = outOfBounds = dead = false;

    public override bool startJumping(CharacterController? c)
    {
        showStartTutorials();
        restarting = inWater = failed = outOfBounds = false;
        ContinueDialog.i.resetWasContinued();
        showTouchAreas(!isBasicTutorialActive());
        if (ContinueDialog.i.continueTimes == 0 && !IsFreePlay())
            hud.setJumpInfo(0, 0, 0, 0);
        // Bounces are not counted on the panel while a lesson is open, so it would stand at 0 for the whole lesson.
        if (tutorialShowing)
            hud.hidePreJumpInfo();
        return true;
    }

    public override void onCharacterBounced(CharacterController c, float landingPerfection, float velocity)
    {
        var (quiet, learning) = (tutorialShowing, isBasicTutorialActive());
        var landedWell = c.bounceType is CharacterController.BounceType.OnFeet or CharacterController.BounceType.BackDrop;
        if ((hud.isStreakLevelOver2xLimit() || c.totalJumps % 2 == 0) && !learning && !IsFreePlay())
            level!.enablePickups(1, clear: false);
        if (!quiet)
            showJumpInfo(c);
        endStreakOnBadLanding(c, audible: !quiet);
        // A landing the body could not be read from is still shown, only without praise.
        var crashLanding = c.bounceType is CharacterController.BounceType.FrontDrop or CharacterController.BounceType.HeadFirst;
        if (!quiet && c.totalJumps > 0 && !crashLanding)
            showBounceResult(c, landingPerfection, mayPraise: landedWell);
        if (!quiet && c.totalJumps == JUMPS_WITH_TUTORIAL_BUTTON)
            hud.tutorialButton.SetActive(false);

        deliverCollectedCoins(c);
        level!.resetScoreTriggers();
        advanceTutorials(c, landedWell);
        tellIfPracticeIsOver();
        showTouchAreas(!learning);
        level.checkCoinMagnet();
        level.trampoline?.disableSafetyNetsIfNeeded();
    }

    public override void onCharacterAtBouncePeak(CharacterController c)
    {
        var center = c.getCenterpointInScreenCoordinates();
        ReplayRecorder.i.markHilight(center.X, center.Y, 0);
    }

    public override void spinButtonPressed(int playerNum) => primaryCharacter?.startSpin();

    public override void onCharacterHitFailTrigger(CharacterController c)
    {
        base.onCharacterHitFailTrigger(c);
        if (outOfBounds || failed)
            return;
        c.setFailedToOutOfBounds();
        outOfBounds = true;
        if (!tutorialShowing)
        {
            hud.informOutOfBounds();
            SoundFXManager.i?.play("OutOfBounds");
        }
        ArcadeScore.i.streakEnded(true);
    }

    public override void onCharacterGotFatalHit(CharacterController c)
    {
        base.onCharacterGotFatalHit(c);
        if (failed)
            return;
        announceHit(c);
        throwAwayCollectedCoins(c);
        if (IsFreePlay())
        {
            FreeplayFail();
            return;
        }
        failed = dead = true;
        Analytics.i?.customEvent("Gameplay_Single_Ended", "FailReason", outOfBounds ? "OutOfBounds" : "GotHit");
    }

    // A clean dive ends nothing by itself, so it leaves the end rules armed for whatever comes next.
    public override void onCharacterHitWater(CharacterController c)
    {
        if (restarting || inWater)
            return;
        inWater = true;
        TimeManager.i.stopSlowdownAfter(WATER_SLOWDOWN_END);
        ContinueDialog.i.resetWasContinued();
        restarting = dead || failed;
        if (restarting)
            GameManager.scheduleEnd(WATER_END_DELAY);
    }

    /// <summary>A score earned unlocks free play even in a frame without a jumper, such as the one between two attempts.</summary>
    public override void update()
    {
        var c = primaryCharacter;
        if (IsFreePlay())
        {
            if (!dead && !failed && (outOfBounds || c?.stationaryMeter.isStationary() == true))
                FreeplayFail();
            return;
        }
        if (c != null && (failed || outOfBounds) && !restarting && hasCrashPlayedOut(c))
        {
            endRun(c, END_DELAY);
            restarting = true;
        }
        if (freeplayAllowed && c?.controls.actionKeyPressed == true)
            hud.HideFreeplay();
        unlockFreeplayIfEarned();
    }

    void tellIfPracticeIsOver()
    {
        if (!practising || !game.inGame || !Tutorials.i.areMandatoryTutorialsShown())
            return;
        practising = false;
        InGameNotificator.i.show(practiceOverNotice);
    }

    public override bool isDead() => dead;

    public override void endGame()
    {
        if (!IsFreePlay())
            setScoreResults();
        setTotalGameplayResults();
    }

    static void showTouchAreas(bool shown)
    {
        if (shown)
            game.touchAreas.show();
        else
            game.touchAreas.hide();
    }
}
