namespace Springtail.Engine.Time;

/// <summary>The date and time as the player's device tells them. The player can set it to anything.</summary>
public static class WallClock
{
    public static IClock Source { get; internal set; } = new SystemClock();

    public static DateTime UtcNow => Source.UtcNow;

    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Source.Zone);
}
