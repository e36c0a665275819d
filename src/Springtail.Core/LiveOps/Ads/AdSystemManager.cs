/*
 * Brings up the ad service in init: the ad managers attach first, then startService sends the
 * consent, starts the service and requests the rewarded and interstitial ids. Consent may be set
 * before or after that, because the setters keep the values and submitConsent sends them.
 * BannerAdManager reaches the service through the static members here, with attempt around each
 * call so that an exception does not stop the game's own code.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Starts the ad service, once, and preloads its placements. The service hears nothing at all before that.</summary>
public class AdSystemManager : SingletonBehaviour<AdSystemManager>
{
    /// <summary>A show that has not begun after this many real seconds counts as failed, so that it cannot hold up the game.</summary>
    internal const float SHOW_TIMEOUT = 5;

    /// <summary>Results are acted on this many real seconds after the service reported them.</summary>
    internal const float RESULT_DELAY = 0.1f;

    public AccountSettings iOsSettings = new();
    public AccountSettings androidSettings = new();
    public bool initOnStart = true;
    public bool autoShowIntegrationTestInTestMode = true;
    public bool debugMode;
    public bool verbose;

    bool inited;
    /// <summary>
    /// Null means that no choice was set. submitConsent then leaves it out, so a missing answer is
    /// not sent as a refusal.
    /// </summary>
    bool? gdprConsent;
    bool? lgpdConsent;
    string? usPrivacy;

    public bool isInited => inited;

    public bool isInTestMode => verbose || debugMode;

    /// <summary>
    /// False without a manager or before init, and BannerAdManager holds its banner back until it
    /// is true.
    /// </summary>
    internal static bool isRunning => i?.inited == true;

    internal static IAdService service => Outside.Get<IAdService>();

    public void init()
    {
        if (inited)
            return;

        // These come before startService, so that listeners such as the banner one are in place
        // for the first events. A manager with no instance is skipped.
        VideoAdManager.i?.onBeforeInit();
        InterstialAdManager.i?.onBeforeInit();
        BannerAdManager.i?.onBeforeInit();
        InGameAdManager.i?.onBeforeInit();
        attempt(startService, nameof(AdSystemManager), verbose);

        // Set even when startService threw, so a failed start is not tried again.
        inited = true;
        trace("AdSystemManager: Init complete");
        if (autoShowIntegrationTestInTestMode)
            CallAfter(1, showIntegrationTest);
    }

    public void showIntegrationTest() => attempt(() => service.ShowTestScreen(), nameof(AdSystemManager), verbose);

    public void setGDPRUserConsent(bool to)
    {
        gdprConsent = to;
        consentChanged($"AdSystemManager: Set user GDPR consent to: {to}");
    }

    public void setLGPDUserConsent(bool to)
    {
        lgpdConsent = to;
        consentChanged($"AdSystemManager: Set user LGPD consent to: {to}");
    }

    public void setCCPAUserConsent(bool to, string privacyString)
    {
        // Only the string goes to the service; the yes or no is just logged.
        usPrivacy = privacyString;
        consentChanged($"AdSystemManager: Set user CCPA consent to: {to} {privacyString}");
    }

    /// <summary>A service that throws costs the game that service, and nothing else. False when it threw.</summary>
    internal static bool attempt(Action call, string caller, bool verbose)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception error)
        {
            if (verbose)
                Log.Warning($"{caller}: {error} {error.Message}");
            return false;
        }
    }

    /// <summary>A service that throws has nothing to offer.</summary>
    internal static bool ask(Func<bool> question, string caller, bool verbose)
    {
        // Stays false when the question throws, because the assignment is never reached.
        var answer = false;
        attempt(() => answer = question(), caller, verbose);
        return answer;
    }

    protected override void OnFirstFrame()
    {
        if (initOnStart)
            init();
    }

    void startService()
    {
        // Consent goes in before the start and the first requests. All the steps share one
        // attempt, so a throw in one skips the rest.
        submitConsent();
        service.Start(androidSettings.mediationAppId, logging: isInTestMode);
        service.SetUserId(UserID.i.get());
        precache(AdFormat.Rewarded, "AdSystemManager: Precached Rewarded placement", AdPlacementIdMappings.i.getAllRewardedPrecachePlacements());
        precache(AdFormat.Interstitial, "AdSystemManager: Precached Interstial placement", AdPlacementIdMappings.i.getAllInterstialPrecachePlacements());
    }

    void precache(AdFormat format, string logLine, List<string> nativeIds)
    {
        foreach (var id in nativeIds)
        {
            service.Request(format, id);
            trace($"{logLine} {id}");
        }
    }

    void consentChanged(string line)
    {
        // Before init the value waits for startService; afterwards every known choice is sent
        // again, not only the new one.
        if (inited)
            attempt(submitConsent, nameof(AdSystemManager), verbose);
        trace(line);
    }

    void submitConsent()
    {
        if (gdprConsent is { } gdpr)
            service.SetGdprConsent(gdpr);
        if (lgpdConsent is { } lgpd)
            service.SetLgpdConsent(lgpd);
        if (usPrivacy is not null)
            service.SetUsPrivacy(usPrivacy);
    }

    void trace(string line)
    {
        if (verbose)
            Log.Info(line);
    }

    public class AccountSettings
    {
        public string mediationAppId = "";
    }
}
