/*
 * Accepts requests for rewarded videos and carries each one to the point where the ad service
 * shows it. viewVideoAd makes a Request, opens a blocking connection and starts showWhenAvailable,
 * which polls for a video and then calls show or giveUp. The field current holds the request under
 * way and is the lock against a second one; routines compare it with their own request after each
 * wait to see whether they are still wanted. After show, the result arrives through onAdEvent and
 * postLastResult.
 */
namespace Springtail.Core.LiveOps;

/// <summary>
/// Shows rewarded videos, one at a time. Each request gets exactly one result, at its own callback; while a gameplay runs,
/// the results of earlier requests are held back.
/// </summary>
public partial class VideoAdManager : SingletonBehaviour<VideoAdManager>
{
    public enum ViewResult { FAILED, SKIPPED, FINISHED }

    const int AVAILABILITY_TRIES = 10;
    const float AVAILABILITY_INTERVAL = 0.5f;

    /// <summary>A finished video spares the player interstitials for a while.</summary>
    public bool viewDisablesInterstitials;

    /// <summary>In seconds of use time.</summary>
    public PrefsValueFloat viewDisablesInterstitialsTime = new();
    public MessageBoxView errorMessage = new();
    public bool verbose;

    readonly AdMute audio = new();
    Request? current;
    /// <summary>
    /// Set by show and used up by onFocusReturnAfterVideo, so focus changes without a video behind
    /// them do nothing.
    /// </summary>
    bool returnEverythingOnFocus;

    public string? lastStartedPlacementId { get; private set; }

    public string? lastViewPlacementId { get; private set; }

    public void onBeforeInit() =>
        AdSystemManager.attempt(() => AdSystemManager.service.Listen(AdFormat.Rewarded, onAdEvent), nameof(VideoAdManager), verbose);

    /// <summary>
    /// Tells only whether the service has a video; viewVideoAd can still refuse because another
    /// request is under way.
    /// </summary>
    public bool isAdReadyForView(string? placementId) => isAvailable(AdPlacementIdMappings.i.getRewardedVideoNativeId(placementId));

    /// <summary>Waits up to five seconds for a video. A request made while another is under way fails at once.</summary>
    public void viewVideoAd(string? placementId, Action<ViewResult>? resultCallback)
    {
        if (current is not null)
        {
            // Goes straight to the new caller, even while results are being held back, and leaves
            // the running request alone.
            resultCallback?.Invoke(ViewResult.FAILED);
            return;
        }

        // This request's result will be delivered directly unless preventSendingViewResult is
        // called after this point. Results already queued stay there.
        canSendViewResult = true;
        lastStartedPlacementId = AdPlacementIdMappings.i.getRewardedVideoNativeId(placementId);
        trace($"VideoAdManager: ViewVideoAd at '{lastStartedPlacementId}'");
        current = new(lastStartedPlacementId, resultCallback);
        NetworkConnections.i?.openConnection(true);
        StartRoutine(showWhenAvailable(current));
    }

    public void showErrorMessage() => errorMessage.open();

    /// <summary>For platforms on which the video takes the focus from the game.</summary>
    public void onFocusReturnAfterVideo()
    {
        if (!returnEverythingOnFocus)
            return;

        audio.restore();
        NetworkConnections.i?.closeConnection(true);
        Analytics.i?.dontPreventSendingSessionEvents();
        returnEverythingOnFocus = false;
        trace("VideoAdManager: Returned everything of Focus Return ");
    }

    protected override void OnDestroy() => audio.restore();

    bool isAvailable(string nativeId) => AdSystemManager.isRunning
        && AdSystemManager.ask(() => AdSystemManager.service.IsAvailable(AdFormat.Rewarded, nativeId), nameof(VideoAdManager), verbose);

    IEnumerable<Wait> showWhenAvailable(Request request)
    {
        var available = isAvailable(request.nativeId);
        // The first check is immediate, then up to 10 more follow at 0.5 s intervals. A video that
        // becomes ready after 1.2 s is found on try 3, at 1.5 s. The loop also ends early if the
        // ad system stops running.
        for (var attempt = 1; !available && AdSystemManager.isRunning && attempt <= AVAILABILITY_TRIES; attempt++)
        {
            yield return Wait.RealSeconds(AVAILABILITY_INTERVAL);
            available = isAvailable(request.nativeId);
            trace($"VideoAdManager: Delayed try {attempt}{(available ? ", video available!" : ", video not available...")}");
        }

        // The public postLastResult may have ended this request during the wait, and a newer one
        // may have taken its place.
        if (current != request)
            yield break;
        if (!available)
        {
            giveUp(request);
            yield break;
        }

        show(request);
        yield return Wait.RealSeconds(AdSystemManager.SHOW_TIMEOUT);
        // Nothing was heard from the service in time, so the request is failed here; otherwise
        // current would stay set and block every later video.
        if (current == request && !request.hasAnswered)
            viewReady(ViewResult.FAILED);
    }

    void show(Request request)
    {
        trace($"VideoAdManager: ShowVideoAd at '{request.nativeId}'");
        lastViewPlacementId = request.nativeId;
        lastViewRevenue = 0;
        // Must come before the service is called, because onAdEvent ignores news for a request
        // that is not showing.
        request.isShowing = returnEverythingOnFocus = true;
        Analytics.i?.preventSendingSessionEvents();
        audio.mute();
        AdSystemManager.attempt(() => AdSystemManager.service.Show(AdFormat.Rewarded, request.nativeId), nameof(VideoAdManager), verbose);
    }

    void giveUp(Request request)
    {
        // Cleared before the callback, so the caller may ask again at once. The sound needs no
        // restoring, as only show mutes it.
        current = null;
        NetworkConnections.i?.closeConnection(true);
        request.resultCallback?.Invoke(ViewResult.FAILED);
        showErrorMessage();
        trace($"VideoAdManager: Adverts are not ready for {request.nativeId}");
        Analytics.i?.customEvent("VideoAds_NotReady");
    }

    void trace(string line)
    {
        if (verbose)
            Log.Info(line);
    }

    /// <summary>
    /// Compared by reference, so two requests for the same placement are still told apart.
    /// </summary>
    sealed class Request(string nativeId, Action<ViewResult>? resultCallback)
    {
        public readonly string nativeId = nativeId;
        public readonly Action<ViewResult>? resultCallback = resultCallback;
        public bool isShowing;
        public bool hasAnswered;
    }
}
