/*
 * Checks which analytics events reach the service, by comparing the lines a RecordingAnalytics has
 * collected. Start sets up the recorder before it adds Analytics and the attribution components,
 * so that events sent during their start-up are recorded too.
 */
namespace Springtail.Core.Tests;

public sealed class AnalyticsTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    RecordingAnalytics Start(Analytics analytics)
    {
        var service = RecordingAnalytics.Provide();
        stage.Add(analytics);
        stage.Add(new AttributionInitializer());
        stage.Add(new Attribution());
        return service;
    }

    [Fact]
    public void Events_flow_only_once_started_and_carry_only_their_own_parameters()
    {
        var service = Start(new());
        // Events sent before Initialize are dropped, not kept for later: neither this one nor the
        // store opening appears in the result.
        Analytics.i.customEvent("TooEarly");
        Attribution.i.markCoinStoreOpen();

        Analytics.i.Initialize();
        Analytics.i.customEvent("Toggle", "id", "music", "Value", true);
        // Sent right after an event with parameters, to show that none of them carry over.
        Analytics.i.customEvent("Plain");
        // A sink event with an amount of 0 is left out, while the one with 5 is sent.
        Analytics.i.resourceSinkEvent("Coins", 0, "Tricks", "free");
        Analytics.i.resourceSinkEvent("Coins", 5, "Tricks", "pike");

        Assert.Equal(
            ["Toggle id=music Value=True", "Plain", "ResourceSink currency=Coins amount=5 itemType=Tricks itemId=pike"], service.Events);
    }

    [Fact]
    public void Deactivated_analytics_let_only_levels_and_attribution_through()
    {
        var service = Start(new() { deactivate = true });
        Analytics.i.Initialize();

        Analytics.i.customEvent("Dropped", "key", 1);
        Analytics.i.bannerAddViewCompleteEvent("menu", 1);
        Analytics.i.StartLevel("pier");
        Attribution.i.markCoinStoreOpen();

        Assert.Equal(["Started Levels/pier", "CoinStoreOpen"], service.Events);
    }

    [Fact]
    public void A_milestone_counts_finished_videos_across_runs_and_is_sent_once()
    {
        List<string> milestones = [];
        for (var run = 0; run < 2; run++)
        {
            var service = Start(new() { initializeOnAwake = true });
            // Four of the five videos are finished, so the first run ends at 4 and the milestone
            // of 5 falls on the first video of the second run. That needs a stored count, and the
            // three finished videos after it must not send it again.
            foreach (var finished in (bool[])[true, false, true, true, true])
                Analytics.i.rewardedVideoViewCompleteEvent(finished, 0.01f, "coins");
            milestones.AddRange(service.Events.Where(name => !name.StartsWith("Ad ")));
            stage.Restart();
        }

        Assert.Equal(["RewardedVideoViewCompletes_5", "AdViewCompletes_5"], milestones);
    }
}
