using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Springtail.Engine.Physics;

/// <summary>Lets the body slide along one line, without turning.</summary>
public sealed class SliderLink : BodyLink
{
    /// <summary>In the connected body's space, or the world's.</summary>
    public Vector2 Axis { get; set => Rebuild(ref field, value); } = Vector2.UnitY;

    public bool UseLimits { get; set => Change(ref field, value); }

    /// <summary>Along the axis, from the connected anchor.</summary>
    public float LowerTravel { get; set => Change(ref field, value); }

    /// <inheritdoc cref="LowerTravel"/>
    public float UpperTravel { get; set => Change(ref field, value); }

    private protected override Joint Create(Body connected, Body own) =>
        new PrismaticJoint(connected, own, default, default, connected.GetWorldVector(Axis.ToSolver())) { ReferenceAngle = RestAngle };

    private protected override void Apply(Joint joint)
    {
        var slider = (PrismaticJoint)joint;
        (slider.LocalAnchorA, slider.LocalAnchorB, slider.LimitEnabled) = (ConnectedAnchor.ToSolver(), Anchor.ToSolver(), UseLimits);
        slider.SetLimits(LowerTravel, UpperTravel);
    }
}
