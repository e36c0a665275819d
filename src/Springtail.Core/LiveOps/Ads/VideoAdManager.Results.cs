/*
 * Takes a rewarded video from the ad service's news to the caller's callback. onAdEvent turns news
 * into a result, viewReady stores it and starts a short delay, and postLastResult then closes the
 * request and either delivers the result or queues it while canSendViewResult is false. Queued
 * results wait for purgeCachedViewResult.
 */
namespace Springtail.Core.LiveOps;

public partial class VideoAdManager
{
    readonly Queue<(Action<ViewResult> callback, ViewResult result)> cachedViewResults = [];
    ViewResult lastResult;
    float lastViewRevenue;

    public bool canSendViewResult { get; private set; } = true;

    public bool viewResultCached => cachedViewResults.Count > 0;

    public void preventSendingViewResult() => canSendViewResult = false;

    /// <summary>Without <paramref name="purge"/>, what was held back meanwhile stays held.</summary>
    public void allowSendingViewResult(bool purge)
    {
        canSendViewResult = true;
        if (purge)
            purgeCachedViewResult();
    }

    public void purgeCachedViewResult()
    {
        // Each entry leaves the queue before its callback runs, so a callback that purges again
        // can't deliver it twice. The loop does not look at canSendViewResult.
        while (cachedViewResults.TryDequeue(out var held))
            held.callback(held.result);
    }

    /// <summary>Records the open request's result and delivers it a moment later; of two in that moment, the later counts.</summary>
    public void viewReady(ViewResult result)
    {
        lastResult = result;
        StartRoutine(postLater(current));
    }

    public void postLastResult()
    {
        if (current is not { } request)
            return;

        var result = lastResult;
        // Cleared before anything is delivered, so the callback may start a new video and a second
        // delayed post finds nothing to do.
        current = null;
        audio.restore();
        NetworkConnections.i?.closeConnection(true);
        if (result == ViewResult.FAILED)
            showErrorMessage();

        Analytics.i?.rewardedVideoViewCompleteEvent(result == ViewResult.FINISHED, lastViewRevenue, lastViewPlacementId);
        // Only a video watched to the end earns the break from interstitials; skipped and failed
        // ones do not.
        if (result == ViewResult.FINISHED && viewDisablesInterstitials)
            InterstialAdManager.i?.lockUntilUsageTime(viewDisablesInterstitialsTime._value);

        // Before the callback, which may start the next video.
        trace($"VideoAdManager: Video View Ready: {result}");
        Analytics.i?.dontPreventSendingSessionEvents();

        if (canSendViewResult)
            request.resultCallback?.Invoke(result);
        else if (request.resultCallback is { } callback)
            cachedViewResults.Enqueue((callback, result));
    }

    IEnumerable<Wait> postLater(Request? request)
    {
        yield return Wait.RealSeconds(AdSystemManager.RESULT_DELAY);
        // If two results come in quickly, the first timer posts the later result and the second
        // finds that the request has changed, so it does nothing.
        if (current == request)
            postLastResult();
    }

    void onAdEvent(AdEvent news)
    {
        trace($"VideoAdManager: {news.Kind} {news.PlacementId}");
        if (current is not { isShowing: true } request)
            return;

        switch (news.Kind)
        {
            case AdEventKind.Shown:
                lastViewRevenue = (float)news.Payout;
                break;
            case AdEventKind.Completed:
                viewReady(news.Rewarded ? ViewResult.FINISHED : ViewResult.SKIPPED);
                break;
            case AdEventKind.Failed:
                lastViewRevenue = 0;
                viewReady(ViewResult.FAILED);
                break;
            default:
                // Other news is no answer, so it must not set hasAnswered and switch off the show
                // timeout.
                return;
        }
        // Shown counts as an answer too, so showWhenAvailable does not fail a video that is still
        // playing when the timeout ends.
        request.hasAnswered = true;
    }
}
