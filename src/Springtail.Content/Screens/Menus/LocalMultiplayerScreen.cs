namespace Springtail.Content.Screens;

/// <summary>Two jumpers on one bed, while the window of free time for it is open.</summary>
static class LocalMultiplayerScreen
{
    public static SceneObject Build(TimedAccessLimited access)
    {
        var time = new TimerDisplay { includeUnitString = true };
        access.timerDisplay = time;
        return Page("Two players", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("Together on one bed",
                Body("Two jumpers share the trampoline. Bounce side by side and see who stays up longer!"),
                Line("clock", "Time left", Label("-").Out(out time.text).With(time)),
                MainButton("Play together", () => MenuInterface.i.userWantsToPlayMultiplayer(), "two_players")));
    }
}
