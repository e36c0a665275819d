namespace Springtail.Engine.Time;

enum ResumePoint { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a routine yields to say when it wants to go on. Waits for time or a condition last at least a frame.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };

    /// <summary>After every component's late step of this frame.</summary>
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }

    internal bool IsOver =>
        GameTime.Now + GameTime.Tolerance >= GameDeadline
        && GameTime.RealNow + GameTime.Tolerance >= RealDeadline
        && Condition?.Invoke() != false;

    double GameDeadline { get; init; }
    double RealDeadline { get; init; }
    Func<bool>? Condition { get; init; }

    public static Wait Seconds(double seconds) => new() { GameDeadline = GameTime.Now + seconds };

    public static Wait RealSeconds(double seconds) => new() { RealDeadline = GameTime.RealNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
