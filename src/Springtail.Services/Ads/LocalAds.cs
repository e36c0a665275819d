/*
 * Plays an ad network inside the program and answers the game through one event listener for each
 * format. Start must come before an ad counts as available, and a request must be made before
 * Show, but ShowBanner needs only the start. A request only notes its time, and IsAvailable works
 * out readiness from that time whenever it is asked. While a full ad is up, a shared flag makes
 * the others unavailable until the presenter reports its end.
 */
namespace Springtail.Services;

/// <summary>Shows the game's own invented ads through an <see cref="IAdPresenter"/>. A placement, once requested, never runs out.</summary>
public sealed class LocalAds : IAdService, IAdFillSwitch
{
    /// <summary>
    /// One listener for each format: a later Listen replaces the earlier one.
    /// </summary>
    readonly Dictionary<AdFormat, Action<AdEvent>> listeners = [];
    /// <summary>
    /// The real time of the last request for each ad. Showing an ad leaves its entry, so it is
    /// ready again once it closes.
    /// </summary>
    readonly Dictionary<(AdFormat Format, string Id), double> requestedAt = [];
    bool started;
    bool logs;
    bool isShowing;

    /// <summary>How long a request takes. Infinity is a service with nothing to show.</summary>
    public double LoadSeconds { get; set; }

    public bool HasNothingToShow
    {
        get => double.IsPositiveInfinity(LoadSeconds);
        // Turning this off sets the wait to zero and does not bring back an earlier LoadSeconds.
        set => LoadSeconds = value ? double.PositiveInfinity : 0;
    }

    /// <summary>Makes every show fail, as a broken ad would.</summary>
    public bool FailsToShow { get; set; }

    /// <summary>Hanging, it claims every requested ad is ready, and then shows nothing and never answers.</summary>
    public ServiceFault Fault { get; set; }

    public bool HasUserId { get; private set; }

    public bool? GdprConsent { get; private set; }

    public bool? LgpdConsent { get; private set; }

    public string? UsPrivacy { get; private set; }

    static IAdPresenter? Presenter => Outside.Find<IAdPresenter>();

    bool Hangs => Fault == ServiceFault.Hangs;

    public void Listen(AdFormat format, Action<AdEvent> listener) => listeners[ThrowIfBroken(format)] = listener;

    public void Start(string appId, bool logging) => (started, logs, isShowing) = (ThrowIfBroken(true), logging, false);

    public void SetUserId(string userId) => HasUserId = ThrowIfBroken(userId) != "";

    public void SetGdprConsent(bool given) => GdprConsent = ThrowIfBroken(given);

    public void SetLgpdConsent(bool given) => LgpdConsent = ThrowIfBroken(given);

    public void SetUsPrivacy(string privacyString) => UsPrivacy = ThrowIfBroken(privacyString);

    public void ShowTestScreen() => Presenter?.ShowTestScreen(ThrowIfBroken("")
        + $"Started: {started}, user id set: {HasUserId}\nGDPR: {GdprConsent}, LGPD: {LgpdConsent}, US privacy: {UsPrivacy}"
        + string.Concat(requestedAt.Keys.Select(ad => $"\n{ad.Format} {ad.Id}: {(IsAvailable(ad.Format, ad.Id) ? "ready" : "not ready")}")));

    public void Request(AdFormat format, string placementId)
    {
        // Asking again restarts the wait: with LoadSeconds 5, requests at 100 and 103 make the ad
        // ready at 108, not 105.
        requestedAt[(ThrowIfBroken(format), placementId)] = GameTime.RealNow;
        if (Hangs)
            return;

        Tell(format, new(AdEventKind.RequestStarted, placementId));
        // With a wait above zero this reports Unavailable at once, and no event follows when the
        // wait ends. Callers learn of it by asking IsAvailable.
        Tell(format, new(IsAvailable(format, placementId) ? AdEventKind.Available : AdEventKind.Unavailable, placementId));
    }

    /// <summary>
    /// An infinite wait never passes the time test. Hanging skips both that test and the showing
    /// flag, but still needs a start and a request.
    /// </summary>
    public bool IsAvailable(AdFormat format, string placementId) => ThrowIfBroken(started)
        && requestedAt.TryGetValue((format, placementId), out var at) && (Hangs || !isShowing && GameTime.RealNow >= at + LoadSeconds);

    public void Show(AdFormat format, string placementId)
    {
        if (ThrowIfBroken(Hangs))
            return;
        if (FailsToShow || !IsAvailable(format, placementId) || Presenter is not { } presenter)
        {
            Tell(format, new(AdEventKind.Failed, placementId));
            return;
        }

        // Set before the listener hears Shown, so that a listener asking for availability in that
        // call already gets false.
        isShowing = true;
        Tell(format, new(AdEventKind.Shown, placementId));
        presenter.ShowAd(format, ranToEnd =>
        {
            // Cleared before the events, so that a listener may show the next ad from within them.
            // Completed comes ahead of Hidden, and an ad cut short still sends it, with Rewarded
            // false.
            isShowing = false;
            if (format == AdFormat.Rewarded)
                Tell(format, new(AdEventKind.Completed, placementId, Rewarded: ranToEnd));
            Tell(format, new(AdEventKind.Hidden, placementId));
        });
    }

    public void ShowBanner(string placementId, bool atTop)
    {
        if (ThrowIfBroken(Hangs))
            return;

        Tell(AdFormat.Banner, new(AdEventKind.RequestStarted, placementId));
        // A finite LoadSeconds does not delay a banner, and a full ad on screen does not stop it;
        // only an infinite wait fails it.
        if (!started || FailsToShow || double.IsInfinity(LoadSeconds) || Presenter is not { } presenter)
        {
            Tell(AdFormat.Banner, new(AdEventKind.Failed, placementId));
            return;
        }

        Tell(AdFormat.Banner, new(AdEventKind.Loaded, placementId));
        presenter.ShowBanner(atTop);
        Tell(AdFormat.Banner, new(AdEventKind.Shown, placementId));
    }

    public void DestroyBanner(string placementId)
    {
        ThrowIfBroken(placementId);
        Presenter?.HideBanner();
    }

    /// <summary>
    /// Passes its argument through, so that a check fits inside an expression and throws before the
    /// surrounding assignment or call takes effect.
    /// </summary>
    T ThrowIfBroken<T>(T value) => Fault == ServiceFault.Throws ? throw new InvalidOperationException("The ad service is not there.") : value;

    void Tell(AdFormat format, AdEvent news)
    {
        if (logs)
            Log.Info($"Ads: {format} {news.PlacementId} {news.Kind}");
        listeners.GetValueOrDefault(format)?.Invoke(news);
    }
}
