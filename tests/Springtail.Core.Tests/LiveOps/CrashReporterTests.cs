/*
 * Checks how often recorded crashes ask for safe mode and when unanswered reports are dropped.
 * Start restarts the stage and adds a new reporter, so one test walks through nine starts, while
 * safeModes counts requests across them. Crashes recorded between two starts are what the next one
 * finds.
 */
namespace Springtail.Core.Tests;

public sealed class CrashReporterTests : IDisposable
{
    readonly TestStage stage = new();
    int safeModes;

    public void Dispose() => stage.Dispose();

    CrashReporter Start()
    {
        stage.Restart();
        var reporter = new CrashReporter();
        // The handler has to be in place before the reporter joins the stage, because the request
        // comes during that Add.
        reporter.forwardToSetSafeMode.Add(() => safeModes++);
        return stage.Add(reporter);
    }

    [Fact]
    public void Only_a_new_crash_asks_for_safe_mode_and_unanswered_reports_go_at_the_eighth_start()
    {
        CrashReports.Record("The mat tore");
        var reporter = Start();
        Assert.Equal((1, 1, 1), (safeModes, reporter.getLastCrashAmount(), reporter.getTimesWithoutAction()));

        reporter = Start();
        Assert.Equal((1, 2), (safeModes, reporter.getTimesWithoutAction()));

        CrashReports.Record("The spring snapped");
        reporter = Start();
        Assert.Equal((2, 2, 3), (safeModes, reporter.getLastCrashAmount(), reporter.getTimesWithoutAction()));

        // Three starts have been made, so the loop makes the fourth to the eighth; the bound of 20
        // ends it with a failed assertion if the reports never go.
        var starts = 3;
        while (CrashReports.FromEarlierRuns.Count > 0 && starts < 20)
            (reporter, starts) = (Start(), starts + 1);
        Assert.Equal(8, starts);
        Assert.Equal((0, 0), (reporter.getLastCrashAmount(), reporter.getTimesWithoutAction()));

        reporter = Start();
        Assert.Equal((2, false), (safeModes, reporter.hasCrashes()));
    }
}
