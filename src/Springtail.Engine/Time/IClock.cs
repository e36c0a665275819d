namespace Springtail.Engine.Time;

/// <summary>Where the date and time come from.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Time since some fixed moment. Setting the date does not move it.</summary>
    TimeSpan Uptime { get; }
}
