using static Springtail.Core.UI.GameplayStatsDisplay;

namespace Springtail.Content.Screens;

static class InfoScreen
{
    public static SceneObject Build() =>
        Page("Info", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("How to play",
                Line("trick_tuck", "Tuck and spin", Label("Hold Space or the mouse")),
                Line("trick_layout", "Open up to land", Label("Let go")),
                Line("pause", "Pause", Label("Escape"))),
            Card("Statistics",
                Line("jumps", "Runs", Statistic(DisplayType.GAMEPLAYS)),
                Line("clock", "Time bouncing", Statistic(DisplayType.GAMEPLAY_TIME)),
                Line("mascot", "Version", VersionNumber())));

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
