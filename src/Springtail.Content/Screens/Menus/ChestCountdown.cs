namespace Springtail.Content.Screens;

/// <summary>While the treasure chest is away: when it comes back, and a gem's way to bring it back sooner.</summary>
static class ChestCountdown
{
    public static SceneObject Build(TimedAccess access)
    {
        var display = new TimerDisplay { includeUnitString = true };
        var away = Row(
                Icon("chest"),
                Label("Chest back in"),
                Label().Out(out display.text),
                IconButton("Sooner", "gem", access.askForSpeedup, Theme.Gem).Out(out display.speedUpButton))
            .Spaced(Theme.Tight).Padded(Theme.Tight).On(Skins.Card).Inactive();
        display.showWhenTimerIsRunning = away;
        access.timerDisplay = display;
        return Element("ChestCountdown").Pinned(0.5f, 0.6f).With(away).With(display);
    }
}
