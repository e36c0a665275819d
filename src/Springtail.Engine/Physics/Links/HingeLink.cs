using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Springtail.Engine.Physics;

/// <summary>A pivot. Its angle is the own body's anticlockwise turn against the connected one since it took hold.</summary>
public sealed class HingeLink : BodyLink
{
    public bool UseLimits { get; set => Change(ref field, value); }
    public float LowerAngle { get; set => Change(ref field, value); }
    public float UpperAngle { get; set => Change(ref field, value); }
    public bool UseMotor { get; set => Change(ref field, value); }

    /// <summary>Degrees per second.</summary>
    public float MotorSpeed { get; set => Change(ref field, value); }

    public float MaxMotorTorque { get; set => Change(ref field, value); }

    private protected override Joint Create(Body connected, Body own) =>
        new RevoluteJoint(connected, own, default, default, false) { ReferenceAngle = RestAngle };

    private protected override void Apply(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB) = (ConnectedAnchor.ToSolver(), Anchor.ToSolver());
        (hinge.LimitEnabled, hinge.MotorEnabled) = (UseLimits, UseMotor);
        (hinge.MotorSpeed, hinge.MaxMotorTorque) = (MotorSpeed * Scalar.DegToRad, MaxMotorTorque);
        hinge.SetLimits(LowerAngle * Scalar.DegToRad, UpperAngle * Scalar.DegToRad);
    }

    // A teleport may turn the two bodies opposite ways round to the same pose, which the limits would then undo.
    private protected override void BeforeEachStep(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        var turns = MathF.Round((hinge.JointAngle - (hinge.LowerLimit + hinge.UpperLimit) / 2) / MathF.Tau);
        if (UseLimits && turns != 0)
            hinge.ReferenceAngle += turns * MathF.Tau;
    }
}
