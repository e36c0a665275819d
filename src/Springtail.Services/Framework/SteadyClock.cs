using System.Globalization;

namespace Springtail.Services;

/// <summary>
/// Takes the date from the device once, at the start, and counts uptime from there. It notes in the settings store how far
/// it has come, so a date set back between runs does not take it back; and since it starts from the later of the device's
/// date and that note, a date set back and then put right gains nothing either.
/// </summary>
public sealed class SteadyClock : ITrustedClock
{
    const string OffsetKey = "TRUSTED_CLOCK_OFFSET";
    const string ReachedKey = "TRUSTED_CLOCK_REACHED";
    const long NoteEvery = TimeSpan.TicksPerMinute;

    // Room for a century of uptime after it.
    static readonly long LatestReached = DateTime.MaxValue.Ticks - 36525 * TimeSpan.TicksPerDay;

    // Every time zone is a whole number of quarter hours from UTC, and none is further than fourteen hours.
    static readonly long FurthestZone = 14 * TimeSpan.TicksPerHour;
    const long ZoneStep = 15 * TimeSpan.TicksPerMinute;

    readonly long origin;
    readonly long zone;
    long noted;

    public SteadyClock()
    {
        // The first run's time zone is kept, so that travel and summer time move nothing. An older build noted its lead over
        // a device that was behind here too, which is no time zone: the device's own zone stands in for it.
        var utc = WallClock.UtcNow.Ticks;
        zone = Stored(OffsetKey, -FurthestZone, FurthestZone) is { } kept && kept % ZoneStep == 0
            ? kept
            : WallClock.Source.Zone.GetUtcOffset(WallClock.UtcNow).Ticks;

        // Only the time between the note and the end of that run is not known, so a restart never moves the clock on.
        var start = Math.Clamp(utc + zone, 0, LatestReached);
        if (Stored(ReachedKey, 0, LatestReached) is { } reached && start < reached)
            start = reached;
        origin = start - WallClock.Source.Uptime.Ticks;
    }

    public DateTime Now
    {
        get
        {
            var now = origin + WallClock.Source.Uptime.Ticks;
            if (now - noted >= NoteEvery)
            {
                noted = now;
                SettingsStore.SetString(OffsetKey, zone.ToString(CultureInfo.InvariantCulture));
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
