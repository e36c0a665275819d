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
                Line("mascot", "Version", Label(typeof(InfoScreen).Assembly.GetName().Version!.ToString(3)))));

    static SceneObject Statistic(DisplayType type)
    {
        var display = new GameplayStatsDisplay { type = type, formatter = new() };
        return Label().Out(out display.target).With(display.formatter, display);
    }
}
