/*
 * Chooses a format by the length of a duration and fills it with the parts of a TimeSpan. Seconds
 * are first turned into ticks, then withUnit or withoutUnit picks the format. With units at most
 * two parts show and the smaller ones are cut off; without units everything down to the seconds
 * shows.
 */
namespace Springtail.Core.Framework;

/// <summary>Prints durations with a format for each order of size.</summary>
public class TimespanFormatter
{
    public string underMinuteFormat = "{0:d} sec";
    public string underFewMinutesFormat = "{0:d} min {1:d} sec";
    public string underHourFormat = "{0:d} min {1:d} sec";
    public string evenMinuteFormat = "{0:d} min";
    public string underDayFormat = "{0:d}h {1:d}min";
    public string overDayFormat = "{0:d}days {1:d}h";
    public string withoutUnitUnderHourFormat = "{0:d}:{1:d}";
    public string withoutUnitUnderDayFormat = "{0:d}:{1:d}:{2:d}";
    public string withoutUnitOverDayFormat = "{0:d}:{1:d}:{2:d}:{3:d}";
    /// <summary>
    /// The bound is inclusive: with 5, exactly 300 seconds still takes underFewMinutesFormat.
    /// </summary>
    public int fewMinutesIs = 5;

    public string getStringFromSecs(double seconds, bool includeUnit) => getStringFromTicks((long)(seconds * TimeTools.SECOND), includeUnit);

    public string getStringFromTicks(long ticks, bool includeUnit) => includeUnit ? withUnit(new(ticks)) : withoutUnit(new(ticks));

    /// <summary>
    /// Whole minutes drop their seconds: 180 s gives "3 min" and 185 s "3 min 5 sec". Hours are not
    /// shown, so the ticks must stay under one hour.
    /// </summary>
    public string formatUnderHour(long ticks, string format)
    {
        var span = new TimeSpan(ticks);
        return string.Format(span.Seconds == 0 ? evenMinuteFormat : format, span.Minutes, span.Seconds);
    }

    /// <summary>
    /// The order of the cases matters. The first reaches up to 61 seconds, so 60 s reads "60 sec"
    /// and 61 s "1 min 1 sec".
    /// </summary>
    string withUnit(TimeSpan span) => span.Ticks switch
    {
        < TimeTools.MINUTE + TimeTools.SECOND => string.Format(underMinuteFormat, (int)span.TotalSeconds),
        var ticks when ticks <= fewMinutesIs * TimeTools.MINUTE => formatUnderHour(ticks, underFewMinutesFormat),
        < TimeTools.HOUR => formatUnderHour(span.Ticks, underHourFormat),
        < TimeTools.DAY => string.Format(underDayFormat, span.Hours, span.Minutes),
        _ => string.Format(overDayFormat, span.Days, span.Hours),
    };

    /// <summary>
    /// Each larger size adds a part in front: 125 s gives "2:5" and 3725 s "1:2:5".
    /// </summary>
    string withoutUnit(TimeSpan span) => span.Ticks switch
    {
        < TimeTools.HOUR => string.Format(withoutUnitUnderHourFormat, span.Minutes, span.Seconds),
        < TimeTools.DAY => string.Format(withoutUnitUnderDayFormat, span.Hours, span.Minutes, span.Seconds),
        _ => string.Format(withoutUnitOverDayFormat, span.Days, span.Hours, span.Minutes, span.Seconds),
    };
}
