namespace Springtail.Core.Game;

/// <summary>
/// The cannon shot: the jumper waits in a swinging cannon, is shot out when the player presses, and must reach the goal.
/// The cannon is loaded again for every attempt, so a paid continue gets a shot of its own.
/// </summary>
public class MinigameControllerCannonShoot : MinigameController
{
    public int dynamicSpecialObjectAmount;
    public MinigameDynamicObstacleMoverKinematic? startPusher;
    public MinigameDynamicObstacleRotaterKinematic? cannonRotater;

    /// <summary>A push zone that is on only during the flight.</summary>
    public TriggerForce2D? rightPush;

    public SoundPlayer? cannonShoot;

    /// <summary>Waiting for the shot.</summary>
    public bool shooting = true;

    public override void startGame()
    {
        base.startGame();
        arm();
    }

    public override void startJumping(CharacterController? c) => arm();

    public override void afterCharactersReady(CharacterController c)
    {
        base.afterCharactersReady(c);
        startShoot();
    }

    void arm()
    {
        shooting = true;
        setPush(false);
        startPusher?.stop();
        startPusher?.reset();
        cannonRotater?.reset();
    }

    void startShoot()
    {
        manager?.hideInfo();
        character?.setWaiting(true, false);
        cannonRotater?.start();
        createDynamicSpecialObjects(dynamicSpecialObjectAmount);
    }

    protected override void OnFrame()
    {
        if (shooting && character is { IsAlive: true } c && c.controls.actionKeyPressedNow)
            shoot(c);
    }

    /// <summary>Fires as the player's press does, while the cannon waits; public for scene-wired events such as a fuse.</summary>
    public void fire()
    {
        if (shooting && character is { IsAlive: true } c)
            shoot(c);
    }

    void shoot(CharacterController c)
    {
        cannonRotater?.stop();
        startPusher?.start();
        c.setWaiting(false, false);
        shooting = false;
        cannonShoot?.Play();
        setPush(true);
        game.touchAreas.show();
        playSound("MinigameStartSignal");
    }

    public override void onCharacterHitFailTrigger(CharacterController c) => setPush(false);

    public override void onCharacterGotFatalHit(CharacterController c) => setPush(false);

    public override void onCharacterHitSuccessTrigger(CharacterController? c)
    {
        completeMinigame(c ?? character);
        base.onCharacterHitSuccessTrigger(c);
    }

    void completeMinigame(CharacterController? c)
    {
        if (c != null)
        {
            c.reportTrickScore();
            c.updateLastJumpFlips();
            c.setWaiting(true, true);
        }
        game.blockCharacterControls();
        game.touchAreas.hide();
        setPush(false);
        playSound(praiseFor(ArcadeScore.i.getAmountOfEventsInStreak(), ArcadeScore.i.currentTotalScore, okPraiseMostScore));
        ArcadeScore.i.streakEnded(false);
        playSound("MinigameHitGoalScoreItem");
    }

    public override void endGame()
    {
        startPusher?.stop();
        startPusher?.reset();
        setPush(false);
        cannonRotater?.reset();
    }

    public override void cancelGameplay()
    {
        startPusher?.stop();
        startPusher?.reset();
        cannonRotater?.reset();
    }

    void setPush(bool on) => rightPush?.Enabled = on;
}
