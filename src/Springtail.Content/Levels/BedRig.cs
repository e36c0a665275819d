namespace Springtail.Content.Levels;

/// <summary>
/// One bed of a trampoline: a single rigid slab on a spring, between two padded edges. Beds made of many pieces toss a
/// ragdoll about unpredictably, so the sag of the mat is left to the drawing.
/// </summary>
public sealed class BedRig
{
    /// <summary>The padding beside the mat, on each side.</summary>
    public const float EdgeWidth = 0.36f;

    const float SlabThickness = 0.7f;
    const float MaxRise = 0.12f;
    const float SpringLength = 5;

    public BedRig(BedPlan plan)
    {
        Plan = plan;
        Root = Placed("Bed");
        Slab = Root.AddChild(BuildSlab()).Get<Body2D>()!;
        Uplift = Root.AddChild(BuildUplift()).Get<TriggerForce2D>()!;
        Ends = [Root.AddChild("LeftEnd").At(-plan.Width / 2, 0).Transform, Root.AddChild("RightEnd").At(plan.Width / 2, 0).Transform];
        Root.With(BuildEdge(-1), BuildEdge(1));
    }

    public BedPlan Plan { get; }

    /// <summary>At the middle of the mat, turned by the slope.</summary>
    public SceneObject Root { get; }

    /// <summary>Its origin is on the surface, so its local y is the mat's sag, negative when pressed down.</summary>
    public Body2D Slab { get; }

    public TriggerForce2D Uplift { get; }

    /// <summary>The mat's left and right end.</summary>
    public Transform[] Ends { get; }

    /// <summary>A forwarding trigger across the mat, between two heights above it.</summary>
    public SceneObject Area(string name, float bottom, float top) =>
        Placed(name).With(Zone(bottom, top), new Trigger2DEventForwarder());

    SceneObject Placed(string name)
    {
        var placed = new SceneObject(name).At(Plan.Center.X, Plan.Center.Y);
        placed.Transform.LocalRotation = Rotations.AboutZ(Plan.Slope);
        return placed;
    }

    BoxShape2D Zone(float bottom, float top) =>
        new() { IsTrigger = true, Meets = Layers.Jumpers, Size = new(Plan.Width, top - bottom), Offset = new(0, (top + bottom) / 2) };

    SceneObject BuildSlab() => new SceneObject("Slab") { Layer = Layers.Bed, Tag = ColliderTags.SAFE }.With(
        new Body2D { Mass = Plan.Mass, FeelsGravity = false },
        new BoxShape2D
        {
            Size = new(Plan.Width + EdgeWidth, SlabThickness),
            Offset = new(0, -SlabThickness / 2),
            Friction = Plan.Friction,
            Meets = LayerSet.Of(Layers.Jumper, Layers.Prop),
        },
        new SliderLink { Axis = Vector2.UnitY.Rotated(Plan.Slope), UseLimits = true, LowerTravel = -Plan.MaxSag, UpperTravel = MaxRise },
        new SpringLink
        {
            AutoAnchor = false,
            ConnectedAnchor = Plan.Center - (Vector2.UnitY * SpringLength).Rotated(Plan.Slope),
            Length = SpringLength,
            Frequency = Plan.Frequency,
            DampingRatio = Plan.DampingRatio,
        });

    SceneObject BuildUplift() => new SceneObject("Uplift").With(
        Zone(-Plan.MaxSag, Plan.UpliftHeight),
        new TriggerForce2D
        {
            applyOnEnter = true,
            applyOnStay = true,
            layerMask = Layers.Jumpers,
            applyOnlyToPositiveDirection = true,
            applyToPositiveDirectionScale = Plan.FullUpliftSpeed,
            amount = Plan.Uplift,
        });

    // Round and slippery, so that a jumper who lands on it ends up on the mat or on the ground, never perched between.
    SceneObject BuildEdge(int side) => new SceneObject("Edge") { Tag = ColliderTags.TRAMPOLINE_EDGE }
        .At(side * (Plan.Width + EdgeWidth) / 2, -EdgeWidth / 4)
        .With(new CircleShape2D { Radius = EdgeWidth / 2, Friction = 0, Bounciness = 0.3f }, FrameSound());

    // The frame rings under the pad; a body that lies on it only thuds.
    static HitSoundFx FrameSound() => new()
    {
        hitLayers = Layers.Jumpers,
        hitSoundFxId = SoundIds.Clang,
        repeatedSoundFx = SoundIds.HitsSoft,
        repeatedSoundFxTimeLimit = 0.3f,
    };
}
