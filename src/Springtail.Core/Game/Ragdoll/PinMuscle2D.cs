namespace Springtail.Core.Game;

/// <summary>Pulls its body's origin, and for rotation a second point, onto the same points of the target.</summary>
public class PinMuscle2D : Muscle2D
{
    public PinTo pinTo;

    /// <summary>Per axis, how far a pin to the world follows the target rather than staying with the body.</summary>
    public Vector2 worldAnchorPower = Vector2.One;

    public bool pinRotation = true;
    public int jointAmount = 1;

    /// <summary>The share of the body's velocity lost at each update of the anchors.</summary>
    public float damping;

    public enum PinTo { WORLD, MUSCLEROOT, MUSCLEROOT_LOCAL, PARENT }

    public void drop()
    {
        relaxed = true;
        enableJoints(false);
    }

    public void attach()
    {
        relaxed = false;
        enableJoints(true);
    }

    public override void weaken(float percent)
    {
        base.weaken(percent);
        scaleSprings(percent);
    }

    public void updateAnchors()
    {
        if (relaxed || target == null)
            return;
        if (damping > 0)
            rigidbody2d.Velocity *= 1 - damping;
        for (var i = 0; i < joints.Length; i++)
        {
            var anchor = new Vector2(0, i * springDistance);
            pull(joints[i], anchor, connectedPoint(anchor, target.rigidbody2d.PointToWorld(anchor)), muscleRoot.pinsCanBrake);
        }
    }

    protected override void OnFirstFrame()
    {
        if (pinTo == PinTo.PARENT)
            setAttachedToParent(false);
        else if (pinTo != PinTo.WORLD)
            setAttachedToTarget(false);
        jointAmount = pinRotation ? 2 : 1;
        var connected = pinTo switch { PinTo.MUSCLEROOT_LOCAL => muscleRoot?.rigidbody2D, PinTo.PARENT => attachTo, _ => null };
        addJoints(jointAmount, connected, rigidLength: 0, rigidIsRope: true);
        updateAnchors();
    }

    protected override void OnPhysicsStep()
    {
        if (pinTo != PinTo.WORLD)
            updateAnchors();
    }

    Vector2 connectedPoint(Vector2 anchor, Vector2 onTarget) => pinTo switch
    {
        PinTo.MUSCLEROOT_LOCAL => muscleRoot.rigidbody2D.PointToLocal(onTarget),
        PinTo.PARENT => targetAttachTo?.PointToLocal(onTarget) ?? onTarget,
        _ when worldAnchorPower.isAnyAxesSmallerThan(1) =>
            Vector2.Lerp(rigidbody2d.PointToWorld(anchor), onTarget, worldAnchorPower),
        _ => onTarget,
    };
}
