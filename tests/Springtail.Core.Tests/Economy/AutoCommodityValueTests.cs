/*
 * Checks AutoCommodityValue.adjust against two priced sinks and one without a price, then against
 * no sinks at all.
 */
namespace Springtail.Core.Tests;

public sealed class AutoCommodityValueTests
{
    /// <summary>
    /// The expected amounts fit a fifth of a price, rounded down: 99 gives 19 and 500 gives 100.
    /// With 150 coins the 99 is already affordable, so the 500 counts; a cap of 0 sets no limit.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0, 19)]
    [InlineData(0, false, 0, 100)]
    [InlineData(150, true, 0, 100)]
    [InlineData(150, true, 40, 40)]
    [InlineData(9000, true, 0, 100)]
    public void A_reward_is_a_share_of_what_the_player_saves_for(float purse, bool cheapest, float cap, float expected)
    {
        using var stage = new TestStage();
        var coins = stage.Add(new Currency { prefsId = new(stage.Add(new PrefsBundle { storageName = "Wallet" }), "Coins") });
        coins.add(purse, false);
        var sinks = new CommoditySinks { targets = [new Priced(new(coins, 500)), new Priced(null), new Priced(new(coins, 99))] };
        var reward = new AutoCommodityValue { amount = 7, amountFromSinks = sinks, returnSmallest = cheapest, amountMaxCap = cap };

        reward.adjust();
        Assert.Equal(expected, reward.amount);

        // The first adjust has overwritten amount, so getting 7 back shows that the starting value
        // was remembered.
        sinks.targets = [];
        reward.adjust();
        Assert.Equal(7, reward.amount);
    }

    sealed class Priced(CommodityValue? price) : CommoditySink
    {
        public override CommodityValue? sinkValue(Commodity? limitCommodityTo) => price;

        public override Unit getUnit() => new();
    }
}
