/*
 * Judges landings and crashes for the mode classes, which call these helpers from their own event
 * handlers. A bounce updates the jump figures, may end the streak, then shows praise. After a
 * fail, hasCrashPlayedOut is polled until endRun may schedule the end; it counts from
 * fatalHitReceiveTime, so overrides of the fail handlers must call their base.
 */
using static Springtail.Core.Game.CharacterController;

namespace Springtail.Core.Game;

// How landings and crashes are answered, for the modes that do.
public partial class GameModeManager
{
    const string PRAISE_BEST = "PraiseBest";
    const string PRAISE_OK = "PraiseOk";
    const float BEST_PERFECTION = 0.8f;
    const float BEST_HEIGHT = 9;
    const float PRAISED_DISTANCE = 5;
    const float HIT_NOTICE_DELAY = 0.25f;
    const float SKIP_CRASH_AFTER = 0.25f;
    const float LONGEST_CRASH = 1;
    const int JUMPS_WORTH_CONTINUING = 7;

    /// <summary>
    /// Height is rounded up to a tenth: 3.42 shows as 3.5.
    /// </summary>
    protected static void showJumpInfo(CharacterController c) =>
        hud.setJumpInfo(c.totalJumps, MathF.Ceiling(c.lastJumpHeight * 10) * 0.1f, c.totalFlips, c.totalFlips);

    protected static void endStreakOnBadLanding(CharacterController c, bool audible)
    {
        // A head-first landing ends the streak on any level, a front drop only where the level
        // does not allow it.
        if (c.bounceType != BounceType.HeadFirst && (c.bounceType != BounceType.FrontDrop || level!.trampolineFrontDropIsOk))
            return;
        if (audible)
            SoundFXManager.i?.play("SmallHit");
        ArcadeScore.i.streakEnded(true);
    }

    protected static void showBounceResult(CharacterController c, float landingPerfection, bool mayPraise = true)
    {
        // With the action key held there is no praise or sound, and the status falls back to OK.
        var praise = mayPraise && !c.controls.actionKeyPressed ? praiseFor(c, landingPerfection) : null;
        if (praise != null)
            SoundFXManager.i?.play(praise);
        var status = praise == PRAISE_BEST ? InGameHud.JumpStatus.BEST : InGameHud.JumpStatus.OK;
        hud.showBounceInfo(true, c.lastJumpFlips, status, praise, false, null);
    }

    protected static void announceHit(CharacterController c)
    {
        if (tutorialShowing)
            return;
        hud.CallAfter(HIT_NOTICE_DELAY, hud.informHit);
        SoundFXManager.i?.delayedPlay(c.endCollisionType == EndCollisionType.ImmediateFail ? "GotHit" : "BadLanding", HIT_NOTICE_DELAY);
    }

    /// <summary>The body rests, the player has seen enough of the crash, or it has gone on too long.</summary>
    protected bool hasCrashPlayedOut(CharacterController c)
    {
        var sinceFail = GameTime.Now - fatalHitReceiveTime;
        // A press shortens the wait from 1 second to 0.25: at 0.1 it does nothing yet, at 0.3 it
        // ends the crash.
        return c.stationaryMeter.isStationary() || sinceFail > (c.controls.actionKeyPressedNow ? SKIP_CRASH_AFTER : LONGEST_CRASH);
    }

    protected static void endRun(CharacterController c, float afterTime)
    {
        game.askToContinue = c.totalJumps >= JUMPS_WORTH_CONTINUING && !tutorialShowing;
        GameManager.scheduleEnd(afterTime);
    }

    static string? praiseFor(CharacterController c, float landingPerfection)
    {
        var (okFlips, bestFlips) = c.usedTrickInBounce ? (1, 2) : (2, 3);
        // From height 9 the best praise needs only the OK count. Without a trick, 2 flips at
        // perfection 0.85 earn best at height 9, but OK at 8.
        var flipsForBest = c.lastJumpHeight >= BEST_HEIGHT ? okFlips : bestFlips;
        if (landingPerfection > BEST_PERFECTION && c.lastJumpFlips >= flipsForBest)
            return PRAISE_BEST;
        var distance = MathF.Abs(c.muscleRoot.Transform.Position.X - c.lastJumpXPosition);
        return c.lastJumpFlips >= okFlips || distance > PRAISED_DISTANCE ? PRAISE_OK : null;
    }
}
