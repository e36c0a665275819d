/*
 * Takes the date from the system's UTC time and the uptime from its millisecond tick counter,
 * independent of the date.
 */
namespace Springtail.Engine.Time;

/// <summary>The operating system's clock.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => TimeProvider.System.GetUtcNow().UtcDateTime;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;

    public TimeSpan Uptime => TimeSpan.FromMilliseconds(Environment.TickCount64);
}
