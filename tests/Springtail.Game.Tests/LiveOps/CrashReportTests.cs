/*
 * Follows a crash report from one run of the game into the next. A report is recorded directly or
 * raised on the developer page, a restart makes the game notice it, and the Crash button then
 * stays until its question is answered. Yes opens the contact page; both Yes and No take the
 * button away.
 */
namespace Springtail.Game.Tests;

public sealed class CrashReportTests
{
    static bool Recording => ToggleButton.isToggled(SettingKeys.RECORD, false);

    [Fact]
    public void A_new_crash_turns_recording_off_once_and_is_offered_until_the_player_answers()
    {
        var browser = new OpenedPages();
        // The window service is replaced before the first frame, so the page opened by Yes lands
        // in a list.
        using var game = Driver.Start(Profile.PastTutorials, new() { BeforeFirstFrame = () => Outside.Provide<IAppWindow>(browser) });
        game.Until("Play");
        ToggleButton.setValue(SettingKeys.RECORD, true);

        CrashReports.Record("The jumper fell through the mat");
        game.Restart().Until("Recording is off").Click("OK").Wait(0.5);
        Assert.False(Recording);

        // The same report at the next start is no new crash.
        ToggleButton.setValue(SettingKeys.RECORD, true);
        game.Restart().Until("Play").Wait(1);
        // Recording is on again, so the message would have something to turn off; its absence
        // shows that the report is known.
        Assert.False(game.Sees("Recording is off"));
        Assert.True(game.Sees("Crash"));

        game.Click("Crash").Until("Sorry about that").Click("Yes").Wait(1);
        Assert.Equal([ServiceConfig.Current.ContactUrl], browser.Opened);
        Assert.Empty(CrashReports.FromEarlierRuns);
        Assert.False(game.Sees("Crash"));
        game.Restart().Until("Play").Wait(1);
        Assert.False(game.Sees("Crash"));
    }

    [Fact]
    public void An_error_raised_on_the_developer_page_is_offered_at_the_next_start()
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { ReleaseMode = "debug" }).Until("Play").Wait(1);
        game.Click("Developer").Wait(0.5).Click("Native crash").Click("Raise an error").Wait(0.5);
        game.ExpectError("Not Supported").ExpectError("Debug exception");
        game.Click("Crash message").Until("All well").Click("OK").Wait(0.5);

        game.Restart().Until("Play").Wait(1).Click("Crash").Until("The test build stopped").CheckLayout().Click("No").Wait(0.5);
        Assert.False(game.Sees("Crash"));
    }
}
