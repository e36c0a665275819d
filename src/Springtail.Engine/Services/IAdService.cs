namespace Springtail.Engine.Services;

public enum AdEventKind { RequestStarted, Available, Unavailable, Loaded, Shown, Clicked, Hidden, Completed, Failed }

/// <summary>News of one placement. The payout comes with <c>Shown</c>, and whether the reward was earned with <c>Completed</c>.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string PlacementId, double Payout = 0, bool Rewarded = false);

/// <summary>
/// Ads by format and by the service's own placement ids. A rewarded show ends in <c>Completed</c>, an interstitial in
/// <c>Hidden</c> and a banner in <c>Shown</c>, or else in <c>Failed</c>. Events may come in the middle of any call.
/// </summary>
public interface IAdService
{
    /// <summary>One listener for each format, before the start.</summary>
    void Listen(AdFormat format, Action<AdEvent> listener);

    void Start(string appId, bool logging);

    void SetUserId(string userId);

    void SetGdprConsent(bool given);

    void SetLgpdConsent(bool given);

    void SetUsPrivacy(string privacyString);

    void ShowTestScreen();

    void Request(AdFormat format, string placementId);

    /// <summary>True only when a show can start now.</summary>
    bool IsAvailable(AdFormat format, string placementId);

    void Show(AdFormat format, string placementId);

    void ShowBanner(string placementId, bool atTop);

    void DestroyBanner(string placementId);
}
