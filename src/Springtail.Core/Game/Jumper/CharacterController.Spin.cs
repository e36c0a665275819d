/*
 * Turns the character in two separate ways: a twist that is only drawn, and a flip that is sped up
 * by real torque. startSpin() begins a twist, stepSpin() advances it in physics steps and
 * showSpin() draws it between them. Flips are driven either through the angular velocity booster,
 * set up when a press begins or at take-off, or directly through applySpin() from a held side or a
 * swipe.
 */
namespace Springtail.Core.Game;

public partial class CharacterController
{
    /// <summary>
    /// A twist takes 56 steps, the first count at which 0.018 per step reaches 1.
    /// </summary>
    const float TWIST_PER_STEP = 0.018f;
    const float TWIST_SETTLING = 0.7f;
    const float SPIN_DELAY = 0.2f;
    const float TORQUE_PER_SPIN_SPEED = 0.01f;
    const int SPIN_VERIFICATION_STEPS = 5;

    /// <summary>Carries the drawn body, which twists about its long axis while the simulated one does not.</summary>
    public CopyTransform? spinRoot;

    /// <summary>Twist about the x axis instead of the y axis.</summary>
    public bool ySpin;

    /// <summary>Holding the action speeds the flip up to <see cref="spinBoostMinSpin"/> degrees per second.</summary>
    public bool spinBoost = true;

    public float spinBoostMinSpin = 520;
    public bool spinning;

    /// <summary>From 0 to 1 through a twist.</summary>
    public float spinState;

    public int succesfullSpinAmount;

    bool spinBoostOnTakeoff;
    bool swipeActivated;

    /// <summary>
    /// Measured in real time, so slow motion does not stretch the delay.
    /// </summary>
    bool isPressSettled => GameTime.RealNow - controls.actionPressStartTime > SPIN_DELAY && jumpPhase != JumpPhase.Bounce;

    /// <summary>
    /// Turns false before the twist is over: the rest is its settling, during which startSpin()
    /// still refuses a new one.
    /// </summary>
    public bool isSpinning() => spinning && spinState < TWIST_SETTLING;

    /// <summary>Starts one full twist.</summary>
    public void startSpin()
    {
        // choosePose() calls this in each frame that a spin pad is held, so a running twist must
        // not be restarted.
        if (!isInFlight || failed || spinning)
            return;
        (spinState, spinning) = (0, true);
        animator?.SetBool(JumperMotion.SPINNING, true);
    }

    public void spinBoostIfNeeded(float multiplier)
    {
        if (level.spinBoostMultiplier == 0 || !spinBoost)
            return;
        if (jumpPhase == JumpPhase.Bounce)
        {
            // Kept for leaveTrampoline(), which applies it at a lower multiplier; releasing the
            // press first cancels it.
            spinBoostOnTakeoff = true;
            return;
        }
        // With a multiplier of 1 this is 520, or 780 with super spin; a pad without a trick then
        // takes 520 to 364, or to about 302 during a twist.
        var speed = spinBoostMinSpin * multiplier * (superSpinActive ? 1.5f : 1);
        if (controls.touchAreaPressed is { } area)
            speed *= (isSpinning() ? 0.58f : 0.7f) * (area.trickItem?.data.getFloat("spinBoostMultiplier", 1) ?? 1);
        angularVelocityBooster.minVelocity = speed;
        angularVelocityBooster.torgueAdd = spinBoostMinSpin * TORQUE_PER_SPIN_SPEED * level.spinBoostMultiplier;
        angularVelocityBooster.verificationUpdateAmount = SPIN_VERIFICATION_STEPS;
        angularVelocityBooster.enableAfter(SPIN_DELAY);
    }

    /// <summary>A positive direction is anticlockwise.</summary>
    public void applySpin(float dir, float targetSpeed)
    {
        var target = superSpinActive ? 2 * targetSpeed : targetSpeed;
        // The speed is signed by the wanted direction, so a body turning the other way counts as
        // below the target and gets torque.
        if (muscleRoot.getAverageAngularVelocity() * MathF.Sign(dir) <= target)
            muscleRoot.applyCombinedTorgue(target * TORQUE_PER_SPIN_SPEED * dir);
    }

    public void spinBoostIfPressedLeftOrRight()
    {
        if (controls.actionKeyPressed && controls.touchAreaPressed == null && isPressSettled)
            applySpin(controls.getSideOfScreenPressed(), spinBoostMinSpin);
    }

    public void spinBoostIfSwiped()
    {
        var speed = controls.actionSwipeAmountPerFrame.X;
        // A swipe must pass 0.5 to begin, but after that any sideways movement continues it until
        // the release.
        var isSwiping = speed != 0 && (swipeActivated || MathF.Abs(controls.actionSwipeAmount.X) > 0.5f);
        if (!controls.actionKeyPressed || !isSwiping || !isPressSettled)
            return;
        applySpin(MathF.Sign(speed), spinBoostMinSpin);
        // The swipe takes over from the boost that the press may have set up.
        angularVelocityBooster.disable();
        swipeActivated = true;
    }

    void stepSpin()
    {
        if (!spinning)
            return;
        spinState += TWIST_PER_STEP;
        if (spinState < 1)
            return;
        (spinning, spinState) = (false, 0);
        animator?.SetBool(JumperMotion.SPINNING, false);
        // A finished twist is added to the jump's flips at the landing, but not if the character
        // failed meanwhile.
        if (!failed)
            succesfullSpinAmount++;
    }

    // Drawn between steps like the bodies, so that it stays smooth in slow motion.
    void showSpin()
    {
        var progress = MathF.Max(spinState - TWIST_PER_STEP * (1 - GameTime.StepShare), 0);
        // Fast at first, then easing out: a progress of 0.5 is already about 233 degrees, and 0.7
        // about 301.
        var degrees = (1 - MathF.Pow(1 - progress, 1.5f)) * 360;
        spinRoot?.rotationOffset = fourLegged || ySpin ? Rotations.Euler(degrees, 0, 0) : Rotations.Euler(0, degrees, 0);
    }
}
