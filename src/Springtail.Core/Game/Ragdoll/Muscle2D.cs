/*
 * Gives muscles their joints and the means to drive them towards a target pose. MuscleRoot2D sets
 * target and muscleRoot while linking, and both must be there before a muscle attaches or tests
 * for breaking. addJoints then creates the joints that the mode calls for, and pull moves their
 * anchors and refreshes the springs. Here relax, tense and weaken store state without touching
 * existing joints; enableJoints and scaleSprings are the helpers that act on them.
 */
namespace Springtail.Core.Game;

/// <summary>Owns the joints that pull one body of a ragdoll towards its twin in the target tree.</summary>
public class Muscle2D : SceneComponent
{
    public Mode mode;
    public Body2D? attachTo;

    /// <summary>How far from the body's origin the muscle takes hold of it.</summary>
    public float springDistance = 0.25f;

    public float dampingRatio = 0.25f;

    /// <summary>Hertz.</summary>
    public float frequency = 1;

    /// <summary>The joint's length at rest: slack within which the body moves freely.</summary>
    public float freeMoveSize = 0.05f;

    /// <summary>Weakens the spring as it stretches.</summary>
    public ValueFader fade = new();

    /// <summary>Degrees added to the target pose, drawn anew every <see cref="jitterFrequency"/> seconds.</summary>
    public VariedValue jitter = new();

    public VariedValue jitterFrequency = new();
    public MuscleRootFlip2D? anchorFilter;

    public bool relaxed;
    public float weakenedTo = 1;
    public Body2D rigidbody2d = null!;
    public MuscleTarget2D? target;
    public MuscleRoot2D muscleRoot = null!;
    /// <summary>
    /// The twin of attachTo in the target tree, looked up by setAttached.
    /// </summary>
    public Body2D? targetAttachTo;
    public BodyLink[] joints = [];
    public SpringLink[] springJoints = [];
    public DistanceLink[] distJoints = [];

    double lastJitterSetTime;
    float currentJitter;
    float currentJitterSpan;

    /// <summary>A distance joint, a spring, the body's own hinge motor, or nothing.</summary>
    public enum Mode { RIGID, SPRING, MOTOR, NONE }

    public virtual void relax() => relaxed = true;

    public virtual void tense() => relaxed = false;

    public virtual void weaken(float percent) => weakenedTo = percent;

    public void releaseWeaken() => weaken(1);

    public void setAttachedToParent(bool force) => setAttached(Owner.Parent?.GetInParents<Body2D>(), force);

    public void setAttachedToTarget(bool force) => setAttached(target?.rigidbody2d, force);

    public void setAttachedToRoot(bool force) => setAttached(muscleRoot.rigidbody2D, true);

    public void setAnchorFilter(MuscleRootFlip2D? to) => anchorFilter = to;

    /// <summary>
    /// Holds one random value for a randomly drawn span. If a span of 0.5 is drawn at time 10,
    /// calls return the same value until the clock passes 10.5, when both value and span are drawn
    /// again.
    /// </summary>
    public float getJitterAmount()
    {
        if (GameTime.Now > lastJitterSetTime + currentJitterSpan)
            (currentJitter, lastJitterSetTime, currentJitterSpan) = (jitter.value, GameTime.Now, jitterFrequency.value);
        return currentJitter;
    }

    public float getJointDistance(BodyLink joint) => joint.Gap;

    /// <summary>A negative distance is measured first.</summary>
    public void applyFadeTo(SpringLink joint, float distance)
    {
        // Without a fade the spring keeps the settings it has, so weakenedTo has no effect through
        // this method.
        if (fade.fadeMode == ValueFader.Mode.NONE)
            return;
        if (distance < 0)
            distance = getJointDistance(joint);
        // Starts from the configured frequency, not the joint's present one, so repeated calls do
        // not compound. A faded value of 0.8 with weakenedTo at 0.5 gives 0.4.
        joint.Frequency = fade.getValue(frequency, distance) * weakenedTo;
        joint.DampingRatio = fade.getValue(dampingRatio, distance) * weakenedTo;
    }

    /// <inheritdoc cref="applyFadeTo"/>
    public void detectBreaking(SpringLink joint, float distance) =>
        muscleRoot.detectBreaking(joint, distance < 0 ? getJointDistance(joint) : distance);

    protected override void OnCreate() => rigidbody2d = Get<Body2D>()!;

    protected void addJoints(int amount, Body2D? connected, float rigidLength, bool rigidIsRope)
    {
        var each = Enumerable.Range(0, amount);
        if (mode == Mode.SPRING)
            springJoints = [.. each.Select(_ => new SpringLink { Length = freeMoveSize, Frequency = frequency, DampingRatio = dampingRatio })];
        else if (mode == Mode.RIGID)
            distJoints = [.. each.Select(_ => new DistanceLink { Length = rigidLength, IsRope = rigidIsRope })];
        // MOTOR and NONE create nothing above, so on a fresh muscle the list stays empty and the
        // loops over it do nothing.
        joints = [.. springJoints, .. distJoints];
        // Joints are fully set up before they join the owner. A relaxed muscle gets them disabled,
        // and automatic anchors are off because pull supplies the anchors.
        foreach (var joint in joints)
        {
            (joint.Connected, joint.CollideConnected) = (connected, connected == null);
            (joint.AutoAnchor, joint.Enabled) = (false, !relaxed);
            Owner.Add(joint);
        }
    }

    protected void pull(BodyLink joint, Vector2 anchor, Vector2 connectedAnchor, bool canBreak)
    {
        // Anchors come in unmirrored, so the filter mirrors them when the ragdoll is flipped;
        // without a filter they are used unchanged.
        joint.Anchor = anchorFilter?.getFilteredLocalPoint(anchor) ?? anchor;
        joint.ConnectedAnchor = anchorFilter?.getFilteredLocalPoint(connectedAnchor) ?? connectedAnchor;
        if (joint is not SpringLink spring)
            return;
        applyFadeTo(spring, -1);
        if (canBreak)
            detectBreaking(spring, -1);
    }

    protected void enableJoints(bool to)
    {
        foreach (var joint in joints)
            joint.Enabled = to;
    }

    /// <summary>
    /// Scales the configured values, so calling it twice with 0.5 still leaves half strength, not a
    /// quarter.
    /// </summary>
    protected void scaleSprings(float percent)
    {
        foreach (var spring in springJoints)
            (spring.Frequency, spring.DampingRatio) = (frequency * percent, dampingRatio * percent);
    }

    /// <summary>
    /// Without force an attachment that is already set wins, and the new body is ignored. The twin
    /// is looked up again either way, unless there is no target or no body, in which case
    /// targetAttachTo keeps its old value.
    /// </summary>
    void setAttached(Body2D? to, bool force)
    {
        if (attachTo == null || force)
            attachTo = to;
        if (target == null)
            Log.Error($"Muscle {Name} has no Target!");
        else if (attachTo != null)
            targetAttachTo = target.findTargetRidigBody(attachTo);
    }
}
