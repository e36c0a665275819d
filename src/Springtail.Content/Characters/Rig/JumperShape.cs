namespace Springtail.Content.Characters;

/// <summary>A limb bone's length from joint to joint or tip, its thickness, and its mass. Metres and kilograms.</summary>
public readonly record struct Limb(float Length, float Thickness, float Mass);

/// <summary>A jumper's proportions and masses. Places are measured from the hip joint, with x forwards.</summary>
public sealed record JumperShape
{
    public Vector2 TorsoCenter { get; init; } = new(0, 0.2f);
    public Vector2 TorsoSize { get; init; } = new(0.32f, 0.58f);
    public float TorsoMass { get; init; } = 3.4f;

    public Vector2 Neck { get; init; } = new(0, 0.47f);

    /// <summary>From the neck.</summary>
    public Vector2 HeadCenter { get; init; } = new(0, 0.22f);

    public float HeadRadius { get; init; } = 0.25f;
    public float HeadMass { get; init; } = 0.9f;

    /// <summary>Straight above the hips, or on four legs straight ahead of them.</summary>
    public Vector2 Shoulder { get; init; } = new(0, 0.39f);

    public Limb Arm { get; init; } = new(0.24f, 0.12f, 0.3f);

    /// <summary>With the hand.</summary>
    public Limb Forearm { get; init; } = new(0.28f, 0.12f, 0.25f);

    public Limb Thigh { get; init; } = new(0.31f, 0.17f, 0.9f);

    /// <summary>Down to the sole.</summary>
    public Limb Shin { get; init; } = new(0.36f, 0.14f, 0.8f);

    /// <summary>Heel to toe; the foot is one piece with the shin.</summary>
    public Vector2 FootSize { get; init; } = new(0.3f, 0.1f);

    /// <summary>How far the middle of the foot lies ahead of the shin.</summary>
    public float FootAhead { get; init; } = 0.02f;

    /// <summary>How far to each side of the play plane the arms and the legs are drawn.</summary>
    public float ShoulderDepth { get; init; } = 0.21f;

    /// <inheritdoc cref="ShoulderDepth"/>
    public float HipDepth { get; init; } = 0.1f;

    /// <summary>The bare tree of bones, at rest, for something to be drawn on. The <see cref="JumperPoses"/> fit it.</summary>
    public SceneObject Skeleton() => new SceneObject(Bones.Hips).With(
        new SceneObject(Bones.Head).At(Neck.X, Neck.Y),
        Chain(Bones.Arm, Bones.Forearm, Shoulder.WithZ(-ShoulderDepth), Arm),
        Chain(Bones.FarArm, Bones.FarForearm, Shoulder.WithZ(ShoulderDepth), Arm),
        Chain(Bones.Thigh, Bones.Shin, new(0, 0, -HipDepth), Thigh),
        Chain(Bones.FarThigh, Bones.FarShin, new(0, 0, HipDepth), Thigh));

    static SceneObject Chain(string upper, string lower, Vector3 joint, Limb upperLimb) =>
        new SceneObject(upper).At(joint.X, joint.Y, joint.Z).With(new SceneObject(lower).At(0, -upperLimb.Length));
}
