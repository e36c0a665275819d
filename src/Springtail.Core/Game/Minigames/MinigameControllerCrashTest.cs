namespace Springtail.Core.Game;

/// <summary>The crash test: shortly after each attempt begins, a pusher throws the jumper forward. Rubble can be dropped by scene events.</summary>
public class MinigameControllerCrashTest : MinigameController
{
    public Transform? rubbleDropPositionMin, rubbleDropPositionMax;

    /// <summary>The template index of rubble.</summary>
    public int rubbleType;

    public MinigameDynamicObstacleMover? startPusher;
    public float startPushTime = 0.75f;

    // Every attempt, the first and each paid continue, gets its push.
    public override void startJumping(CharacterController? c)
    {
        if (startPusher != null)
        {
            startPusher.stop();
            startPusher.reset(false);
            startPusher.startAfter(startPushTime);
        }
        SoundFXManager.i?.delayedPlay("MinigameStartSignal", startPushTime);
        game.touchAreas.show();
    }

    public override void onCharacterHitSuccessTrigger(CharacterController? c)
    {
        base.onCharacterHitSuccessTrigger(c);
        game.touchAreas.hide();
    }

    public void dropRubble(int amount) => createDynamicSpecialObjects(amount, rubbleType, rubbleDropPositionMin, rubbleDropPositionMax);

    public override void endGame() => stopPusher();

    public override void cancelGameplay() => stopPusher();

    void stopPusher()
    {
        startPusher?.stop();
        startPusher?.reset(false);
    }
}
