/*
 * Separates what was asked for from what the service was told. showBanner and hideBanner only
 * write the queued fields and the screen space; OnFrame compares these with the active fields and
 * destroys or shows the banner to match. The service answers through onAdEvent, which stores the
 * result, and after a short delay postLastResult hands it to the caller and to analytics.
 * AdSystemManager calls onBeforeInit to attach the listener, and no banner is shown until its init
 * is done.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Keeps the one banner in line with the latest request, and keeps room for it on the screen.</summary>
public class BannerAdManager : SingletonBehaviour<BannerAdManager>
{
    public enum ViewResult { FAILED, SHOW }

    /// <summary>True turns banners off, the one on show included.</summary>
    public PrefsId disableBannersPrefsId = new();
    public float totalSessionsBeforeBanners = 1;
    public float sessionUseTimeBeforeBanners = 30;

    /// <summary>A player who ever paid real money sees no banners.</summary>
    public bool anyIAPurchaseDisablesBannersAndroid;

    /// <summary>For testing: the gate always passes.</summary>
    public bool showBannersAlways;
    public bool verbose;

    float bannersLockedUntilUsageTime;
    bool inputActive;

    bool queuedBannerState;
    string? queuedBannerPlacementId = "";
    bool queuedAlignBannerAtTop;
    Action<ViewResult>? queuedResultCallback;

    /// <summary>
    /// What the service was last asked for. activeBannerState stays true after a failure, which
    /// keeps OnFrame from asking again.
    /// </summary>
    bool activeBannerState;
    string? activePlacementId = "";
    bool activeAlignBannerAtTop;
    Action<ViewResult>? activeResultCallback;

    ViewResult lastResult;
    float lastViewRevenue;

    public void onBeforeInit() =>
        AdSystemManager.attempt(() => AdSystemManager.service.Listen(AdFormat.Banner, onAdEvent), nameof(BannerAdManager), verbose);

    public void showBanner(string? placementId, bool alignAtTop, Action<ViewResult>? resultAction)
    {
        // A refused request changes nothing: the earlier one stays in force and resultAction is
        // not called. The switch comes first, so it holds even with showBannersAlways.
        if (disableBannersPrefsId.getBool() || !canShowBanners())
            return;

        queuedBannerState = true;
        queuedBannerPlacementId = AdPlacementIdMappings.i.getBannerNativeId(placementId);
        queuedResultCallback = resultAction;
        queuedAlignBannerAtTop = alignAtTop;
        reserveSpace();
    }

    public void hideBanner(string? placementId)
    {
        // Any id takes down the current banner, because destroyActive goes by activePlacementId.
        queuedBannerPlacementId = placementId;
        queuedBannerState = false;
        reserveSpace();
    }

    public bool canShowBanners()
    {
        if (showBannersAlways)
            return true;
        if (anyIAPurchaseDisablesBannersAndroid && CashCurrency.i?.hasPurchased() == true)
        {
            trace("BannerAdManager: User has purchased, no banners");
            return false;
        }

        var stats = GameplayStats.i;
        // The times must be passed, not just reached: with the default of 30, a session time of
        // exactly 30 still fails, while one session is enough for the default of 1.
        return stats._totalSessions >= totalSessionsBeforeBanners
            && stats._sessionTime > sessionUseTimeBeforeBanners
            && stats._totalUseTime > bannersLockedUntilUsageTime;
    }

    /// <summary>
    /// Counts in total use time: at 500 with a duration of 60, new requests are refused until the
    /// total passes 560. A new call replaces the earlier lock, even a longer one, and a banner
    /// already on show stays.
    /// </summary>
    public void lockUntilUsageTime(float duration) => bannersLockedUntilUsageTime = GameplayStats.i._totalUseTime + duration;

    public void SetInputActive(bool isInTextInput) => inputActive = isInTextInput;

    public void sendResult(ViewResult result)
    {
        lastResult = result;
        StartRoutine(postLater());
    }

    public void postLastResult()
    {
        var callback = activeResultCallback;
        // Cleared before the call, so that further results for the same banner go to analytics
        // only.
        activeResultCallback = null;
        callback?.Invoke(lastResult);
        Analytics.i?.bannerAddViewCompleteEvent(activePlacementId, lastViewRevenue);
    }

    protected override void OnFrame()
    {
        if (queuedBannerState && disableBannersPrefsId.getBool())
            hideBanner(queuedBannerPlacementId);

        // A banner waits for the room that the screen makes for it.
        var wanted = queuedBannerState && !inputActive && AdSystemManager.isRunning && UltraWideScreenModifier.settled;
        var changed = activeAlignBannerAtTop != queuedAlignBannerAtTop || activePlacementId != queuedBannerPlacementId;
        // The old banner goes first, so a new placement or edge is swapped in within the same
        // frame.
        if (activeBannerState && (!wanted || changed))
            destroyActive();
        if (wanted && !activeBannerState)
            showQueued();
    }

    void destroyActive()
    {
        activeBannerState = false;
        if (activePlacementId is { Length: > 0 } id)
            AdSystemManager.attempt(() => AdSystemManager.service.DestroyBanner(id), nameof(BannerAdManager), verbose);
    }

    void showQueued()
    {
        // queuedResultCallback is kept, so a banner that comes back after text input reports to it
        // again.
        activeResultCallback = queuedResultCallback ?? activeResultCallback;
        (activeBannerState, activePlacementId, activeAlignBannerAtTop) = (true, queuedBannerPlacementId, queuedAlignBannerAtTop);
        if (activePlacementId is { Length: > 0 } id)
        {
            // A service that throws stays asked, so that it is not asked again every frame.
            if (!AdSystemManager.attempt(() => AdSystemManager.service.ShowBanner(id, activeAlignBannerAtTop), nameof(BannerAdManager), verbose))
                onAdEvent(new(AdEventKind.Failed, id));
            return;
        }

        trace("BannerAdManager: No placementID found:");
        (lastResult, lastViewRevenue) = (ViewResult.FAILED, 0);
        postLastResult();
    }

    void reserveSpace()
    {
        // Follows the request and not the banner, so the room is there before the banner and stays
        // while text input hides it.
        UltraWideScreenModifier.BannerVisible = queuedBannerState;
        UltraWideScreenModifier.BannerAlignAtTop = queuedAlignBannerAtTop;
        UltraWideScreenModifier.i?.adjust();
    }

    IEnumerable<Wait> postLater()
    {
        yield return Wait.RealSeconds(AdSystemManager.RESULT_DELAY);
        postLastResult();
    }

    void onAdEvent(AdEvent news)
    {
        if (news.Kind is not (AdEventKind.Shown or AdEventKind.Failed))
            return;

        var isShown = news.Kind == AdEventKind.Shown;
        // A failure clears the payout, so that analytics does not get the one from an earlier
        // banner.
        lastViewRevenue = isShown ? (float)news.Payout : 0;
        sendResult(isShown ? ViewResult.SHOW : ViewResult.FAILED);
    }

    void trace(string line)
    {
        if (verbose)
            Log.Info(line);
    }
}
