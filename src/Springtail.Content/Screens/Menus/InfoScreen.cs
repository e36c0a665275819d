using static Springtail.Core.UI.GameplayStatsDisplay;

namespace Springtail.Content.Screens;

static class InfoScreen
{
    public static SceneObject Build() =>
        Page("Info", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("How to play",
                Line("trick_tuck", "Tuck and spin", Label("Hold Space or the mouse")),
                Line("trick_layout", "Open up to land", Label("Let go")),
                Line("pause", "Pause", Label("Escape")),
                Tips(),
                ScoringTips()),
            Card("Statistics",
                Line("jumps", "Runs", Statistic(DisplayType.GAMEPLAYS)),
                Line("clock", "Time bouncing", Statistic(DisplayType.GAMEPLAY_TIME)),
                Line("mascot", "Version", VersionNumber()),
                Terms()));

    static SceneObject Terms()
    {
        var terms = new WebLinkOpener { webLink = { URL = DialogSamples.TermsAddress, mode = WebLink.Mode.InternalWebView } };
        return Button("Terms of play", terms.openLink, icon: "info").With(terms);
    }

    /// <summary>One short tip at a time, each for a few seconds.</summary>
    static SceneObject Tips() => Pile(
            SmallPrint("Tip: a tuck spins faster than a layout."),
            SmallPrint("Tip: the arrow keys steer you back over the mat."),
            SmallPrint("Tip: slow motion gives you time to land."))
        .Named("Tips").With(new AutoTimedSwitch { switchTime = 4 });

    static SceneObject ScoringTips()
    {
        var tips = new MessageBoxViewOpener
        {
            view =
            {
                mood = MessageBox.Mood.INFO,
                title = "How scoring works",
                content = "Every trick scores. Different tricks in a row build a streak, and a clean landing keeps it.",
                smallContent = "A crash or a landing on your head ends the run.",
            },
        };
        return Button("Scoring", tips.open, icon: "help").With(tips);
    }

    static SceneObject VersionNumber()
    {
        var version = new SetVersionNumber { template = "${version}" };
        return Label().Out(out version.setTo).With(version);
    }

    static SceneObject Statistic(DisplayType type)
    {
        var display = new GameplayStatsDisplay { type = type, formatter = new() };
        return Label().Out(out display.target).With(display.formatter, display);
    }
}
