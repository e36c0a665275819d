namespace Springtail.Game.Tests;

public class GachaScreenTests
{
    const int Coins = 500, Gems = 5, CoinPrize = 150, GemPrize = 3;

    [Theory]
    [InlineData(0.3, 0)]
    [InlineData(1.3, 0)]
    [InlineData(2.38, 0)]
    [InlineData(2.42, 1)]
    [InlineData(3.5, 1)]
    public void A_spin_cut_short_at_any_moment_keeps_both_its_price_and_its_prize_or_neither(double killedAfter, int paid)
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(Coins));
        game.Click("Prizes").Until("Spin to win!").Click("Spin").Wait(killedAfter).Restart(kill: true).Until("Play");

        Assert.Equal(paid, PaidSpin.prices._currentStepIndex);
        var coins = GameManager.i.softCurrency.amount - (Coins - 100 * paid);
        var prizes = GameManager.i.trickInventory.all.Count - 1 + Powerups.i.inventory!.all.Count
            + (GameManager.i.hardCurrency.amount - Gems) / GemPrize + coins / CoinPrize;
        Assert.Equal(paid, prizes);
    }

    [Fact]
    public void The_free_spin_comes_once_a_day_and_the_paid_one_costs_more_each_time()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(Coins));
        game.Click("Prizes").Until("Free spin").Click("Free spin").Wait(3).Tap(Key.Escape).Until("Free spin in");
        Assert.False(game.Sees("Free spin"));
        Assert.Equal(0, PaidSpin.prices._currentStepIndex);

        game.Click("Spin").Wait(3).Tap(Key.Escape).Wait(1);
        Assert.Equal((1, "150"), (PaidSpin.prices._currentStepIndex, PaidSpin.priceDisplay!.text!.Text));
    }

    [Fact]
    public void A_player_short_of_coins_may_spin_for_gems_instead()
    {
        using var game = Driver.Start(Profile.PastTutorials with { SetUp = Profile.PastTutorials.SetUp + (() => GameManager.i.hardCurrency.add(10, false)) });
        game.Click("Prizes").Until("Spin to win!").Click("Spin").Until("Short of coins").Click("Yes").Wait(3).Tap(Key.Escape).Wait(0.5);

        Assert.Equal(1, PaidSpin.prices._currentStepIndex);
        Assert.Contains(GameManager.i.hardCurrency.amount, new float[] { Gems, Gems + GemPrize });
    }

    static GachaDisplay PaidSpin => SceneObject.FindAll<GachaDisplay>(includeInactive: true).Single(machine => machine is not DailyGachaDisplay);
}
