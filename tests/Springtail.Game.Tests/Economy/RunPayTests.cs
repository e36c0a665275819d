namespace Springtail.Game.Tests;

/// <summary>What a run pays follows what the player did in it, not how long it lasted.</summary>
public class RunPayTests
{
    static GameManager Session => GameManager.i;

    /// <summary>Plays a run to its results, ended by a crash after the jumps asked for if it has not crashed by then.</summary>
    static int CoinsOfARun(string player, int seed, int jumps)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { Seed = seed });
        game.Until("Play");
        var run = new PlayedRun(game, Player.Of(player, seed)).ToJump(jumps);
        if (!run.Jumper.failed)
            Session.modeManager.onCharacterGotFatalHit(run.Jumper);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        return Session.gameplayResults.getInt(GameplayResults.COINS);
    }

    [Fact]
    public void A_hundred_jumps_left_alone_pay_at_most_a_third_of_a_hundred_played_well()
    {
        static int Median(string player) => Enumerable.Range(1, 5).Select(seed => CoinsOfARun(player, seed, 100)).Order().ElementAt(2);
        var (idle, skilled) = (Median("idle"), Median("skilled"));
        Assert.True(idle * 3 <= skilled, $"Left alone {idle} coins, played well {skilled}");
    }

    [Fact]
    public void A_beginners_short_runs_pay_fifteen_coins_or_more_in_the_middle()
    {
        var paid = Enumerable.Range(1, 5).Select(seed => CoinsOfARun("beginner", seed, 100)).Order().ToList();
        Assert.True(paid[2] >= 15, $"A beginner's runs paid {string.Join(", ", paid)}");
    }
}
