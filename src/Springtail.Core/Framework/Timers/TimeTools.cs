namespace Springtail.Core.Framework;

/// <summary>The base of every stored time: seconds, or ticks of 100 ns, since the start of 2001.</summary>
public static class TimeTools
{
    public const long SECOND = TimeSpan.TicksPerSecond;
    public const long MINUTE = 60 * SECOND;
    public const long HOUR = 60 * MINUTE;
    public const long DAY = 24 * HOUR;
    public const long WEEK = 7 * DAY;

    public static readonly DateTime centuryBegin = new(2001, 1, 1);

    public static long getTicks(DateTime date, bool universal) => (universal ? toUniversal(date) : date).Ticks - centuryBegin.Ticks;

    public static double getSecs(DateTime date, bool universal) => (double)getTicks(date, universal) / SECOND;

    /// <summary>The local wall clock, whatever <paramref name="universal"/> says.</summary>
    public static long getNowTicks(bool universal = false) => getTicks(WallClock.Now, false);

    /// <inheritdoc cref="getNowTicks"/>
    public static double getNowSecs(bool universal = false) => (double)getNowTicks() / SECOND;

    /// <summary>The clock that the player cannot set.</summary>
    public static long getNowTicksUnbiased() => getTicks(Outside.Find<ITrustedClock>()?.Now ?? WallClock.Now, false);

    /// <inheritdoc cref="getNowTicksUnbiased"/>
    public static double getNowSecsUnbiased() => (double)getNowTicksUnbiased() / SECOND;

    /// <summary>Counts beyond the calendar give its first or last moment.</summary>
    public static DateTime getDateTimeFromSecs(double seconds) => getDateTimeFromTics((long)Math.Round(seconds * SECOND));

    /// <inheritdoc cref="getDateTimeFromSecs"/>
    public static DateTime getDateTimeFromTics(long ticks) =>
        centuryBegin.AddTicks(Math.Clamp(ticks, -centuryBegin.Ticks, DateTime.MaxValue.Ticks - centuryBegin.Ticks));

    static DateTime toUniversal(DateTime date) => date.Kind == DateTimeKind.Utc ? date : date - WallClock.Source.Zone.GetUtcOffset(date);
}
