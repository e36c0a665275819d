/*
 * Decides when the jumper fails and turns the body limp. gotHardCollision weighs a contact and, if
 * it is fatal, calls setToHit; setFailedToOutOfBounds is the other way to fail, and both go
 * through goLimp. checkCameraBounds tells the strategy and schedules the end once the jumper has
 * been out of view too long.
 */
namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float HIT_STRENGTH = 0.25f;
    const float FRONT_DROP_HARM_SPEED = 3;
    const float FRONT_DROP_HARM_POWER = 10;
    const float LOUDEST_HIT_SPEED = 15;
    const float MAX_SECONDS_OUT_OF_VIEW = 1;
    const float OUT_OF_VIEW_END_DELAY = 1.5f;

    public bool canGotHit = true;
    public BodyLink[] breakOnHitJoints = [];

    /// <summary>Followers that start copying position at a crash, so that parts which come off are seen to.</summary>
    public CopyTransformInReferenceSpace[] setCopyPositionOnHit = [];

    /// <summary>
    /// Set by touching the edge, which is no failure in itself but stops the sideways damping, the
    /// centering and the help in landing upright.
    /// </summary>
    public bool hitToEdge;

    ParticleEmitter? hitEmitter;
    float outOfCameraBoundsTime;

    public enum EndCollisionType { HeadOnTrampoline, ImmediateFail }

    public bool hit { get; private set; }
    public bool outOfBounds { get; private set; }
    public EndCollisionType endCollisionType { get; private set; }

    static SceneCamera? viewingCamera => level.cameraController?.targetCamera ?? SceneCamera.Main;

    float overriddenHitStrength => hitRelaxOverride < 0 ? HIT_STRENGTH : hitRelaxOverride;

    /// <summary>Wire this to <see cref="MuscleRoot2D.hardCollisionEvent"/>.</summary>
    public void gotHardCollision(Shape2D collider, Contact2D col, float power)
    {
        if (!canGotHit || !GameManager.i.inGame)
            return;
        var (part, obstacle, speed) = (collider.Owner.Tag, col.Other.Owner.Tag, rootBody.Velocity.Length());
        var immediate = obstacle == ColliderTags.IMMEDIATE_FAIL;
        if (obstacle == ColliderTags.TRAMPOLINE_EDGE)
            hitEdge();
        if (!immediate && !isHarmful(part, obstacle, speed, power))
            return;

        if (level.arcadeScoresActive)
            ArcadeScore.i.streakEnded(true);
        hud.setStreakLevel();
        // A landing tutorial that exists but has not been shown yet spares the jumper. So does
        // immortality, though not from an immediate obstacle. With arcade scores active the streak
        // is lost all the same, because it was ended above.
        if (Tutorials.i?.getGroup("LandingFail")?.isShown() == false || (!immediate && isPowerupRunning("powerup_immortal")))
            return;
        playHitSound(obstacle is ColliderTags.SAFE or ColliderTags.TRAMPOLINE_EDGE, speed);
        // Later hits still sound, but do not fail the jumper a second time.
        if (hit)
            return;

        // Speed 10 gives 12 * 0.4 = 4.8, cut to 4 stars; below speed 3 the least, 2, applies.
        var stars = Math.Max((int)((speed + 2) * 0.4f), 2);
        hitEmitter?.EmitFrom(col.Point.WithZ(), stars);
        endCollisionType = immediate ? EndCollisionType.ImmediateFail : EndCollisionType.HeadOnTrampoline;
        setToHit(immediate);
        if (verbose)
            Log.Info($"Got fatal collision: {power} to {collider.Name} from {col.Other.Name} stars {stars}");
    }

    public void setToHit(bool immediate)
    {
        hit = true;
        // hitRelaxOverride counts for immediate fails and for leaving the bounds; a fatal landing
        // uses the fixed strength.
        goLimp(immediate ? overriddenHitStrength : HIT_STRENGTH, JumperMotion.HIT);
        foreach (var joint in breakOnHitJoints)
            joint.Destroy();
        foreach (var follower in setCopyPositionOnHit)
            follower.copyPosition = true;
        strategy.onCharacterGotFatalHit(this);
    }

    public void setFailedToOutOfBounds()
    {
        if (hit)
            return;
        outOfBounds = true;
        goLimp(overriddenHitStrength, JumperMotion.OUT_OF_BOUNDS);
    }

    void goLimp(float strength, string trigger)
    {
        deattach();
        // Before the weakening, because the end of waiting restores full strength.
        setWaiting(false, true);
        muscleRoot.weakenAllMuscles(strength);
        // Lets the limp body keep its sideways speed in the air.
        xDampingAmount = 0;
        trampoline?.deactivateJumpBoost();
        angularVelocityBooster.disable();
        hud.hideSpinButton(playerNumber);
        animator?.SetTrigger(trigger);
    }

    void hitEdge()
    {
        if (level.arcadeScoresActive && !hitToEdge && !GameModeManagerSinglePlayer.isBasicTutorialActive())
            ArcadeScore.i.declineStreak("Edge hit");
        hitToEdge = true;
        trampoline?.boostMultiply = 0;
    }

    bool isHarmful(string part, string obstacle, float speed, float power)
    {
        if (part is not (ColliderTags.HEAD or ColliderTags.FATAL))
            return false;
        var frontDropOnHead = part == ColliderTags.HEAD && bounceType == BounceType.FrontDrop && !level.trampolineFrontDropIsOk
            && speed > FRONT_DROP_HARM_SPEED && power > FRONT_DROP_HARM_POWER;
        // Safe ground harms the head or a fatal part only in a head-first bounce, or the head in a
        // hard front drop that the level does not allow: at speed 4, power 12 harms and power 8
        // does not.
        return obstacle != ColliderTags.SAFE || bounceType == BounceType.HeadFirst || frontDropOnHead;
    }

    void playHitSound(bool soft, float speed)
    {
        var sound = SoundFXManager.i?.getSoundFXMulti(soft ? "HitsSoft" : "Hits");
        // A hard hit at speed 7.5 gives 0.5 + 0.25 = 0.75; once hit is set, it gives 0.25 + 0.25 =
        // 0.5.
        sound?.setClipNormalizedIndex(speed / LOUDEST_HIT_SPEED * (hit ? 0.5f : 1) + (soft ? 0 : 0.25f));
        sound?.play();
    }

    void checkCameraBounds()
    {
        if (failed || viewingCamera is not { } camera)
            return;
        var seen = camera.WorldToViewport(root.Position);
        // Leaving through the top does not count, and one step back in view starts the time again
        // from 0.
        outOfCameraBoundsTime = seen.Y < -1 || MathF.Abs(seen.X) > 1 ? outOfCameraBoundsTime + GameTime.Step : 0;
        if (outOfCameraBoundsTime <= MAX_SECONDS_OUT_OF_VIEW)
            return;
        strategy.onCharacterHitFailTrigger(this);
        GameManager.scheduleEnd(OUT_OF_VIEW_END_DELAY);
    }
}
