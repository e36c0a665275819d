/*
 * Pins its body with a hinge or, in animation mode, turns it to the animation target's rotation at
 * each physics step while fixOn is set. fixTo releases the former hold first, so a new hinge
 * replaces the old one.
 */
namespace Springtail.Core.Game;

/// <summary>Holds its body where it is, against the world or another body, or turns it with its animated twin.</summary>
public class Body2DFixer : CachedBehaviour
{
    public Body2D? fixToBody;
    public bool fixedAtStart;
    public float fixAfterTime;
    public bool fixWithAnimation;
    public MuscleTarget2D? animationTarget;
    public bool fixOn;

    HingeLink? joint;

    public void fixTo(Body2D? body, bool fixRotation)
    {
        unfix();
        (fixToBody, fixOn) = (body, true);
        if (fixWithAnimation)
            return;
        // The limits leave one degree of play. With fixRotation and a connected body at 30 degrees
        // they are 120 and 121; without it, 0 and 1.
        var angle = fixRotation ? (body?.Rotation ?? 0) + 90 : 0;
        // The connected anchor is this body's present position, in the other body's space, or in
        // world space when there is none.
        joint = Owner.Add(new HingeLink
        {
            Connected = body,
            CollideConnected = true,
            AutoAnchor = false,
            ConnectedAnchor = body?.PointToLocal(_body2D!.Position) ?? _body2D!.Position,
            UseLimits = true,
            LowerAngle = angle,
            UpperAngle = angle + 1,
        });
    }

    public void fix() => fixTo(null, false);

    public void unfix()
    {
        if (!fixOn)
            return;
        if (fixWithAnimation)
            _body2D!.IsKinematic = false;
        joint?.Enabled = false;
        joint?.Destroy();
        (joint, fixOn) = (null, false);
    }

    protected override void OnFirstFrame()
    {
        if (fixedAtStart)
            fixTo(fixToBody, false);
        // This later fix pins to the world and replaces a hold from fixedAtStart.
        if (fixAfterTime > 0)
            CallAfter(fixAfterTime, fix);
        if (fixWithAnimation && (animationTarget = Get<Muscle2D>()?.target) == null)
            Log.Error("Fix with Animation needs muscle and target");
    }

    protected override void OnPhysicsStep()
    {
        if (fixOn && fixWithAnimation && animationTarget != null)
            _body2D!.TurnTo(animationTarget.rigidbody2d.Rotation);
    }
}
