/*
 * Restarts a game killed after one frame and checks that hard currency and full energy are kept.
 */
namespace Springtail.Game.Tests;

public class FirstRunTests
{
    [Fact]
    public void A_game_killed_after_its_very_first_frame_keeps_its_start_amounts()
    {
        using var game = Driver.Start().Frames().Restart(kill: true);
        Assert.True(GameManager.i.hardCurrency.amount > 0 && Energy.i._isFull);
    }
}
