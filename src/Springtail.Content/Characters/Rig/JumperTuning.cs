namespace Springtail.Content.Characters;

/// <summary>The spring of a muscle. Its frequency is that of the bare limb, so one that carries weight needs a high one.</summary>
public readonly record struct MuscleTone(float Frequency, float DampingRatio);

/// <summary>
/// Everything that makes one jumper move as it does; the defaults are the starter's. The numbers depend on each other and on
/// the <see cref="BedPlan"/>, so check a change with the drive tool's <c>play</c>.
/// </summary>
public sealed record JumperTuning
{
    public JumperShape Shape { get; init; } = new();
    public JumperPoses Poses { get; init; } = new();

    public MuscleTone Neck { get; init; } = new(12, 0.8f);
    public MuscleTone Arms { get; init; } = new(10, 0.7f);
    public MuscleTone Hips { get; init; } = new(38, 0.8f);
    public MuscleTone Knees { get; init; } = new(67, 0.8f);

    /// <summary>The range, in degrees, within which each muscle's aim wanders. Confidence narrows it.</summary>
    public float Jitter { get; init; } = 4;

    /// <summary>Degrees per second in a tuck.</summary>
    public float FlipSpeed { get; init; } = 480;

    /// <summary>Newton metres that right a falling jumper.</summary>
    public float Righting { get; init; } = 42;

    /// <summary>The share of each body's spin lost in a step while it is being righted.</summary>
    public float RightingDamping { get; init; } = 0.45f;

    /// <summary>The height above the mat at which righting begins.</summary>
    public float RightingHeight { get; init; } = 14;

    /// <summary>How far the jumper leans towards the middle when landing at the edge of a bed.</summary>
    public float LeanToCenter { get; init; } = 0.12f;

    /// <summary>The share of the torso's sideways speed lost in a step, in the air.</summary>
    public float SideDamping { get; init; } = 0.16f;

    /// <summary>The same on the mat.</summary>
    public float SideDampingOnMat { get; init; } = 0.27f;

    /// <summary>Newtons that hold back a jumper who is rising away from the middle of the bed.</summary>
    public float Centering { get; init; } = 34.11f;

    /// <summary>The bones whose joints snap in a crash.</summary>
    public string[] BreaksAt { get; init; } = [];

    /// <summary>Metres per second with which a snapped bone flies off.</summary>
    public float BreakBurst { get; init; } = 2.5f;
}
