namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float KEY_NUDGE = 10;
    const float KEY_NUDGE_UP = 8;
    const float SUPER_NUDGE_FACTOR = 1.6f;
    const float MIN_NUDGE_SQUARED = 0.2f;
    const float SIDE_PUSH = 1.25f;

    public ControlMode controlMode;

    /// <summary>The share of the root's sideways speed lost in each physics step, in the air and on the trampoline.</summary>
    public float xDampingAmount = 0.15f, bounceXDampingAmount = 0.25f;

    /// <summary>Newtons on the root at the edge of the bed, with and without the action held.</summary>
    public float centeringForceAmount = 5, centeringForceAmountOnIdle = 10;

    /// <summary>0 or less switches the vertical nudge off.</summary>
    public float nudgeYAmount;

    Vector2 centeringForce;

    /// <summary>With one button, swipes and keys nudge. With two, each half of the screen pushes and spins its way.</summary>
    public enum ControlMode { OneButton, TwoButton }

    public bool nudgedWhileJump { get; private set; }

    float movementMultiplication => trampoline?.movementMultiplication ?? 1;

    /// <summary>From 0.7 to 1: how much wind the present pose and angle catch.</summary>
    public float getCurrentAirdrag()
    {
        var ofPose = tuck switch { Tuck.Tight => 0.7f, Tuck.Pike or Tuck.Grab => 0.825f, Tuck.None => 1, _ => 0.9f };
        return MathF.Min(ofPose, MathF.Abs(root.Up.X) * 0.25f + 0.75f);
    }

    /// <summary>From -1 to 1: how a wind from below pushes the slanting body sideways.</summary>
    public float getCurrentLeftRightEffect()
    {
        static float nearDiagonal(float sum) => MathF.Max(MathF.Abs(0.7071f * sum) - 0.7f, 0) / 0.3f;

        var ofPose = tuck switch { Tuck.Tight => 0, Tuck.Pike or Tuck.Grab => 0.5f, _ => 1 };
        var (left, right) = (nearDiagonal(root.Right.Y - root.Right.X), nearDiagonal(root.Right.X + root.Right.Y));
        return ofPose * (left > right ? -left : right);
    }

    void applyAirControl()
    {
        var swipe = controls.takeSwipeSpeed();
        if (controlMode == ControlMode.TwoButton)
            applySidePush();
        else if (!hit && !attached && !hitToEdge && !waiting)
            applyNudge(swipe);
    }

    void applyNudge(Vector2 swipe)
    {
        var byKeys = controls.leftKeyPressed || controls.rightKeyPressed || controls.upKeyPressed || controls.downKeyPressed;
        var byTouch = controls.touchPressed && (controls.actionKeyPressed || controls.actionKeyReleasedNow);
        if (!byKeys && !byTouch)
            return;
        var nudge = byKeys ? keyNudge() : -swipe * new Vector2(1, nudgeYAmount);
        nudge.X *= float.Lerp(1, movementMultiplication, 0.5f) * (superNudgeActive ? SUPER_NUDGE_FACTOR : 1);
        if (nudgeYAmount <= 0)
            nudge.Y = 0;
        if (nudge.LengthSquared() <= MIN_NUDGE_SQUARED)
            return;
        muscleRoot.applyCombinedForce(nudge.WithZ());
        nudgedWhileJump = true;
    }

    Vector2 keyNudge() => new(
        controls.leftKeyPressed ? -KEY_NUDGE : controls.rightKeyPressed ? KEY_NUDGE : 0,
        controls.downKeyPressed ? -KEY_NUDGE : controls.upKeyPressed ? KEY_NUDGE_UP : 0);

    void applySidePush()
    {
        if (controls.actionKeyPressed && controls.touchAreaPressed == null && !waiting)
        {
            var push = SIDE_PUSH * movementMultiplication * -controls.getSideOfScreenPressed();
            var isBraking = push * muscleRoot.getAverageVelocity().X < 0;
            muscleRoot.applyCombinedForce(new(isBraking ? 2 * push : push, 0, 0));
            nudgedWhileJump = true;
        }
        spinBoostIfPressedLeftOrRight();
    }

    void applyXDamping()
    {
        if (!attached && !hitToEdge && bounceType != BounceType.HeadFirst)
            rootBody.Velocity *= new Vector2(1 - (isOnTrampoline ? bounceXDampingAmount : xDampingAmount), 1);
    }

    void applyCentering()
    {
        if (trampoline == null || attached || hitToEdge)
            return;
        centeringForce.X = -trampolinePosition * (controls.actionKeyPressed ? centeringForceAmount : centeringForceAmountOnIdle);
        if (jumpPhase == JumpPhase.Up && Vector2.Dot(rootBody.Velocity, centeringForce) < 0)
            rootBody.AddForce(centeringForce);
    }
}
