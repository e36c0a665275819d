/*
 * Gates interstitial ads and runs each show from request to result. showInterstial stores the
 * callback, mutes the game and starts a timer; the ad service then reports through onAdEvent,
 * which replaces or stops that timer. Every accepted show ends in postLastResult, which clears the
 * state, restores the sound and calls back. showInterstial does not test canShowInterstials
 * itself: InterstialAdFrequency does so before a view gets this far. onBeforeInit must have run
 * for the service's events to arrive.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Decides whether this player gets ad breaks, and shows them one at a time. Each show gets exactly one result.</summary>
public class InterstialAdManager : SingletonBehaviour<InterstialAdManager>
{
    public enum ViewResult { FAILED, DISABLED, FINISHED }

    public class ResultEvent : GameEvent<ViewResult>;

    /// <summary>True turns interstitials off.</summary>
    public PrefsId disableInterstialsPrefsId = new();
    public PrefsValueInt totalSessionsBeforeInterstials = new();
    public PrefsValueInt totalGameplaysBeforeInterstials = new();
    public PrefsValueFloat sessionUseTimeBeforeInterstials = new();

    /// <summary>A player who ever paid real money sees no interstitials.</summary>
    public PrefsValueBool anyIAPRemovesAdBreaksAndroid = new() { defaultValue = false };
    public GameEvent onAfterInterstitialShown = new();

    /// <summary>For testing: every gate and frequency passes.</summary>
    public bool showInterstialsAlways;
    public bool verbose;

    /// <summary>The placement of a show that names none.</summary>
    public string? lastLoadedInterstialId;

    /// <summary>The caller opened a blocking connection, which the next result closes.</summary>
    public bool autoShowInterstialAfterLoading;

    readonly AdMute audio = new();
    Action<ViewResult>? resultCallback;
    string lastPlacementId = "";
    /// <summary>
    /// A point on the player's total use time, not on the clock, so time away from the game does
    /// not shorten the lock.
    /// </summary>
    float interstitialsLockedUntilUsageTime;
    ViewResult lastResult;
    float lastViewRevenue;
    /// <summary>
    /// The only timer: first the limit for the ad to appear, later the short delay before its
    /// result is posted.
    /// </summary>
    Routine? pending;

    public bool interstialVisible { get; private set; }

    public void onBeforeInit() => AdSystemManager.attempt(
        () => AdSystemManager.service.Listen(AdFormat.Interstitial, onAdEvent), nameof(InterstialAdManager), verbose);

    public bool isInterstialVisible() => interstialVisible;

    /// <summary>
    /// The service is asked only while the ad system runs; otherwise the answer is false.
    /// </summary>
    public bool isInterstialLoaded(string? placementId) => AdSystemManager.isRunning && AdSystemManager.ask(
        () => AdSystemManager.service.IsAvailable(AdFormat.Interstitial, AdPlacementIdMappings.i.getInterstitialNativeId(placementId)),
        nameof(InterstialAdManager), verbose);

    /// <summary>
    /// At a total use time of 1000, a duration of 300 blocks interstitials until the total has
    /// passed 1300. A new call replaces the old lock, even if it ends sooner. VideoAdManager calls
    /// this after a finished video.
    /// </summary>
    public void lockUntilUsageTime(float duration) => interstitialsLockedUntilUsageTime = GameplayStats.i._totalUseTime + duration;

    public bool canShowInterstials()
    {
        if (showInterstialsAlways)
            return true;
        if (disableInterstialsPrefsId.getBool())
            return false;
        if (anyIAPRemovesAdBreaksAndroid._value && CashCurrency.i?.hasPurchased() == true)
        {
            Log.Info("InterstialAdManager: User has purchased, no interstials");
            return false;
        }

        var stats = GameplayStats.i;
        // The two counts pass on reaching their setting, while the two times must exceed theirs:
        // with 3 sessions required the third passes, but with 60 seconds required exactly 60 does
        // not.
        var sessions = stats._totalSessions >= totalSessionsBeforeInterstials._value;
        var gameplays = stats._totalGameplays >= totalGameplaysBeforeInterstials._value;
        var sessionTime = stats._sessionTime > sessionUseTimeBeforeInterstials._value;
        var unlocked = stats._totalUseTime > interstitialsLockedUntilUsageTime;
        trace($"InterstialAdManager: CanShow sessions:{sessions} gameplays:{gameplays} sessionTime:{sessionTime} locked time:{unlocked}");
        return sessions && gameplays && sessionTime && unlocked;
    }

    /// <summary>Fails at once when nothing is loaded, or another interstitial is in front.</summary>
    public void showInterstial(string? placementId, Action<ViewResult>? resultAction)
    {
        // Answers the new caller directly, because the stored callback and result still belong to
        // the show under way.
        if (interstialVisible)
        {
            resultAction?.Invoke(ViewResult.FAILED);
            return;
        }

        placementId ??= lastLoadedInterstialId;
        lastPlacementId = AdPlacementIdMappings.i.getInterstitialNativeId(placementId);
        (resultCallback, lastResult, lastViewRevenue) = (resultAction, ViewResult.FAILED, 0);
        // The callback and a FAILED result are already stored, so the refusal below can end
        // through postLastResult like any other show.
        var isLoaded = isInterstialLoaded(placementId);
        if (!isLoaded || lastPlacementId == "")
        {
            trace(isLoaded ? $"InterstialAdManager: No placementID found:{placementId}" : $"InterstialAdManager: Interstial Not Loaded:{lastPlacementId}");
            postLastResult();
            return;
        }

        trace($"InterstialAdManager: Show Interstial:{lastPlacementId}");
        // Set before the service is called, since onAdEvent drops all news while this is false.
        interstialVisible = true;
        muteAudio();
        // If the service stays silent for this long, the FAILED stored above is posted, so the
        // caller is not left waiting.
        postAfter(AdSystemManager.SHOW_TIMEOUT);
        AdSystemManager.attempt(
            () => AdSystemManager.service.Show(AdFormat.Interstitial, lastPlacementId), nameof(InterstialAdManager), verbose);
    }

    /// <summary>
    /// Stores the result and restarts the delay, so a second result within the delay replaces the
    /// first and only one is posted.
    /// </summary>
    public void sendResult(ViewResult result)
    {
        lastResult = result;
        postAfter(AdSystemManager.RESULT_DELAY);
    }

    public void postLastResult()
    {
        // The callback may start the next show.
        var (callback, result, placement, revenue) = (resultCallback, lastResult, lastPlacementId, lastViewRevenue);
        trace($"InterstialAdManager: Posting view results {result}");
        // Stops a timer still waiting, which would otherwise post a second time.
        pending?.Stop();
        (resultCallback, interstialVisible) = (null, false);
        unMuteAudio();
        if (autoShowInterstialAfterLoading)
            NetworkConnections.i?.closeConnection(true);
        // Cleared before the callback, so the connection is closed once and a show started by the
        // callback can set the flag afresh.
        autoShowInterstialAfterLoading = false;

        callback?.Invoke(result);
        if (result == ViewResult.FINISHED)
            onAfterInterstitialShown.Raise();
        Analytics.i?.interstitialAddViewCompleteEvent(placement, revenue);
    }

    public void muteAudio() => audio.mute();

    public void unMuteAudio() => audio.restore();

    /// <summary>
    /// Gives the sound back if the manager goes away in the middle of a show.
    /// </summary>
    protected override void OnDestroy() => unMuteAudio();

    void postAfter(float realSeconds)
    {
        // Replaces the earlier timer, so two can't both post a result.
        pending?.Stop();
        pending = StartRoutine(post());

        IEnumerable<Wait> post()
        {
            yield return Wait.RealSeconds(realSeconds);
            // Forgotten first, so that postLastResult does not stop the very routine it is running
            // in.
            pending = null;
            postLastResult();
        }
    }

    void onAdEvent(AdEvent news)
    {
        trace($"InterstialAdManager: {news.Kind} {news.PlacementId}");
        // Drops late news, such as an event that arrives after the timeout has already posted the
        // result.
        if (!interstialVisible)
            return;

        switch (news.Kind)
        {
            case AdEventKind.Shown:
                lastViewRevenue = (float)news.Payout;
                // The ad is now on screen and may run as long as it likes, so the time limit no
                // longer applies.
                pending?.Stop();
                break;
            case AdEventKind.Hidden:
                // Sound returns at once, but interstialVisible stays true until the delayed result
                // is posted, which keeps another show from starting in between.
                unMuteAudio();
                sendResult(ViewResult.FINISHED);
                break;
            case AdEventKind.Failed:
                lastViewRevenue = 0;
                unMuteAudio();
                sendResult(ViewResult.FAILED);
                break;
        }
    }

    void trace(string line)
    {
        if (verbose)
            Log.Info(line);
    }
}
