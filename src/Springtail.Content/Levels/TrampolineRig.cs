namespace Springtail.Content.Levels;

/// <summary>The physical side of a level's trampoline: its beds, the triggers that the jumper listens to, and the safety nets.</summary>
public sealed class TrampolineRig
{
    public const float NetHeight = 8;

    const float NetThickness = 0.6f;

    // About a step's fall, so that a landing is judged before the mat has slowed it.
    const float TouchHeight = 0.25f;
    const float EntryHeight = 40;

    /// <summary>Give the beds from left to right, and leave <see cref="Root"/> at the world's origin.</summary>
    public TrampolineRig(params BedPlan[] beds)
    {
        Beds = [.. beds.Select(plan => new BedRig(plan))];
        Root = new SceneObject("Trampoline").With([.. Beds.Select(bed => bed.Root)]);
        Nets = Root.AddChild("SafetyNets").With(BuildNet(Beds[0].Ends[0], -1), BuildNet(Beds[^1].Ends[1], 1)).Inactive();
        Trampoline = Root.Add(new Trampoline
        {
            surfaceMarkers = [.. Beds.SelectMany(bed => bed.Ends)],
            edges = [Beds[0].Ends[0], Beds[^1].Ends[1]],
            jumpTriggers = [.. Beds.Select(bed => bed.Uplift)],
            upliftActivation = Areas("Touch", bed => bed.Area("Touch", -bed.Plan.MaxSag, TouchHeight)),
            entryTrigger = Areas("Entry", bed => bed.Area("Entry", -bed.Plan.MaxSag, EntryHeight)),
            safetyNetsRoot = Nets,
        });
    }

    public SceneObject Root { get; }
    public Trampoline Trampoline { get; }
    public BedRig[] Beds { get; }

    /// <summary>Switched on when nets are wanted. Its two children stand at the feet of the left and the right net.</summary>
    public SceneObject Nets { get; }

    Trigger2DEventForwarder Areas(string name, Func<BedRig, SceneObject> area) =>
        Root.AddChild(name).With([.. Beds.Select(area)]).Add<Trigger2DEventForwarder>();

    static SceneObject BuildNet(Transform end, int side) => new SceneObject("Net") { Tag = ColliderTags.SAFE }
        .At(end.Position.X, end.Position.Y)
        .With(new BoxShape2D
        {
            Size = new(NetThickness, NetHeight + 1),
            Offset = new(side * NetThickness / 2, (NetHeight - 1) / 2),
            Friction = 0,
            Bounciness = 0.35f,
            Meets = Layers.Jumpers,
        }, NetSound());

    // A body meets the net with several limbs at once: the first rattles it, the rest only thud.
    static HitSoundFx NetSound() => new()
    {
        hitLayers = Layers.Jumpers,
        hitSoundFxId = SoundIds.Squeak,
        repeatedSoundFx = SoundIds.HitsSoft,
        repeatedSoundFxTimeLimit = 0.3f,
    };
}
