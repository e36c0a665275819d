/*
 * Turns one authored ragdoll into a physical tree and an animated target tree. init clones the
 * owner, strips the clone to its skeleton, moves the animator's role over to it, and walks both
 * trees in step to pair muscles with targets. The overrides and multipliers are applied during
 * that walk, so they must be set beforehand. OnCreate calls init when initOnAwake is set;
 * otherwise other code has to.
 */
namespace Springtail.Core.Game;

public partial class MuscleRoot2D
{
    const float NO_OVERRIDE = -1;

    /// <summary>Off on characters, which the level initialises once their multipliers are set.</summary>
    public bool initOnAwake = true;

    public Muscle2D.Mode forceMode = Muscle2D.Mode.NONE;
    public float forceFreemoveSize = NO_OVERRIDE;
    public bool removeLimits;
    public float massMultiplier = 1;
    public float muscleDampingMultiplier = 1;
    public float muscleFrequencyMultiplier = 1;
    public float muscleSpringDistanceMultiplier = 1;
    public VariedValue jitterOverride = new();
    public VariedValue jitterFrequencyOverride = new();
    public bool overrideFade;
    public ValueFader fadeOverride = new();
    public MuscleRootFlip2D? flipFilter;

    public SceneObject targetTree = null!;
    public Body2D? targetTreeRootRigidbody;

    public float totalMass { get; private set; }

    /// <summary>Builds the target tree and links every muscle to its twin there. Call it exactly once.</summary>
    public void init()
    {
        // A second run would multiply masses and muscle settings again and list the muscles twice.
        rigidbody2D = Get<Body2D>()!;
        rigidbodies = GetAllInChildren<Body2D>();
        targetTree = cloneSkeleton();
        targetTreeRootRigidbody = targetTree.Get<Body2D>();
        adoptAnimator(targetTree.Get<StateAnimator>());
        buildMuscleTargetLinks(targetTree, Owner);
        // Needs the muscle and pin lists that the linking above has just filled.
        reSetJitters();
        _ = Owner.Parent?.AddChild(targetTree) ?? Owner.Scene?.Add(targetTree);
        targetTree.Transform.SiblingIndex = 0;
        // Summed after linking, so that massMultiplier is included.
        totalMass = rigidbodies.Sum(body => body.Mass);
        animator?.Rebind();
    }

    public void reSetJitters()
    {
        // A zero jitterOverride leaves the muscles' own jitter alone, and jitterFrequencyOverride
        // is then ignored too.
        if (jitterOverride.isZero())
            return;
        foreach (var muscle in muscles.Concat(pins))
        {
            muscle.jitter = jitterOverride;
            if (!jitterFrequencyOverride.isZero())
                muscle.jitterFrequency = jitterFrequencyOverride;
        }
    }

    // The clone is stripped before it joins the scene, so none of its muscles or joints ever comes alive.
    SceneObject cloneSkeleton()
    {
        var skeleton = Owner.CloneDetached();
        skeleton.removeComponentsExcept<Transform, Body2D, StateAnimator, AnimationEventForwarder>(recursive: true);
        // The clone kept its animator and event forwarder, so the physical tree gives up its own,
        // inactive objects included; otherwise both trees would be animated.
        foreach (var part in GetAllInChildren<SceneComponent>(includeInactive: true))
        {
            if (part is StateAnimator or AnimationEventForwarder)
                part.DestroyNow();
        }
        return skeleton;
    }

    void adoptAnimator(StateAnimator? found)
    {
        if (found == null)
            return;
        animator = found;
        // Switched off because OnPhysicsStep advances it by hand, in time with the physics.
        animator.Enabled = animator.RealTime = false;
        flipFilter?.animator = found;
    }

    void buildMuscleTargetLinks(SceneObject target, SceneObject physical)
    {
        // Kinematic twins follow the animation and do not respond to forces.
        if (target.Get<Body2D>() is { } twin)
            (twin.IsKinematic, twin.IsInterpolated, twin.Mass) = (true, false, 0);
        physical.Get<Body2D>()?.Mass *= massMultiplier;
        foreach (var muscle in physical.GetAll<Muscle2D>())
            link(muscle, target.Add<MuscleTarget2D>());
        // Children are paired by index, not by name, so both trees must still have the same child
        // order here.
        for (var i = 0; i < target.Transform.ChildCount; i++)
            buildMuscleTargetLinks(target.Transform.Children[i].Owner, physical.Transform.Children[i].Owner);
    }

    void link(Muscle2D muscle, MuscleTarget2D target)
    {
        target.init();
        (muscle.target, muscle.muscleRoot) = (target, this);
        // A pin is also a Muscle2D, so it is tested for first and kept out of muscles.
        if (muscle is PinMuscle2D pin)
            pins.Add(pin);
        else
            muscles.Add(muscle);
        if (removeLimits)
            muscle.Get<HingeLink>()?.UseLimits = false;
        // NONE stands for no override, so it cannot be used to force muscles into that mode.
        if (forceMode != Muscle2D.Mode.NONE)
            muscle.mode = forceMode;
        // Zero is a real override here, as -1 is what marks none.
        if (forceFreemoveSize != NO_OVERRIDE)
            muscle.freeMoveSize = forceFreemoveSize;
        muscle.springDistance *= muscleSpringDistanceMultiplier;
        muscle.dampingRatio *= muscleDampingMultiplier;
        muscle.frequency *= muscleFrequencyMultiplier;
        if (overrideFade)
            muscle.fade = fadeOverride;
        if (flipFilter != null)
            muscle.setAnchorFilter(flipFilter);
    }
}
