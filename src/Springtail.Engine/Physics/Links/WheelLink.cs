using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Springtail.Engine.Physics;

/// <summary>Lets the body turn freely, and slide along one line against a spring.</summary>
public sealed class WheelLink : BodyLink
{
    /// <summary>In the connected body's space, or the world's.</summary>
    public Vector2 Axis { get; set => Rebuild(ref field, value); } = Vector2.UnitY;

    /// <summary>Of the suspension, in hertz.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 2;

    public float DampingRatio { get; set => Change(ref field, value); } = 0.7f;

    private protected override Joint Create(Body connected, Body own) =>
        new WheelJoint(connected, own, default, connected.GetWorldVector(Axis.ToSolver()));

    private protected override void Apply(Joint joint)
    {
        var wheel = (WheelJoint)joint;
        (wheel.LocalAnchorA, wheel.LocalAnchorB) = (ConnectedAnchor.ToSolver(), Anchor.ToSolver());
        (wheel.Frequency, wheel.DampingRatio) = (Frequency, DampingRatio);
    }
}
