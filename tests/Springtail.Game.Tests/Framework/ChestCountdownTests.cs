/*
 * Starts the chest's wait directly, shortens it for a gem through the menu, and checks that the
 * gain outlasts a restart and that a changed clock gives no more.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class ChestCountdownTests
{
    [Fact]
    public void The_menu_counts_down_to_the_chest_and_a_gem_brings_it_back_sooner_for_good()
    {
        using var game = Driver.Start();
        game.Until("Play");
        Chest().startTiming();

        game.Until("Chest back in").Wait(1).CheckLayout().Resize(540, 960).Wait(1).CheckLayout().Resize(1280, 720);
        game.Click("Sooner").Until("Bring the chest back 15 min sooner for one gem?").Click("Yes");
        game.Until("The chest comes back 15 min sooner.").Click("OK");
        // A new game holds 5 gems, and one has been paid.
        Assert.Equal(4, GameManager.i.hardCurrency.amount);

        game.Restart();
        game.Until("Chest back in");
        // The full wait is an hour, so 15 minutes less leave 45; the range allows for up to a
        // minute gone by.
        Assert.InRange(Chest().accessTimer!._secsLeft, 44 * 60, 45 * 60);

        // Setting the computer's date forward brings nothing sooner.
        game.Clock.UtcNow += TimeSpan.FromDays(1);
        game.Wait(2);
        Assert.InRange(Chest().accessTimer!._secsLeft, 44 * 60, 45 * 60);
    }

    /// <summary>
    /// Looked up at each call, so that after a restart it finds the chest of the new scene.
    /// </summary>
    static TimedAccess Chest() => SceneObject.Find("HourlyChestAccess")!.Get<TimedAccess>()!;
}
