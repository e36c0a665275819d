using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Springtail.Engine.Physics;

/// <summary>A damped spring between the two anchors. Its strength is a frequency, so it suits bodies of any mass.</summary>
public sealed class SpringLink : BodyLink
{
    // To the solver a frequency of 0 means a rigid rod; here it means no pull.
    const float LeastFrequency = 1e-3f;

    /// <summary>The length at rest.</summary>
    public float Length { get; set => Change(ref field, value); }

    /// <summary>Hertz.</summary>
    public float Frequency { get; set => Change(ref field, value); } = 1;

    /// <summary>At 1 the spring only just fails to overshoot.</summary>
    public float DampingRatio { get; set => Change(ref field, value); }

    private protected override Joint Create(Body connected, Body own) => new DistanceJoint(connected, own, default, default);

    private protected override void Apply(Joint joint)
    {
        var spring = (DistanceJoint)joint;
        (spring.LocalAnchorA, spring.LocalAnchorB) = (ConnectedAnchor.ToSolver(), Anchor.ToSolver());
        (spring.Length, spring.Frequency, spring.DampingRatio) = (Length, MathF.Max(Frequency, LeastFrequency), DampingRatio);
    }
}
