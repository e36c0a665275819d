namespace Springtail.Core.Game;

/// <summary>Turns its body about its hinge by pulling a point on its up axis to where the target pose has that point.</summary>
public class RotationMuscle2D : Muscle2D
{
    /// <summary>In <see cref="Muscle2D.Mode.MOTOR"/> mode; its speed and torque stay as the template set them.</summary>
    public HingeLink? hingeJoint;

    public (float speed, float maxTorque) motorSettings;

    public override void relax()
    {
        base.relax();
        enableJoints(false);
    }

    public override void tense()
    {
        base.tense();
        enableJoints(true);
    }

    public override void weaken(float percent)
    {
        base.weaken(percent);
        scaleSprings(percent);
    }

    protected override void OnFirstFrame()
    {
        setAttachedToParent(false);
        if (mode == Mode.MOTOR)
        {
            hingeJoint = Get<HingeLink>();
            hingeJoint?.UseMotor = true;
            motorSettings = (180, 100);
        }
        else if (attachTo != null)
            addJoints(1, attachTo, freeMoveSize, rigidIsRope: false);
        else if (mode != Mode.NONE)
            Log.Error($"Error on RotationMuscle, attachTo cannot be null:{Name}");
    }

    protected override void OnPhysicsStep()
    {
        if (relaxed || target == null || targetAttachTo == null || joints.Length == 0)
            return;
        var anchor = new Vector2(0, springDistance);
        var aim = jitter.isZero() ? anchor : anchor.Rotated(getJitterAmount());
        pull(joints[0], anchor, targetAttachTo.PointToLocal(target.rigidbody2d.PointToWorld(aim)), muscleRoot.musclesCanBrake);
    }
}
