/*
 * Drives the ragdoll at run time and offers group control over its muscles and pins. Once init has
 * filled the lists, each physics step advances the target's animator and may test balance. Muscles
 * report stretched springs to detectBreaking, and colliders report contacts to filterCollision;
 * both pass on what exceeds their limits as events. The relaxed and attached flags record the last
 * group command, and attached also gates the balance test.
 */
namespace Springtail.Core.Game;

/// <summary>
/// The root of an active ragdoll. It keeps an invisible, animated twin of its object tree, and the muscles pull each body
/// towards the pose of its twin.
/// </summary>
public partial class MuscleRoot2D : SceneComponent
{
    /// <summary>The target tree's, once initialised.</summary>
    public StateAnimator? animator;

    public float hardCollisionLimit = 50;
    public LayerSet hardCollisionLayermask;
    public HardCollisionEvent hardCollisionEvent = new();

    public List<Muscle2D> muscles = [];
    public List<PinMuscle2D> pins = [];
    public List<Body2D> rigidbodies = [];
    public Body2D rigidbody2D = null!;

    public bool canBrake;
    public bool pinsCanBrake = true;
    public bool musclesCanBrake;
    public float brakeDistance = 1;
    public BrakeEvent brakeEvent = new();

    public bool relaxOnStart;
    public bool relaxed;
    public bool attached = true;

    public delegate void OperationForMuscle(Muscle2D muscle);

    public delegate void OperationForPin(PinMuscle2D pin);

    /// <summary>
    /// Leaves pins alone, since they are listed separately and are let go with dropAllPins.
    /// </summary>
    public void relaxAllMuscles()
    {
        forEachMuscle(static muscle => muscle.relax());
        relaxed = true;
    }

    public void tenseAllMuscles()
    {
        forEachMuscle(static muscle => muscle.tense());
        relaxed = false;
    }

    public void weakenAllMuscles(float percent)
    {
        foreach (var muscle in muscles)
            muscle.weaken(percent);
    }

    /// <summary>
    /// A strength of 1 is full strength, so this undoes any earlier weakening.
    /// </summary>
    public void releaseWeakenForAllMuscles() => weakenAllMuscles(1);

    public void dropAllPins()
    {
        forEachPin(static pin => pin.drop());
        // Also stops the balance test, which has no meaning once the pins are let go.
        attached = false;
    }

    public void attachAllPins()
    {
        forEachPin(static pin => pin.attach());
        attached = true;
    }

    public void weakenAllPins(float percent)
    {
        foreach (var pin in pins)
            pin.weaken(percent);
    }

    public void releaseWeakenForAllPins() => weakenAllPins(1);

    /// <summary>
    /// The operation must not add or remove muscles, because changing the list during the loop
    /// throws.
    /// </summary>
    public void forEachMuscle(OperationForMuscle operation)
    {
        foreach (var muscle in muscles)
            operation(muscle);
    }

    public void forEachPin(OperationForPin operation)
    {
        foreach (var pin in pins)
            operation(pin);
    }

    /// <summary>
    /// Returns the first match, or null when no muscle has the name; pins are not searched.
    /// </summary>
    public Muscle2D? getMuscle(string name) => muscles.Find(muscle => muscle.Name == name);

    public PinMuscle2D? getPin(string name) => pins.Find(pin => pin.Name == name);

    public Vector3 getUpDirection() => Transform.Up;

    public void detectBreaking(SpringLink joint, float distance)
    {
        // The limit itself is still allowed: at a brakeDistance of 1, a gap of 1 passes and 1.2
        // raises the event.
        if (canBrake && distance > brakeDistance)
            brakeEvent.Raise(joint, distance);
    }

    public void disableBreakingAndBalancingFor(float time)
    {
        canBrake = detectBalance = false;
        CallAfter(time, enableBreakingAndBalancing);
    }

    public void enableBreakingAndBalancing()
    {
        // Drops a pending timed call when this is called early, so that it cannot switch the flags
        // on again later.
        Cancel(enableBreakingAndBalancing);
        // Both flags end up on, whatever they were before the pause.
        canBrake = detectBalance = true;
    }

    /// <summary>Wire this to the ragdoll's <see cref="Collider2DEventForwarder"/>s.</summary>
    public void filterCollision(Shape2D collider, Contact2D collision, int hits)
    {
        // A contact must be on a listed layer and strictly faster than the limit.
        if (hardCollisionLayermask.Contains(collision.Other.Owner) && collision.Speed > hardCollisionLimit)
            hardCollisionEvent.Raise(collider, collision, collision.Speed);
    }

    protected override void OnCreate()
    {
        if (initOnAwake)
            init();
    }

    protected override void OnFirstFrame()
    {
        // Relaxing reaches the muscles listed by now, so init must have run before the first frame
        // for this to work.
        if (relaxOnStart)
            relaxAllMuscles();
    }

    protected override void OnPhysicsStep()
    {
        // The animator is disabled after init, so without this step the target pose would stand
        // still.
        animator?.Step(GameTime.Step);
        if (detectBalance && attached)
            testBalance();
    }

    /// <summary>The ragdoll's own collider, the contact, and its speed.</summary>
    public class HardCollisionEvent : GameEvent<Shape2D, Contact2D, float>;

    /// <summary>The overstretched spring and its stretch.</summary>
    public class BrakeEvent : GameEvent<SpringLink, float>;
}
