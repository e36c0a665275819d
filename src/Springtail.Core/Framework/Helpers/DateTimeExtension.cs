namespace Springtail.Core.Framework;

/// <summary>Calendar helpers.</summary>
public static class DateTimeExtension
{
    const int DAYS_IN_WEEK = 7;

    /// <summary>The latest such day of the week up to and including the date, at the same time of day.</summary>
    public static DateTime FirstDateInWeek(this DateTime date, DayOfWeek firstDay) =>
        date.AddDays(-((date.DayOfWeek - firstDay + DAYS_IN_WEEK) % DAYS_IN_WEEK));

    public static string getSuffixedDay(this DateTime date) => date.Day + date.Day switch
    {
        1 or 21 or 31 => "st",
        2 or 22 => "nd",
        3 or 23 => "rd",
        _ => "th",
    };
}
