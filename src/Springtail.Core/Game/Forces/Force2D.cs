/*
 * Turns an amount and a direction into a force for a target, a list of targets and, reversed, a
 * counter target. apply computes the vector and applyToTarget hands it out. impulse calls apply on
 * request, while OnPhysicsStep calls it at intervals as long as the mode is REPEATED. Both paths
 * set lastApplyTime, so a requested push also restarts the interval.
 */
namespace Springtail.Core.Game;

/// <summary>Pushes bodies, when asked or at intervals.</summary>
public class Force2D : SceneComponent
{
    public Body2D? target;
    public List<Body2D> targets = [];
    public Body2D? counterForceTarget;

    /// <summary>Push every body of the target's tree.</summary>
    public bool recursive;

    public Type mode = Type.IMPULSE;
    public Position applyTo;
    public float amount;
    public VariedValue randomAmount = new();

    /// <summary>When above 0, repeating stops after this many seconds.</summary>
    public float repeatTime;

    /// <summary>Seconds between pushes.</summary>
    public float repeatFrequency;

    /// <summary>Zero means the object's up axis.</summary>
    public Vector3 fixedDirection;

    public bool inverseDirection;
    public float randomDirectionAmount;
    public VariedVector3 randomDirection = new();
    public bool fixRotationWhileApply;
    public bool limitVelocityDirectionRecursive;
    public double lastApplyTime;

    List<Body2D>? childBodies;

    public enum Type { REPEATED, IMPULSE }

    public enum Position { CENTER_OF_TARGET, CENTER_OF_FORCE_OBJECT }

    public virtual void apply(float amount)
    {
        // A length below 0.00001 counts as zero. A longer vector is not normalized, so (0, 2, 0)
        // gives twice the directed force of (0, 1, 0).
        var direction = fixedDirection.LengthSquared() < 1e-10f ? Transform.Up : fixedDirection;
        if (inverseDirection)
            direction = -direction;
        // The random vector is added in full; randomDirectionAmount only shrinks the fixed part.
        // With amount 10, no random amount, direction (0, 1, 0), randomDirectionAmount 0.25 and a
        // random vector of (0.1, 0, 0), the force is 10 * (0.1, 0.75, 0) = (1, 7.5, 0).
        applyToTarget((amount + randomAmount.value) * (direction * (1 - randomDirectionAmount) + randomDirection.value));
        lastApplyTime = GameTime.Now;
    }

    public virtual void applyToTarget(Vector3 forceVector)
    {
        var force = forceVector.XY();
        pushTarget(target, force);
        foreach (var body in targets)
            pushTarget(body, force);
        // Takes the reverse of a single push, however many bodies were pushed, and its spin is not
        // cleared.
        push(counterForceTarget, -force);
        // A force near zero gives a zero axis, which brings the limited bodies to a stop.
        if (limitVelocityDirectionRecursive)
            limitVelocitiesTo(force.Length() > 1e-5f ? force.Direction() : Vector2.Zero);
    }

    /// <summary>0 pushes with <see cref="amount"/>.</summary>
    public void impulse(float customAmount) => apply(customAmount == 0 ? amount : customAmount);

    public void setAsImpulse() => mode = Type.IMPULSE;

    public void setAsRepeated()
    {
        mode = Type.REPEATED;
        if (repeatTime > 0)
            CallAfter(repeatTime, setAsImpulse);
    }

    public void setAsRepeatedDelayed(float delay, float time)
    {
        // Stays in force for later runs too. A time of 0 or less keeps the present repeatTime.
        if (time > 0)
            repeatTime = time;
        CallAfter(delay, setAsRepeated);
    }

    protected override void OnFirstFrame()
    {
        target ??= Get<Body2D>() ?? Owner.Parent?.Get<Body2D>();
        if (recursive && target != null)
        {
            // The collected bodies replace whatever targets held, and target is emptied so that it
            // gets no separate push.
            targets = childBodies = target.GetAllInChildren<Body2D>();
            target = null;
        }
        // Goes through the method although the mode is already set, because that schedules the
        // stop after repeatTime.
        if (mode == Type.REPEATED)
            setAsRepeated();
    }

    protected override void OnPhysicsStep()
    {
        if (mode == Type.REPEATED && (float)(GameTime.Now - lastApplyTime) > repeatFrequency)
            apply(amount);
    }

    void pushTarget(Body2D? body, Vector2 force)
    {
        push(body, force);
        if (fixRotationWhileApply)
            body?.AngularVelocity = 0;
    }

    void push(Body2D? body, Vector2 force) =>
        body?.AddForceAt(force, applyTo == Position.CENTER_OF_FORCE_OBJECT ? Transform.Position.XY() : body.WorldCenterOfMass);

    void limitVelocitiesTo(Vector2 axis)
    {
        // Outside recursive mode the tree is collected from target on first use and then kept;
        // without a target nothing is limited.
        if ((childBodies ??= target?.GetAllInChildren<Body2D>()) is not { } bodies)
            return;
        // Keeps only the part along the axis: with axis (0, 1), a velocity of (3, 4) becomes (0,
        // 4).
        foreach (var body in bodies)
            body.Velocity = axis * Vector2.Dot(axis, body.Velocity);
    }
}
