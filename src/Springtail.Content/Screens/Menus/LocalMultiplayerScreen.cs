namespace Springtail.Content.Screens;

/// <summary>Two jumpers in the big top at once, while the window of free time for it is open.</summary>
static class LocalMultiplayerScreen
{
    public static SceneObject Build(TimedAccessLimited access)
    {
        var time = new TimerDisplay { includeUnitString = true };
        access.timerDisplay = time;
        return Page("Two players", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("Two jumpers, one screen",
                Body("P1 and P2 bounce at the same time, and the controls move both. Take turns, mind each other, and see who stays up longer!"),
                Line("clock", "Time left", Label("-").Out(out time.text).With(time)),
                MainButton("Play together", () => MenuInterface.i.userWantsToPlayMultiplayer(), "two_players")));
    }
}
