/*
 * Starts the game over from the developer menu and checks that coins return to a new player's
 * amount and stay so after a restart.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class StartOverTests
{
    [Fact]
    public void Starting_over_gives_back_a_new_players_game_that_lasts_a_restart()
    {
        using var game = Driver.Start(new DriveOptions { ReleaseMode = "debug", Height = 1100 });
        game.Until("Play");
        // Both are taken before anything changes: the old manager shows when a new one has
        // replaced it, and the 500 coins added next make a missed reset visible.
        var (oldManager, startCoins) = (GameManager.i, GameManager.i.softCurrency.amount);
        GameManager.i.softCurrency.add(500, triggerDialogs: false);
        game.Frames(2);

        game.Click("Developer").Wait(0.5).Click("Start over");
        // A new player is asked for consent again.
        game.Until(() => GameManager.hasInstance && GameManager.i != oldManager && GameManager.i.started)
            .Until("Your privacy").Click("Accept").Until("Play");
        Assert.Equal(startCoins, GameManager.i.softCurrency.amount);
        Assert.Equal(1, SettingsStore.GetInt(GameInitializer.INITIALIZED_KEY, 0));

        game.Restart().Until("Play");
        Assert.Equal(startCoins, GameManager.i.softCurrency.amount);
        Assert.Empty(game.TakeErrors());
    }
}
