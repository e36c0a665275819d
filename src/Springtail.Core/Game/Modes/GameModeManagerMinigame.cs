namespace Springtail.Core.Game;

/// <summary>The mode of the minigames: a run ends in success or failure, and its coins are credited at the end.</summary>
public class GameModeManagerMinigame : GameModeManager
{
    const float END_DELAY = 1.5f;

    bool restarting;

    public bool failed { get; private set; }

    public bool success { get; private set; }

    public bool outOfBounds { get; private set; }

    public bool dead { get; private set; }

    /// <summary>The attempt has ended, one way or the other; what happens after it does not count.</summary>
    public bool isDecided => success || failed || outOfBounds;

    /// <summary>The minigame's own rules, found at each start.</summary>
    public MinigameController? controller { get; private set; }

    static TutorialGroup? tutorial => Tutorials.i.getGroup(game.currentLocation.text("tutorialId"));

    public override void startGame()
    {
        findController();
        base.startGame();
        dead = restarting = failed = success = outOfBounds = false;
        ArcadeScore.i.startGameplay();
        game.touchAreas.hide();
        // A line left by the last minigame, such as a countdown that a run given up cut short, is not this one's.
        hideInfo();
        controller?.startGame();
    }

    public override void continueGame()
    {
        failed = success = outOfBounds = dead = false;
        ArcadeScore.i.resumeCounting();
        controller?.continueGame();
    }

    public void findController()
    {
        controller = MinigameController.activeController;
        controller?.init(this);
    }

    public override bool startJumping(CharacterController? c)
    {
        restarting = failed = success = outOfBounds = false;
        controller?.startJumping(c);
        hud.tutorialButton.SetActive(true);
        // The figures show from the first bounce, so a minigame that never bounces, such as the cannon's flight, shows no
        // noughts it does not count, and a new attempt none of the last one's. A continued attempt goes on with its totals.
        if (ContinueDialog.i.continueTimes == 0)
            hud.hidePreJumpInfo();
        return true;
    }

    public override void afterCharactersReady(CharacterController c)
    {
        controller?.afterCharactersReady(c);
        showTutorial();
    }

    public override void resetTutorials()
    {
        tutorial?.resetShown();
        showTutorial();
    }

    public override void onCharacterBounced(CharacterController c, float landingPerfection, float velocity)
    {
        showJumpInfo(c);
        endStreakOnBadLanding(c, audible: true);
        if (c.totalJumps > 0 && c.bounceType != CharacterController.BounceType.HeadFirst)
            showBounceResult(c, landingPerfection);
        level!.checkCoinMagnet();
    }

    public override void onCharacterHitFailTrigger(CharacterController c)
    {
        if (outOfBounds || failed)
            return;
        c.setFailedToOutOfBounds();
        outOfBounds = true;
        ArcadeScore.i.stopCounting();
        controller?.onCharacterHitFailTrigger(c);
        base.onCharacterHitFailTrigger(c);
    }

    public override void onCharacterGotFatalHit(CharacterController c)
    {
        base.onCharacterGotFatalHit(c);
        if (failed)
            return;
        failed = dead = true;
        ArcadeScore.i.stopCounting();
        controller?.onCharacterGotFatalHit(c);
        announceHit(c);
        throwAwayCollectedCoins(c);
    }

    public void onCharacterHitSuccessTrigger(CharacterController? c) => setGameAsSuccess();

    public void setGameAsSuccess()
    {
        success |= !outOfBounds && !failed;
        if (success)
            ArcadeScore.i.stopCounting();
    }

    public void showInfo(string text)
    {
        hud.minigameInfo.Text = text;
        hud.minigameInfo.Owner.SetActive(true);
    }

    public void hideInfo() => hud.minigameInfo.Owner.SetActive(false);

    public override void update()
    {
        if (!(failed || outOfBounds || success) || restarting || primaryCharacter is not { } c || !hasCrashPlayedOut(c))
            return;
        endRun(c, END_DELAY);
        restarting = true;
    }

    public override void cancelGameplay()
    {
        controller?.cancelGameplay();
        game.touchAreas.hide();
    }

    public override void endGame()
    {
        controller?.endGame();
        game.touchAreas.hide();
        setScoreResults();
        game.softCurrency.add(game.gameplayResults.getInt(GameplayResults.COINS_PICKED), triggerDialogs: false);
        game.gameplayResults.setString(GameplayResults.MINIGAME_NAME, game.currentLocation.title());
        // The score stopped counting as the attempt ended, so the score on the results is the one the goal is judged by.
        var reached = success || controller?.goal?.isReachedBy(ArcadeScore.i.currentTotalScore) == true;
        game.gameplayResults.setBool(GameplayResults.MINIGAME_SUCCESS, reached);
        setTotalGameplayResults();
    }

    static void showTutorial()
    {
        if (tutorial is not { } group || group.isShown())
            return;
        Tutorials.i.hideAllPages();
        group.showPage("info").markShown();
    }
}
