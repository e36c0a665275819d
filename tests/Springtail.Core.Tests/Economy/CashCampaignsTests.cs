/*
 * Checks the sale campaigns on a stage built anew for each test: which sale starts, how long its
 * countdown runs and when its end is announced. The constructor puts timers, a progress bundle and
 * statistics on the stage before the campaigns, which keep the active sale and its timer under two
 * keys of that bundle. A test then calls checkCampaignStarts itself and reads the outcome from
 * getActiveCampaign.
 */
namespace Springtail.Core.Tests;

public sealed class CashCampaignsTests : IDisposable
{
    readonly TestStage stage = new();
    readonly PrefsBundle progress;
    readonly CashCampaigns sales;

    public CashCampaignsTests()
    {
        stage.Add(new Timers { storageName = "timers" });
        progress = stage.Add(new PrefsBundle { storageName = "Progress" });
        stage.Add(new GameplayStats { storageName = "stats" });
        sales = stage.Add(new CashCampaigns
        {
            activeCampaignPrefsId = new(progress, "sale"),
            timerPrefsId = new(progress, "saleTimer"),
            campaigns = [Sale("first", 100, onlyOnce: true), Sale("second", 1000, onlyOnce: false)],
        });
        stage.Frames();
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sale_that_ends_early_takes_its_countdown_along_and_the_next_gets_a_full_one()
    {
        sales.checkCampaignStarts();
        Assert.Equal("first", sales.getActiveCampaign()?.id);
        stage.Wait(10);

        sales.endCurrentCampaign();
        Assert.False(sales.isCampaignsActive());
        sales.checkCampaignStarts();
        Assert.Equal("second", sales.getActiveCampaign()?.id);
        // A countdown taken over from the first sale would show about 90 seconds here; the new one
        // starts from its own 1000, with one second of slack.
        Assert.InRange(sales.durationTimer!._secsLeft, 999, 1000);

        // By now 10 + 95 = 105 seconds have passed, more than the first sale's 100, so a timer
        // left behind by it would have ended the second sale.
        stage.Wait(95);
        Assert.Equal("second", sales.getActiveCampaign()?.id);
    }

    [Fact]
    public void A_stored_sale_that_no_longer_exists_blocks_no_other()
    {
        // No campaign in the list has this id, so the stored name must not count as a running
        // sale.
        sales.activeCampaignPrefsId.setString("retired");
        sales.checkCampaignStarts();
        Assert.Equal("first", sales.getActiveCampaign()?.id);
    }

    [Theory]
    [InlineData(7200, 3600)]
    [InlineData(1800, null)]
    public void A_running_sale_announces_its_end_an_hour_ahead_and_not_at_all_with_less_left(float duration, int? after)
    {
        var sale = new CashCampaigns.Campaign
        {
            id = "timed",
            name = "timed",
            duration = duration,
            activationTime = new() { limitId = "timed", limitType = GameplayStatLimitter.LimitType.SINCE_FIRSTRUN },
        };
        sales.campaigns = [sale];
        sales.checkCampaignStarts();
        Assert.Same(sale, sales.getActiveCampaign());

        var lines = new List<string>();
        void keep(LogEntry entry) => lines.Add(entry.Text);
        Log.Written += keep;
        try
        {
            sale.installNotifications(current: true, debug: true);
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test and go on
            // collecting lines.
            Log.Written -= keep;
        }
        Assert.DoesNotContain(lines, line => line.StartsWith("Starting notification installed"));
        // The delay in seconds is the last word of the line, which is why the text is split at
        // spaces and its end parsed.
        var ending = lines.Where(line => line.StartsWith("Ending notification installed for timed after "))
            .Select(line => float.Parse(line.Split(' ')[^1])).ToList();
        if (after is { } seconds)
            Assert.InRange(Assert.Single(ending), seconds - 5, seconds);
        else
            Assert.Empty(ending);
    }

    static CashCampaigns.Campaign Sale(string id, float duration, bool onlyOnce) => new()
    {
        id = id,
        name = id,
        duration = duration,
        activationTime = new() { limitId = id, limitType = GameplayStatLimitter.LimitType.SESSIONS, onlyOnce = onlyOnce },
    };
}
