/*
 * Adds torque in each physics step in which the measured spin is below minVelocity. A run starts
 * with enable, directly or after a delay through enableAfter, and disable ends it. The spin is
 * read from one muscle root and the torque goes to another; either falls back to the object's own.
 * If asked to, the booster switches itself off once the spin has held.
 */
namespace Springtail.Core.Game;

/// <summary>Speeds a ragdoll's spin up to a minimum, in whichever direction it already turns.</summary>
public class AngularVelocityBooster2D : SceneComponent
{
    public MuscleRoot2D? getVelocityFrom;
    public MuscleRoot2D? applyTorgueTo;
    public bool active = true;

    /// <summary>Degrees per second.</summary>
    public float minVelocity;

    /// <summary>Per kilogram.</summary>
    public float torgueAdd;

    /// <summary>Switch off after <see cref="verificationUpdateAmount"/> steps in a row at the minimum.</summary>
    public bool disableWhenMinVelocityReached;

    public int verificationUpdateAmount = 10;
    public int updatesAfterActivation;
    public int updatesVerified;
    public bool scheduledEnable;

    public void enable() => (updatesAfterActivation, updatesVerified, active, scheduledEnable) = (0, 0, true, false);

    public void enableAfter(float secs)
    {
        // Only marks the wait: a booster that is already active goes on pushing meanwhile.
        scheduledEnable = true;
        CallAfter(secs, enable);
    }

    public void disable()
    {
        if (scheduledEnable)
            Cancel(enable);
        active = scheduledEnable = false;
    }

    protected override void OnCreate()
    {
        getVelocityFrom ??= Get<MuscleRoot2D>();
        applyTorgueTo ??= Get<MuscleRoot2D>();
    }

    protected override void OnPhysicsStep()
    {
        // Without a muscle root to read or to push, the step does nothing.
        if (!active || getVelocityFrom == null || applyTorgueTo == null)
            return;
        updatesAfterActivation++;
        var spin = getVelocityFrom.getAverageAngularVelocity();
        if (MathF.Abs(spin) < minVelocity)
        {
            // The torque takes the sign of the spin: at -200 with a minimum of 300 it is
            // -torgueAdd. A standstill counts as positive.
            if (torgueAdd > 0)
                applyTorgueTo.applyCombinedTorgue(spin < 0 ? -torgueAdd : torgueAdd);
            // One slow step starts the count again from 0.
            updatesVerified = 0;
        }
        else if (++updatesVerified >= verificationUpdateAmount && disableWhenMinVelocityReached)
        {
            active = false;
            Log.Info($"Boosting complete for {Name} with {spin}/{minVelocity}");
        }
    }
}
