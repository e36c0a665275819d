/*
 * Builds a jumper as two trees under one template, a simulated ragdoll and a drawn skeleton, and
 * ties both to one controller. The constructor does all the wiring; a caller then hangs meshes and
 * faces on the skeleton and takes the template. Bones are matched between the trees by name, so
 * both must use the names in Bones.
 */
namespace Springtail.Content.Characters;

/// <summary>
/// A character template without its looks. The simulated ragdoll is never drawn: meshes go on <see cref="Skeleton"/>, which
/// follows it, adds the twists, and keeps its joints shut until they break.
/// </summary>
public sealed class JumperRig
{
    public JumperRig(JumperTuning tuning)
    {
        var ragdoll = new Ragdoll(tuning);
        Skeleton = tuning.Shape.Skeleton();
        Template = new SceneObject("Jumper").With(ragdoll.Root, new SceneObject("Look").With(Skeleton));
        Controller = Template.Add(Control(ragdoll, tuning));
        ragdoll.Muscles.hardCollisionEvent.Wire(Controller.gotHardCollision);
        // Runs before anything else is hung on the skeleton: each child present now is taken for a
        // bone and looked up by name in the ragdoll, as "Trail" would be.
        Follow(ragdoll.Root);
        AddTrail(tuning.Shape);
        AddRush(ragdoll.Root);
        // Needs Follow to have run, since it collects the copiers that Follow puts on the drawn
        // bones.
        MakeBreakable(ragdoll.Root, tuning.BreaksAt, tuning.BreakBurst);
    }

    public SceneObject Template { get; }
    public CharacterController Controller { get; }

    /// <summary>The drawn <see cref="Bones.Hips"/>, with the other bones under it.</summary>
    public SceneObject Skeleton { get; }

    /// <summary>Hangs the three faces of <see cref="JumperFace.Mood"/> on the head, in that order.</summary>
    public JumperFace AddFaces(params Mesh[] faces)
    {
        // JumperFace picks a face by its index as a Mood, so a missing mesh would leave that mood
        // without a face.
        var head = Skeleton.FindBone(Bones.Head);
        return head.Add(new JumperFace
        {
            jumper = Controller,
            faces = [.. faces.Select((face, i) => head.AddChild(((JumperFace.Mood)i).ToString()).With(new MeshView(face)))],
        });
    }

    /// <summary>
    /// Fills in the controller's share of the tuning and, while doing so, adds the meters and the
    /// booster to the ragdoll's root. Centering goes in whole for idling and halved otherwise:
    /// 34.11 gives 17.055.
    /// </summary>
    static CharacterController Control(Ragdoll ragdoll, JumperTuning tuning) => new()
    {
        muscleRoot = ragdoll.Muscles,
        flipCounter = ragdoll.Root.Add<FlipCounter2D>(),
        stationaryMeter = ragdoll.Root.Add(
            new StationaryMeter { rbMovementLimitPerSecond = 0.5f, rbRotationLimitPerSecond = 90, rbMaxTimeStationary = 0.5f }),
        angularVelocityBooster = ragdoll.Root.Add(new AngularVelocityBooster2D { active = false }),
        spinBoostMinSpin = tuning.FlipSpeed,
        dirCorrectionMultiply = tuning.Righting,
        dirCorrectionDamp = tuning.RightingDamping,
        dirCorrectionHeightGradient = tuning.RightingHeight,
        dirCorrectionTiltAmount = tuning.LeanToCenter,
        xDampingAmount = tuning.SideDamping,
        bounceXDampingAmount = tuning.SideDampingOnMat,
        centeringForceAmount = tuning.Centering / 2,
        centeringForceAmountOnIdle = tuning.Centering,
    };

    void Follow(SceneObject body)
    {
        Controller.spinRoot = Skeleton.Add(new CopyTransform { from = body.Transform, relativeToStart = false });
        // Skips the hips, which already follow through the CopyTransform above.
        foreach (var bone in Skeleton.GetAllInChildren<Transform>().Skip(1))
        {
            // Each bone is measured against the ragdoll's root and set against the drawn hips, so
            // a twist of the hips carries the limbs along. With copyPosition off, it stays at its
            // own joint.
            bone.Owner.Add(new CopyTransformInReferenceSpace
            {
                source = body.FindBone(bone.Name).Transform,
                sourceReferenceSpace = new() { spaceTransform = body.Transform },
                referenceSpace = new() { spaceTransform = Skeleton.Transform },
                relativeToStart = false,
                copyPosition = false,
            });
        }
    }

    void AddTrail(JumperShape shape)
    {
        var middle = Skeleton.AddChild("Trail").At(shape.TorsoCenter.X, shape.TorsoCenter.Y);
        // The trail's ends reach past the torso: a width of 0.42 gives 0.294 to each side.
        var half = shape.TorsoSize.X * 0.7f;
        Controller.directionTrail = middle.Add<TrailView>();
        Controller.directionTrailWidthObjects = [middle.AddChild("Back").At(-half, 0).Transform, middle.AddChild("Front").At(half, 0).Transform];
    }

    // The air rushes past a fast fall or a quick flip, and is silent at a bounce's slow top.
    static void AddRush(SceneObject body) => body.With(SoundBoard.Player(SoundIds.AirRush), new SpeedToAudio
    {
        audioMinSpeed = 5,
        audioMaxSpeed = 16,
        audioMinRotation = 300,
        audioMaxRotation = 1000,
        audioMinVolume = 0.1f,
        audioMaxVolume = 0.9f,
        audioMinPitch = 0.8f,
        audioMaxPitch = 1.3f,
        smoothing = 0.85f,
    });

    /// <summary>
    /// The names must be of bones below the hips, as the hips have no copier of this kind. An empty
    /// list, the default, leaves both arrays empty and nothing to break.
    /// </summary>
    void MakeBreakable(SceneObject body, string[] bones, float burst)
    {
        Controller.breakOnHitJoints = [.. bones.Select(bone => body.FindBone(bone).Get<HingeLink>()!)];
        // These are the drawn partners of the joints above, in the same order; without them a
        // snapped bone would still be drawn at its joint.
        Controller.setCopyPositionOnHit = [.. bones.Select(bone => Skeleton.FindBone(bone).Get<CopyTransformInReferenceSpace>()!)];
        foreach (var bone in bones)
            body.FindBone(bone).Add(new LooseWhenBroken { burst = burst });
    }
}
