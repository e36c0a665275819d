/*
 * Decides whether an ad may be shown now, and keeps the counts that this depends on. ShouldShow
 * asks the rules without counting; MarkShown then has to be called for each offer, even a refused
 * one, or the turn would never advance. The counts are stored by the ad's id, while the time of
 * the last one is held in memory.
 */
namespace Springtail.Core.LiveOps;

public partial class CrossPromoAd
{
    /// <summary>0 or less is no limit.</summary>
    public int maxShowCount;

    /// <summary>Of this many offers in a row, the last shows the ad.</summary>
    public int showInterval = 1;

    public bool hideAfterClick;

    /// <summary>Real seconds since the app started.</summary>
    public int minSessionTime;

    /// <summary>Real seconds since the ad was last counted.</summary>
    public int minIntervalTime;

    /// <summary>
    /// Starts at 0, so until the first count minIntervalTime is measured from the start of the app.
    /// </summary>
    double lastSessionShowTime;

    public const string SHOW_COUNT_PREFIX = "CP_SHOWCOUNT_";
    public const string CLICK_COUNT_PREFIX = "CP_CLICKCOUNT_";

    public string ShowCountKey => SHOW_COUNT_PREFIX + id;
    public string ClickCountKey => CLICK_COUNT_PREFIX + id;

    /// <summary>Counts offers: those that were shown and those that the rules refused.</summary>
    public int ShowCount => SettingsStore.GetInt(ShowCountKey, 0);

    public int ClickCount => SettingsStore.GetInt(ClickCountKey, 0);

    public bool ShouldShow
    {
        get
        {
            // The rules divide by the interval, so 0 would throw. ParseFrom applies the same
            // floor, but the field can also be set directly.
            showInterval = Math.Max(1, showInterval);
            var refusal = reasonNotToShow();
            var counts = $", maxShowCount = {maxShowCount} & showCount = {ShowCount} & showInterval = {showInterval}";
            log(refusal == null ? $"Ok to show {id}{counts}" : $"Not showing {id}: {refusal}{counts}");
            return refusal == null;
        }
    }

    public void MarkShown()
    {
        lastSessionShowTime = GameTime.RealNow;
        SettingsStore.SetInt(ShowCountKey, ShowCount + 1);
        log($"Increase showCount of {id} to {ShowCount}");
    }

    public void MarkClicked()
    {
        SettingsStore.SetInt(ClickCountKey, ClickCount + 1);
        log("Marked clicked to ad " + id);
    }

    static void log(string line) => CrossPromotionManager.i?.log(line);

    /// <summary>
    /// Null means that the ad may be shown; otherwise the first rule that fails gives the text for
    /// the log.
    /// </summary>
    string? reasonNotToShow()
    {
        if (!WWWCache.IsURLCached(url))
            return "its media is not in the cache";
        if (hideAfterClick && ClickCount >= 1)
            return "it has been clicked";
        if (GameTime.RealNow < minSessionTime)
            return $"the session is younger than {minSessionTime} s";
        if (GameTime.RealNow - lastSessionShowTime < minIntervalTime)
            return $"it was counted within {minIntervalTime} s";
        // Whole rounds are counted, not offers. With showInterval 3 and maxShowCount 2, the ad has
        // its turn at counts 2 and 5, and from 6 on 6 / 3 reaches the limit.
        if (maxShowCount >= 1 && ShowCount / showInterval >= maxShowCount)
            return "it has been shown often enough";
        return ShowCount % showInterval == showInterval - 1 ? null : "it is not its turn";
    }
}
