namespace Springtail.Engine.Time;

/// <summary>Time in seconds since the start. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class GameTime
{
    /// <summary>The length of a physics step in game time.</summary>
    public const float Step = (float)ExactStep;

    const double ExactStep = 0.02;

    // After a stall the game loses time, rather than spending the next frame catching up.
    const double LongestFrame = 0.2;

    // Frame lengths such as 1/60 do not add up exactly.
    internal const double Tolerance = 1e-6;

    static double frameNow;
    static float frameDelta;

    static GameTime() => Statics.OnReset(() =>
    {
        frameNow = RealNow = frameDelta = RealDelta = FrameCount = 0;
        (StepCount, Scale, InPhysicsStep) = (0, 1, false);
    });

    /// <summary>Inside a physics step, the time of that step.</summary>
    public static double Now => InPhysicsStep ? StepCount * ExactStep : frameNow;

    /// <summary>The game time that this frame covers; inside a physics step, <see cref="Step"/>.</summary>
    public static float Delta => InPhysicsStep ? Step : frameDelta;

    public static double RealNow { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>0 stops the game, 1 is normal speed. A change counts from the next frame.</summary>
    public static float Scale { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>1 during the first frame.</summary>
    public static int FrameCount { get; private set; }

    public static long StepCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepShare => Scalar.Clamp01((float)(frameNow / ExactStep - StepCount));

    internal static void BeginFrame(double seconds)
    {
        var scaled = Math.Min(seconds, LongestFrame) * Scale;
        FrameCount++;
        RealNow += seconds;
        RealDelta = (float)seconds;
        frameNow += scaled;
        frameDelta = (float)scaled;
    }

    internal static bool BeginStep()
    {
        InPhysicsStep = (StepCount + 1) * ExactStep <= frameNow + Tolerance;
        if (InPhysicsStep)
            StepCount++;
        return InPhysicsStep;
    }

    internal static void EndStep() => InPhysicsStep = false;
}
