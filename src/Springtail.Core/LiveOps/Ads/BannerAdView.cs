/*
 * Sends a request to BannerAdManager when enabled and withdraws it when disabled, with two saved
 * switches for whether to ask and at which edge.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Asks for a banner while its screen is open.</summary>
public class BannerAdView : SceneComponent
{
    public string? placementId;
    public bool showOnEnable = true;
    public bool hideOnDisable = true;
    public bool verbose;

    /// <summary>A view whose switch has no bundle shows no banner.</summary>
    public PrefsValueBool disableBannerPrefsId = new();
    public PrefsValueBool alignAtTop = new();

    public bool Disable => !disableBannerPrefsId.isConfigured || disableBannerPrefsId._value;

    /// <summary>
    /// Unlike in Disable, a switch that is not configured counts as false here.
    /// </summary>
    public bool AlignAtTop => alignAtTop.isConfigured && alignAtTop._value;

    public void showBanner() => BannerAdManager.i?.showBanner(placementId, AlignAtTop, adReady);

    public void hideBanner() => BannerAdManager.i?.hideBanner(placementId);

    protected override void OnEnable()
    {
        if (showOnEnable && !Disable)
            showBanner();
    }

    protected override void OnDisable()
    {
        // Runs whatever Disable and showOnEnable say, so a banner asked for by a direct call to
        // showBanner is withdrawn too.
        if (hideOnDisable)
            hideBanner();
    }

    void adReady(BannerAdManager.ViewResult result)
    {
        if (verbose)
            Log.Info($"BannerAdView: Banner Viewed {placementId} result {result}");
    }
}
