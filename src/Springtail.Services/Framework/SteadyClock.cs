using System.Globalization;

namespace Springtail.Services;

/// <summary>
/// Takes the date from the device once, at the start, and counts uptime from there. It notes in the settings store how far
/// it has come, so a date set back between runs does not take it back.
/// </summary>
public sealed class SteadyClock : ITrustedClock
{
    const string OffsetKey = "TRUSTED_CLOCK_OFFSET";
    const string ReachedKey = "TRUSTED_CLOCK_REACHED";
    const long NoteEvery = TimeSpan.TicksPerMinute;

    // Room for a century of uptime after it.
    static readonly long LatestReached = DateTime.MaxValue.Ticks - 36525 * TimeSpan.TicksPerDay;

    readonly long origin;
    readonly long offset;
    long noted;

    public SteadyClock()
    {
        // The first run's time zone is kept, so that travel and summer time move nothing.
        var utc = WallClock.UtcNow.Ticks;
        offset = Stored(OffsetKey, -utc, LatestReached - utc) ?? WallClock.Source.Zone.GetUtcOffset(WallClock.UtcNow).Ticks;
        if (Stored(ReachedKey, 0, LatestReached) is { } reached && utc + offset < reached)
            offset = reached + NoteEvery - utc;
        origin = utc + offset - WallClock.Source.Uptime.Ticks;
    }

    public DateTime Now
    {
        get
        {
            var now = origin + WallClock.Source.Uptime.Ticks;
            if (now - noted >= NoteEvery)
            {
                noted = now;
                SettingsStore.SetString(OffsetKey, offset.ToString(CultureInfo.InvariantCulture));
                SettingsStore.SetString(ReachedKey, now.ToString(CultureInfo.InvariantCulture));
            }
            return new(now);
        }
    }

    /// <summary>A value that no clock could have noted, as a damaged store might hold, is no value.</summary>
    static long? Stored(string key, long least, long most) =>
        long.TryParse(SettingsStore.GetString(key), CultureInfo.InvariantCulture, out var ticks) && ticks >= least && ticks <= most
            ? ticks
            : null;
}
