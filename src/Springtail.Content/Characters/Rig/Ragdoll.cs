/*
 * Builds the simulated body of a jumper from a JumperTuning, all within the constructor. The
 * tuning's shape supplies the skeleton, which first receives the muscle root. Flesh then gives the
 * torso a rigid body and a collider, and the head and limbs get the same plus a hinge and a muscle
 * from Join. The order matters, because Flesh wires collisions to Muscles and Join reads the body
 * of the parent bone.
 */
namespace Springtail.Content.Characters;

/// <summary>Turns a skeleton into the simulated body: a rigid body and a collider on every bone, a hinge and a muscle at every joint.</summary>
sealed class Ragdoll
{
    /// <summary>Metres per second from which a knock counts as a hit.</summary>
    const float HardHitSpeed = 2.5f;

    const float MuscleLever = 0.5f;
    const float SkinFriction = 0.6f;

    readonly JumperTuning tuning;

    public Ragdoll(JumperTuning tuning)
    {
        this.tuning = tuning;
        Root = Shape.Skeleton();
        // Scenery that answers to the player finds it by this.
        Root.Tag = SceneryTags.PLAYER;
        Muscles = Root.Add(new MuscleRoot2D
        {
            initOnAwake = false,
            hardCollisionLimit = HardHitSpeed,
            hardCollisionLayermask = LayerSet.Of(Layers.Scenery, Layers.Bed),
            jitterOverride = new(0, tuning.Jitter, VariedValue.VariationMode.Center),
            jitterFrequencyOverride = new(0.2f, 0.3f),
        });
        Root.With(
            new StateAnimator { Graph = tuning.Poses.Graph() },
            new IgnoreCollisionManager2D { ignoreTreeRoot = Root },
            new PinMuscle2D { mode = Muscle2D.Mode.SPRING, frequency = 8, dampingRatio = 1, freeMoveSize = 0, springDistance = MuscleLever });
        // The torso goes before the head and limbs, and each upper limb before its lower one: Join
        // looks up the Body2D on the parent bone at once, so a parent fleshed later would leave
        // the hinge without a body to connect to.
        Flesh(Root, Shape.TorsoMass, new CapsuleShape2D { Size = Shape.TorsoSize, Offset = Shape.TorsoCenter });
        AddHead();
        AddArm(Bones.Arm, Bones.Forearm);
        AddArm(Bones.FarArm, Bones.FarForearm);
        AddLeg(Bones.Thigh, Bones.Shin);
        AddLeg(Bones.FarThigh, Bones.FarShin);
        // Comes last so that the recursion also reaches the Foot objects that AddLeg creates.
        Root.SetLayerRecursively(Layers.Jumper);
    }

    public SceneObject Root { get; }
    public MuscleRoot2D Muscles { get; }

    JumperShape Shape => tuning.Shape;

    void AddHead()
    {
        var head = Root.FindBone(Bones.Head);
        head.Tag = ColliderTags.HEAD;
        Flesh(head, Shape.HeadMass, new CircleShape2D { Radius = Shape.HeadRadius, Offset = Shape.HeadCenter });
        Join(head, -42, 40, tuning.Neck);
    }

    void AddArm(string upper, string lower)
    {
        // The limits use the signs of Stance: an elbow bends to 150 degrees but only 8 the other
        // way, while a knee bends to -152 and only 6 the other way.
        AddLimb(upper, Shape.Arm, -105, 205, tuning.Arms);
        AddLimb(lower, Shape.Forearm, -8, 150, tuning.Arms);
    }

    void AddLeg(string upper, string lower)
    {
        AddLimb(upper, Shape.Thigh, -55, 155, tuning.Hips);
        AddLimb(lower, Shape.Shin, -152, 6, tuning.Knees).AddChild("Foot")
            .At(Shape.FootAhead, Shape.FootSize.Y / 2 - Shape.Shin.Length)
            .Add(new CapsuleShape2D { Size = Shape.FootSize, Friction = SkinFriction });
    }

    SceneObject AddLimb(string name, Limb limb, float lowerAngle, float upperAngle, MuscleTone tone)
    {
        var bone = Root.FindBone(name);
        // The capsule reaches half a thickness above the joint and ends at the limb's length below
        // it. A limb 0.4 long and 0.1 thick gets a capsule 0.45 long centred at -0.175, which
        // spans 0.05 to -0.4.
        var length = limb.Length + limb.Thickness / 2;
        Flesh(bone, limb.Mass, new CapsuleShape2D { Size = new(limb.Thickness, length), Offset = new(0, length / 2 - limb.Length) });
        Join(bone, lowerAngle, upperAngle, tone);
        return bone;
    }

    void Flesh(SceneObject bone, float mass, Shape2D collider)
    {
        collider.Friction = SkinFriction;
        bone.With(new Body2D { Mass = mass }, collider).Add<Collider2DEventForwarder>().onCollisionEnterEvent.Wire(Muscles.filterCollision);
    }

    static void Join(SceneObject bone, float lowerAngle, float upperAngle, MuscleTone tone) => bone.With(
        new HingeLink { Connected = bone.Parent!.Get<Body2D>(), UseLimits = true, LowerAngle = lowerAngle, UpperAngle = upperAngle },
        new RotationMuscle2D
        {
            mode = Muscle2D.Mode.SPRING,
            frequency = tone.Frequency,
            dampingRatio = tone.DampingRatio,
            springDistance = MuscleLever,
            freeMoveSize = 0,
        });
}
