/*
 * Keeps running totals in the settings store and sends an analytics event when a total lands on a
 * milestone. The counting methods go through count, which raises the total, compares it and stores
 * it, and sendCustomAttributionEvent hands the event to Analytics. Revenue and consent are only
 * traced to the log.
 */
namespace Springtail.Core.Framework;

/// <summary>Counts gameplays, levels and ads across runs, and reports each milestone once.</summary>
public class Attribution : SingletonBehaviour<Attribution>
{
    /// <summary>
    /// Totals are matched exactly, so a milestone added below a player's stored total is never
    /// reported for that player.
    /// </summary>
    static readonly int[] GAMEPLAY_MILESTONES = [5, 10, 25, 50, 100, 200, 500];
    static readonly int[] LEVEL_MILESTONES = [3, 5, 10, 20, 35, 50, 100];
    static readonly int[] AD_MILESTONES = [5, 10, 25, 50, 100];

    public bool debug;

    public void markGameplay()
    {
        count("Gameplays", "ATTRIBUTION_GAMEPLAYS", GAMEPLAY_MILESTONES);
        trace("Attribution: Marked gameplay");
    }

    public void markLevelComplete()
    {
        count("LevelCompletes", "ATTRIBUTION_LEVELCOMPLETES", LEVEL_MILESTONES);
        trace("Attribution: Marked level complete");
    }

    public void markRewardedVideoViewComplete(bool result, float estimateUSDAmount)
    {
        if (!result)
            return;

        count("RewardedVideoViewCompletes", "ATTRIBUTION_REWARDED_VIDEO_COMPLETES", AD_MILESTONES);
        trace("Attribution: Marked rewarded video view complete");
        // A completed rewarded video counts in both totals, so a caller must not also report it
        // through markAdViewComplete.
        markAdViewComplete(estimateUSDAmount);
    }

    public void markAdViewComplete(float estimateUSDAmount)
    {
        count("AdViewCompletes", "ATTRIBUTION_AD_COMPLETES", AD_MILESTONES);
        markRevenue(estimateUSDAmount, "USD");
        trace("Attribution: Marked Ad view complete");
    }

    public void markCoinStoreOpen()
    {
        sendCustomAttributionEvent("CoinStoreOpen");
        trace("Attribution: Marked coin store open");
    }

    public void markRevenue(float revenueAmount, string revenueCurrencyCode) =>
        trace($"Attribution: Marked revenue {revenueAmount} {revenueCurrencyCode}");

    public void markConsentGranted() => trace("Attribution: Marked consent granted");

    /// <summary>Sent even while <see cref="Analytics"/> is deactivated, but not before it has been started.</summary>
    public void sendCustomAttributionEvent(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return;

        // With no Analytics instance the event is lost, and since count stores the total anyway,
        // that milestone is not sent later.
        Analytics.i?.send(id);
        trace($"Attribution event: {id}");
    }

    protected override void OnFirstFrame()
    {
        if (!AttributionInitializer.hasInstance)
            Log.Error("Attribution: Attribution Initializer class not present! Attribution will not work.");
    }

    void count(string id, string counterKey, int[] milestones)
    {
        // With 4 level completions stored, the counter becomes 5, which is a milestone, so
        // LevelCompletes_5 is sent; the next call makes 6 and sends nothing.
        var counter = SettingsStore.GetInt(counterKey) + 1;
        trace($"Attribution: Event counter {counterKey}:{counter}");
        if (milestones.Contains(counter))
        {
            sendCustomAttributionEvent($"{id}_{counter}");
            trace($"Attribution: Marked multiply event of {counter} {id}events");
        }
        // Stored on each call, milestone or not; without this the same total would come up again.
        SettingsStore.SetInt(counterKey, counter);
    }

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
