/*
 * Checks that the report estimates only from currencies included in the analytics, and that their
 * generated totals survive a restart. Start builds the same scene before and after the restart;
 * the coins are included and the gems are not.
 */
namespace Springtail.Core.Tests;

public sealed class CommodityAnalyticsTests
{
    [Fact]
    public void Estimates_come_from_counted_commodities_only_and_their_totals_are_kept()
    {
        using var stage = new TestStage();
        Start(stage, out var coins, out var gems);
        var reporter = stage.Add(new CommodityAnalyticsReporter
        {
            howLongToGetReports = [new(coins, 60), new(gems, 5)],
            howLongToUseReports = [new(coins, 10)],
        });
        stage.Wait(60);
        coins.add(40, false);
        gems.add(5, false);
        reporter.report();

        var text = string.Join('\n', stage.Logged.Select(entry => entry.ToString()));
        // 40 coins in 60 seconds are 40 a minute, so 60 coins take 60 / 40 = 1.5 minutes. The gems
        // are not counted and no coins were spent, so the other two estimates have only a dash.
        Assert.Contains("Mins needed to get 60 coins T: 1.5", text);
        Assert.Contains("Mins needed to get 5 gems T: -  S: -", text);
        Assert.Contains("Using 10 coins in Mins T: -", text);

        // The totals must be written before the restart, since the new components read them back
        // on awake.
        CommodityAnalytics.i.save();
        stage.Restart();
        Start(stage, out coins, out gems);
        Assert.Equal((40f, 0f), (CommodityAnalytics.i.getTotalGeneratedAmountFor(coins), CommodityAnalytics.i.getTotalGeneratedAmountFor(gems)));
    }

    static void Start(TestStage stage, out Currency coins, out Currency gems)
    {
        stage.Add(new GameplayStats { storageName = "stats", readOnAwake = true });
        var wallet = stage.Add(new PrefsBundle { storageName = "Wallet", readOnAwake = true });
        coins = stage.Add(new Currency { prefsId = new(wallet, "Coins"), includeInCommodityAnalytics = true }, "Coins");
        gems = stage.Add(new Currency { prefsId = new(wallet, "Gems") }, "Gems");
        (coins.unit, gems.unit) = (new() { name = "coin", namePlural = "coins" }, new() { name = "gem", namePlural = "gems" });
        stage.Add(new CommodityAnalytics { storageName = "analytics", readOnAwake = true });
    }
}
