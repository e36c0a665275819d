/*
 * Logs the full commodity report and then one line per configured amount, on the first frame, on
 * enabling or when called. Each line sets the estimate from overall play beside the one from this
 * session (S), both taken in seconds from CommodityAnalytics and shown in minutes.
 */
using System.Globalization;

namespace Springtail.Core.Economy;

/// <summary>Logs, for designers, how long the player takes to earn and to spend some amounts.</summary>
public class CommodityAnalyticsReporter : SceneComponent
{
    public bool reportOnStart, reportOnEnable;
    public CommodityValue[] howLongToGetReports = [], howLongToUseReports = [];

    public void report()
    {
        var totals = CommodityAnalytics.i;
        totals.printDebugReport();
        var toGet = howLongToGetReports.Select(value => $"Mins needed to get {value.getAmountString(true)} T: "
            + times(totals.estimateTimeNeededToGenerate(value), totals.estimateSessionTimeNeededToGenerate(value)));
        var toUse = howLongToUseReports.Select(value => $"Using {value.getAmountString(true)} in Mins T: "
            + times(totals.estimateTimeNeededToUse(value), totals.estimateSessionTimeNeededToUse(value)));
        // The two queries run only here, when joined; with both lists empty no second entry is
        // logged.
        if (string.Concat(toGet.Concat(toUse)) is not "" and var text)
            Log.Info(text);
    }

    protected override void OnEnable()
    {
        if (reportOnEnable)
            report();
    }

    protected override void OnFirstFrame()
    {
        if (reportOnStart)
            report();
    }

    static string times(float overall, float session) => $"{minutes(overall)}  S: {minutes(session)}\n";

    /// <summary>
    /// 100 seconds become 166.67, rounded to 167, and print as 1.67. A negative value means there
    /// is no rate yet and prints as a dash.
    /// </summary>
    static string minutes(float seconds) =>
        seconds < 0 ? "-" : (MathF.Round(seconds * 100 / 60) / 100).ToString(CultureInfo.InvariantCulture);
}
