namespace Springtail.Content.Levels;

/// <summary>Where one bed of a trampoline lies and how it bounces.</summary>
public sealed record BedPlan
{
    /// <summary>The middle of the mat at rest, in the world.</summary>
    public Vector2 Center { get; init; } = new(0, 1.1f);

    public float Width { get; init; } = 5;

    /// <summary>Degrees anticlockwise. The bed throws along its own up axis.</summary>
    public float Slope { get; init; }

    /// <summary>How far the mat can be pressed down; keep that much room under it.</summary>
    public float MaxSag { get; init; } = 0.9f;

    /// <summary>Kilograms. A lighter bed catches more gently and sags further.</summary>
    public float Mass { get; init; } = 2.89f;

    /// <summary>Hertz, with nothing on the bed.</summary>
    public float Frequency { get; init; } = 3.59f;

    public float DampingRatio { get; init; } = 0.13f;
    public float Friction { get; init; } = 0.29f;

    /// <summary>Metres per second squared on a rising jumper, before the jump's boost. The apex grows with it.</summary>
    public float Uplift { get; init; } = 19.57f;

    /// <summary>How far above the mat the uplift reaches.</summary>
    public float UpliftHeight { get; init; } = 1.69f;

    /// <summary>The rising speed at which the uplift reaches full strength.</summary>
    public float FullUpliftSpeed { get; init; } = 2.06f;
}
