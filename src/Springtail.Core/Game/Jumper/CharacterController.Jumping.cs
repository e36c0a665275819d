/*
 * Moves the character through its jump phases and works out how strongly the trampoline throws it.
 * A touch of the trampoline sets Bounce; jump() then makes it TakeOff, and advancePhase() goes on
 * to Up once the body is above the surface and to Down once it falls. While the body is on the
 * trampoline, the boost is recalculated in each step from the landing, the powerup, the streak and
 * the character's levelled values.
 */
namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float MIN_BOOST = 0.75f;
    const float SLOW_LANDING_SPEED = 7;
    const float MAX_SUPER_JUMP_BONUS = 0.4f;
    const float STREAK_BONUS_PER_EVENT = 0.02f;
    const float MAX_STREAK_BONUS = 0.1f;
    const float TAKEOFF_SPIN_MULTIPLIER = 0.65f;

    /// <summary>A bounce turns into a jump by itself as soon as the body rises.</summary>
    public bool autoJump = true;

    public JumpPhase jumpPhase = JumpPhase.NotStarted;
    public bool jumpOnNextPhysicsStep;

    public enum JumpPhase { TakeOff, Up, Down, Bounce, NotStarted }

    bool isOnTrampoline => jumpPhase is JumpPhase.Bounce or JumpPhase.TakeOff;
    bool isInFlight => jumpPhase is JumpPhase.Up or JumpPhase.Down;

    /// <summary>
    /// True for the whole Bounce phase, so a falling body counts only once its touch has been
    /// registered.
    /// </summary>
    public bool isComingDownAndNearTrampoline() => jumpPhase == JumpPhase.Bounce;

    void jump()
    {
        // Cleared before the check for failure, so that a failed character's request is dropped
        // and not kept for later.
        jumpOnNextPhysicsStep = false;
        // A crash in the very step that asked for the jump must not be thrown into the air.
        if (failed)
            return;
        setBoost();
        trampoline!.activateJumpBoost();
        jumpPhase = JumpPhase.TakeOff;
        // Flips are counted per jump: the landing reads what has gathered since this reset.
        flipCounter.reset();
        (flipCountAtLastRelease, jumpTuckAmount, nudgedWhileJump, usedTrickInBounce) = (0, 0, false, false);
        lastJumpXPosition = root.Position.X;
        if (releaseControlBlockOnNextJump)
            controls.block = false;
        if (verbose)
            Log.Info($"CharacterController: TAKEOFF at {GameTime.Now}");
        hud.showSpinButton(playerNumber);
        // Only a landing on the feet steadies the body: a balance of 0.4 keeps 1 - 0.5 * 0.4 = 0.8
        // of its spin.
        if (initialBounceType == BounceType.OnFeet)
            muscleRoot.multiplyAngularVelocity(1 - 0.5f * leveledValueBalance);
    }

    void advancePhase()
    {
        if (isOnTrampoline)
        {
            // False keeps initialBounceType as it was at the contact, which jump() relies on,
            // while bounceType follows the body.
            setBounceType(false);
            setBoost();
        }
        if (jumpPhase == JumpPhase.TakeOff && currentHeight > 0)
            leaveTrampoline();
        else if (jumpPhase == JumpPhase.Up && rootBody.Velocity.Y < 0)
            passApex();
    }

    void leaveTrampoline()
    {
        jumpPhase = JumpPhase.Up;
        muscleRoot.weakenAllMuscles(trickStrength);
        // The phase is already Up here; in Bounce the call would only set the flag again.
        if (spinBoostOnTakeoff)
            spinBoostIfNeeded(TAKEOFF_SPIN_MULTIPLIER);
        spinBoostOnTakeoff = false;
        if (verbose)
            Log.Info($"CharacterController: UP at {GameTime.Now}");
    }

    void passApex()
    {
        (jumpPhase, lastJumpHeight, hitToEdge) = (JumpPhase.Down, currentHeight, false);
        maxHeight = MathF.Max(maxHeight, currentHeight);
        strategy.onCharacterAtBouncePeak(this);
        if (verbose)
            Log.Info($"CharacterController: DOWN height: {lastJumpHeight}");
    }

    void setBoost()
    {
        // On the feet without the key, at landing speed 3.5 and with no other bonus, this is 1.3 *
        // 1.25 = 1.625 times the jump power.
        var boost = landingFactor() * slowLandingBonus() * superJumpBonus() * streakBonus() * leveledValueJumpPower;
        // The floor comes first, so a weak character's maximum wins over it.
        trampoline!.boostMultiply = MathF.Min(MathF.Max(boost, MIN_BOOST), leveledValueJumpPowerMax);
    }

    float landingFactor() => bounceType switch
    {
        BounceType.OnFeet => controls.actionKeyPressed ? 1.17f : 1.3f,
        BounceType.BackDrop => 1,
        BounceType.FrontDrop => 0.95f,
        BounceType.HeadFirst => 0.8f,
        _ => 0.9f,
    };

    float slowLandingBonus() => Scalar.Lerp(1.5f, 1, landingSpeed / SLOW_LANDING_SPEED);

    /// <summary>
    /// With a power of 1.2 and a maximum of 1.5 the bonus is 1 + 0.3; setBoost() still caps the
    /// product at the maximum.
    /// </summary>
    float superJumpBonus() => superJumpActive ? 1 + MathF.Min(leveledValueJumpPowerMax - leveledValueJumpPower, MAX_SUPER_JUMP_BONUS) : 1;

    /// <summary>
    /// The fifth event in a streak reaches the cap, as 5 * 0.02 = 0.1.
    /// </summary>
    static float streakBonus() =>
        level.arcadeScoresActive ? 1 + MathF.Min(STREAK_BONUS_PER_EVENT * ArcadeScore.i.getAmountOfEventsInStreak(), MAX_STREAK_BONUS) : 1;
}
