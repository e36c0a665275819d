/*
 * Keeps two anchors at a fixed distance as a rod, or within a greatest distance as a rope, by
 * supplying the joint that the base class creates and updates.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Springtail.Engine.Physics;

/// <summary>A rod between the two anchors, or a rope.</summary>
public sealed class DistanceLink : BodyLink
{
    public float Length { get; set => Change(ref field, value); }

    /// <summary>Lets the anchors come closer than <see cref="Length"/>.</summary>
    public bool IsRope { get; set => Rebuild(ref field, value); }

    /// <summary>
    /// The anchors can start as default because taking hold marks the link as changed, so Apply
    /// sets them in the same PrepareStep.
    /// </summary>
    private protected override Joint Create(Body connected, Body own) =>
        IsRope ? new RopeJoint(connected, own, default, default) : new DistanceJoint(connected, own, default, default);

    private protected override void Apply(Joint joint)
    {
        var settings = (ConnectedAnchor.ToSolver(), Anchor.ToSolver(), Length);
        if (joint is RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = settings;
        else if (joint is DistanceJoint rod)
            (rod.LocalAnchorA, rod.LocalAnchorB, rod.Length) = settings;
    }
}
