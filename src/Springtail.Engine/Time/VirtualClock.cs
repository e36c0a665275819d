namespace Springtail.Engine.Time;

/// <summary>A clock that moves only when told to. Setting <see cref="UtcNow"/> is the player changing the date.</summary>
public sealed class VirtualClock : IClock
{
    public DateTime UtcNow { get; set; } = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public TimeSpan Uptime { get; private set; }

    /// <summary>Lets time really pass.</summary>
    public void Advance(double seconds)
    {
        var span = TimeSpan.FromTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
        UtcNow += span;
        Uptime += span;
    }
}
