namespace Springtail.Content.Screens;

/// <summary>While the treasure chest is away: when it comes back, and a gem's way to bring it back sooner.</summary>
static class ChestCountdown
{
    static readonly Vector2 UprightShift = new(80, 40);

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

        // An upright window has the menu's tiles on the left at that height: the bar keeps a margin's width from them.
        var wide = away.Rect().AnchoredPosition;
        away.With(new PlaceByShape { Wide = wide, Upright = wide + UprightShift });
        display.showWhenTimerIsRunning = away;
        access.timerDisplay = display;
        return Element("ChestCountdown").Filling().With(away).With(display);
    }
}
