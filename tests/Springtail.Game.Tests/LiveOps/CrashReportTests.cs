namespace Springtail.Game.Tests;

public sealed class CrashReportTests
{
    sealed class Browser : IAppWindow
    {
        public List<string> Opened { get; } = [];

        public void OpenInBrowser(Uri address) => Opened.Add(address.AbsoluteUri);

        public void Flash() { }

        public void Minimise() { }
    }

    static bool Recording => ToggleButton.isToggled(SettingKeys.RECORD, false);

    [Fact]
    public void A_new_crash_turns_recording_off_once_and_is_offered_until_the_player_answers()
    {
        var browser = new Browser();
        using var game = Driver.Start(Profile.PastTutorials, new() { BeforeFirstFrame = () => Outside.Provide<IAppWindow>(browser) });
        game.Until("Play");
        ToggleButton.setValue(SettingKeys.RECORD, true);

        CrashReports.Record("The jumper fell through the mat");
        game.Restart().Until("Recording is off").Click("OK").Wait(0.5);
        Assert.False(Recording);

        // The same report at the next start is no new crash.
        ToggleButton.setValue(SettingKeys.RECORD, true);
        game.Restart().Until("Play").Wait(1);
        Assert.False(game.Sees("Recording is off"));
        Assert.True(game.Sees("Crash"));

        game.Click("Crash").Until("Sorry about that").Click("Yes").Wait(1);
        Assert.Equal([ServiceConfig.Current.ContactUrl], browser.Opened);
        Assert.Empty(CrashReports.FromEarlierRuns);
        Assert.False(game.Sees("Crash"));
        game.Restart().Until("Play").Wait(1);
        Assert.False(game.Sees("Crash"));
    }
}
