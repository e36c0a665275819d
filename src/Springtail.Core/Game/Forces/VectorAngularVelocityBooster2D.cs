/*
 * In each physics step, measures how fast calculateFrom moves relative to target along target's
 * right axis, and twists target while that speed is below minMagnitude. With
 * disableWhenMinMagnitudeReached set, reaching it switches the booster off until it is enabled
 * again.
 */
namespace Springtail.Core.Game;

/// <summary>Twists a body until another one moves past it, along its right axis, fast enough.</summary>
public class VectorAngularVelocityBooster2D : SceneComponent
{
    public Body2D? target;
    public Body2D? calculateFrom;
    public bool enabled = true;
    public float minMagnitude;

    /// <summary>A torque.</summary>
    public float addForce;

    public bool disableWhenMinMagnitudeReached;

    public void enable()
    {
        enabled = true;
        Log.Info($"VectorAngularVelocity boosting enabled for {Name}");
    }

    protected override void OnCreate() => target ??= Get<Body2D>();

    protected override void OnPhysicsStep()
    {
        if (!enabled || target == null || calculateFrom == null)
            return;
        var speed = Vector2.Dot(target.Transform.Right.XY(), calculateFrom.Velocity - target.Velocity);
        if (MathF.Abs(speed) >= minMagnitude)
        {
            enabled = !disableWhenMinMagnitudeReached;
            Log.Info($"No AngularVelocity boost needed for {Name} with {speed}");
        }
        else if (addForce > 0)
        {
            // The torque opposes the sign of the speed: at 0.5 it is -addForce, at -0.5 or exactly
            // 0 it is +addForce.
            target.AddTorque(speed > 0 ? -addForce : addForce);
            Log.Info($"AngularVelocity of {Name} boosted from {speed}");
        }
    }
}
