/*
 * Unlocks a minigame with coins, plays it from its card, and checks that the run takes place in
 * the location minigame_cannonshot.
 */
namespace Springtail.Game.Tests;

public class MinigameScreenTests
{
    [Fact]
    public void An_unlocked_minigame_starts_from_its_card()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(5000));
        game.Click("Minigames").Click("Unlock").Until("It's yours!").Tap(Key.Escape).Click("Play");
        game.Until(() => GameManager.i.inGame, withinSeconds: 20);

        Assert.Equal("minigame_cannonshot", GameManager.i.currentLocation?.id);
    }
}
