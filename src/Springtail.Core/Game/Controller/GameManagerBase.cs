namespace Springtail.Core.Game;

/// <summary>The life cycle of a gameplay that any game has: its cost, its one end, the continue offer and the cancel box.</summary>
public abstract class GameManagerBase : SceneComponent
{
    const float SKIPPED_GAMEPLAY_TIME = 0.25f;
    const double NO_END = double.PositiveInfinity;
    const int UNLIMITED = -1;

    public CommodityValue costOfOneGamePlay = null!;

    /// <summary>Whether the cost is taken when a gameplay starts.</summary>
    public bool autoDecCostOfGameplay;

    public bool hasToHaveCostOfGameplay = true;

    /// <summary>Set by the strategies before they ask for the end.</summary>
    public bool askToContinue = true;

    public VersionMask askToContinueVersionMask = new();
    public int maxContinueTimes = UNLIMITED;

    /// <summary>For testing the menus: every gameplay ends at once, without play.</summary>
    public bool skipGamePlay;

    public MessageBoxView cancelGameplayMessage = new();

    double pendingEndTime = NO_END;
    bool attemptEnded;

    public GameplayResults gameplayResults { get; } = new();

    /// <summary>Stays set while a continue is on offer.</summary>
    public bool inGame { get; protected set; }

    public bool started { get; protected set; }

    public bool inCancelGameplayDialog { get; private set; }

    public bool isInGame => inGame;

    public bool isStarted => started;

    /// <summary>When the cost cannot be paid, the player is told so.</summary>
    public virtual bool canStartGameplay() => !hasToHaveCostOfGameplay || costOfOneGamePlay.canBeDecFromTarget(true);

    public virtual bool startGameplay()
    {
        AppResources.ReleaseUnused();
        if (!canStartGameplay() || (autoDecCostOfGameplay && !costOfOneGamePlay.decFromTarget(true)))
            return false;
        beginAttempt();
        gameplayResults.startNewGameplay();
        GameplayStats.i.gameplayStarted();
        ContinueDialog.i.continueTimes = 0;
        inGame = true;
        if (skipGamePlay)
            endGameplayAfter(SKIPPED_GAMEPLAY_TIME);
        else
            Analytics.i?.customEvent("Gameplay_Started");
        return !skipGamePlay;
    }

    /// <summary>An attempt ends once: of several requests the earliest holds, and those after its end are ignored.</summary>
    public void endGameplayAfter(float time)
    {
        if (!inGame || attemptEnded || GameTime.Now + time >= pendingEndTime)
            return;
        dropPendingEnd();
        pendingEndTime = GameTime.Now + time;
        CallAfter(time, endGameplay);
    }

    public void endGameplay()
    {
        dropPendingEnd();
        if (!inGame || attemptEnded)
            return;
        attemptEnded = true;
        GameplayStats.i.gameplayEnded();
        AchievementManager.i?.checkForCompletion();
        askToContinue &= ToggleButton.isToggled("SETTING_CONTINUE", true) && askToContinueVersionMask.isActive();
        if (askToContinue && (maxContinueTimes == UNLIMITED || ContinueDialog.i.continueTimes < maxContinueTimes))
        {
            MenuInterface.i.showContinueGameplayLayers();
            ContinueDialog.i.open();
        }
        else
            leaveGameplay();
    }

    public void continueDialogResult(ContinueDialog.Result result)
    {
        if (!inGame)
            return;
        if (result != ContinueDialog.Result.CONTINUE)
        {
            leaveGameplay();
            return;
        }
        beginAttempt();
        if (skipGamePlay)
            endGameplayAfter(SKIPPED_GAMEPLAY_TIME);
        else
            continueGameplay();
    }

    public virtual void userAcceptedCancelGameplay(MessageBox.Result result)
    {
        inCancelGameplayDialog = false;
        if (!inGame || result is not (MessageBox.Result.CANCEL or MessageBox.Result.CUSTOM2))
            return;
        dropPendingEnd();
        inGame = false;
        cancelGameplay();
        Analytics.i?.customEvent("Gameplay_Cancelled");
    }

    public abstract void continueGameplay();

    public virtual void exitGameplay() => ContinueDialog.i.resetWasContinued();

    public virtual void cancelGameplay() => ContinueDialog.i.resetWasContinued();

    public virtual void continueGame() => ContinueDialog.i.open();

    public virtual void startCancelGameplay()
    {
        inCancelGameplayDialog = true;
        cancelGameplayMessage.open();
    }

    protected void dropPendingEnd()
    {
        Cancel(endGameplay);
        pendingEndTime = NO_END;
    }

    void beginAttempt()
    {
        dropPendingEnd();
        attemptEnded = false;
    }

    void leaveGameplay()
    {
        inGame = false;
        exitGameplay();
    }
}
