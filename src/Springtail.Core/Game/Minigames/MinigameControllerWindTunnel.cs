namespace Springtail.Core.Game;

/// <summary>
/// The wind tunnel: rounds of upward wind that lift the jumper and the loose objects in the tunnel, with pauses between,
/// and success once the last round has blown out. A continue after a fail starts a new round.
/// </summary>
public partial class MinigameControllerWindTunnel : MinigameController
{
    /// <summary>From this many seconds before a round ends, the time left is shown.</summary>
    const float COUNTDOWN_FROM = 5;

    public float roundLength = 10;
    public float inBetweenPauseLength = 4;
    public float endPauseLength = 2;
    public int roundAmount = 3;

    /// <summary>Special objects placed at the start of each round; a round past the end places none.</summary>
    public int[] dynamicSpecialObjectAmountsPerRound = [];

    public int coinsActivatedPerRound = 5;
    public SoundPlayer? windAudioSource;
    public ConstantRotation[] fans = [];
    public ParticleEmitter[] winds = [];

    public int currentRound;
    public double roundStartTime, roundEndTime;
    public bool roundActive;
    public int roundStartScore;

    public override void startGame()
    {
        base.startGame();
        currentRound = 0;
    }

    public override void afterCharactersReady(CharacterController c)
    {
        base.afterCharactersReady(c);
        startNextRound();
    }

    public void startNextRound()
    {
        if (currentRound > 0)
            character?.setWaiting(false, true);
        currentRound++;
        windOn = roundActive = true;
        roundStartTime = GameTime.Now;
        roundStartScore = ArcadeScore.i.currentTotalScore;
        windAudioSource?.Play();
        // The goal stands on the HUD from the first gust: ride out every round, as the countdowns go on to say.
        manager?.showInfo(roundStatement());
        game.levelDetails?.pickUps?.enableRandomAmount(coinsActivatedPerRound);
        if (currentRound - 1 < dynamicSpecialObjectAmountsPerRound.Length)
            createDynamicSpecialObjects(dynamicSpecialObjectAmountsPerRound[currentRound - 1]);
        foreach (var fan in fans)
            fan.start();
        foreach (var wind in winds)
            wind.Play();
        game.touchAreas.show();
        playSound("MinigameWindStart");
        playSound("MinigameStartSignal");
    }

    public void endRound()
    {
        windOn = roundActive = false;
        roundEndTime = GameTime.Now;
        if (character is { IsAlive: true } c)
        {
            c.setWaiting(true, true);
            c.setLevelToHorizontalPower(0);
            c.reportTrickScore();
            c.updateLastJumpFlips();
        }
        windAudioSource?.Stop();
        manager?.hideInfo();
        playSound(praiseFor(ArcadeScore.i.getAmountOfEventsInStreak(), ArcadeScore.i.currentTotalScore - roundStartScore, okPraiseMostScore));
        ArcadeScore.i.streakEnded(false);
        game.touchAreas.hide();
        game.gameHud.setStreakLevel();
        foreach (var fan in fans)
            fan.stop();
        foreach (var wind in winds)
            wind.Stop();
        stopSound("MinigameWindStart");
        stopSound("MinigameWindLoop");
        playSound("MinigameWindStop");
        playSound("MinigameHitGoalScoreItem");
    }

    /// <summary>The goal of the round that blows.</summary>
    public string roundStatement() => $"Ride out round {currentRound} of {roundAmount}";

    public override void endGame() => finish();

    public override void cancelGameplay() => finish();

    void finish()
    {
        if (roundActive)
            endRound();
        manager?.hideInfo();
    }

    protected override void OnPhysicsStep()
    {
        if (MinigamePlay.jumper == null || character is not { IsAlive: true } c)
            return;
        var now = GameTime.Now;
        if (roundActive)
            countDownRound(now);
        else if (currentRound < roundAmount)
            countDownPause(now);
        else if (now >= roundEndTime + endPauseLength)
            manager?.setGameAsSuccess();
        if (windOn)
            blow(c);
    }

    void countDownRound(double now)
    {
        var remaining = roundStartTime + roundLength - now;
        if (remaining <= 0)
            endRound();
        else if (remaining < COUNTDOWN_FROM)
            manager?.showInfo("Air stops in " + Math.Ceiling(remaining));
    }

    void countDownPause(double now)
    {
        var remaining = roundEndTime + inBetweenPauseLength - now;
        if (remaining <= 0)
            startNextRound();
        else
            manager?.showInfo("New start in " + Math.Ceiling(remaining));
    }
}
