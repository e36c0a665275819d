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
                IconButton("Sooner", "gem", access.askForSpeedup, Theme.Gem).WithCaption("Use gems").Out(out display.speedUpButton),
                AdPieces.SpeedUpByVideo(access, "chest"))
            .Spaced(Theme.Tight).Padded(new(Theme.Tight, Theme.Tight, Theme.Tight, Theme.Tight + CaptionRoom)).On(Skins.Card)
            .Pinned(0.5f, 0.6f).Claims().Inactive();
        // Sideways from the middle where the menu's entries stand level with it, as in an upright window; the promotion
        // tile, the toasts and the tips keep clear of it.
        away.With(new FindsRoom { Spots = [new(new(0.5f, 0.6f))], Rank = 2 });
        display.showWhenTimerIsRunning = away;
        access.timerDisplay = display;
        return Element("ChestCountdown").Filling().With(away).With(display);
    }
}
