namespace Springtail.Core.LiveOps;

/// <summary>
/// Learns what the player agreed to, passes it to the ad system, and then starts attribution, ads and analytics. That is
/// when the consent service has answered, or when the device id and the country are known and no law asks for a prompt.
/// </summary>
public partial class PrivacyManager : SingletonBehaviour<PrivacyManager>
{
    public enum Mode { CONSENT_BASED, CONTEXTUAL }

    public Mode mode;

    /// <summary>The ad service's entry among the consent service's consents.</summary>
    public string adServiceTemplateId = ServiceConfig.Current.ConsentAdServiceId;

    /// <summary>The entry that is given where consent is not required.</summary>
    public string noToggleTemplateId = ServiceConfig.Current.ConsentNotRequiredId;
    public GDPRConsentHandler gdprConsentHandler = null!;
    public CCPAConsentHandler ccpaConsentHandler = null!;
    public CountryDetector countryDetector = null!;
    public bool startDetectionProcedureAtStart = true;
    public GameEvent privacyDetectionComplete = new();

    /// <summary>
    /// What the player said about the ad service, each time the consent service reports it: after the question is answered,
    /// and at a start, from the answer it keeps. The scene wires it to the per-law handlers, which keep it across runs.
    /// </summary>
    public GameEvent<bool> consentAnswered = new();
    public bool debug;

    public bool detectionProcessComplete { get; private set; }

    public bool currentAdConsentState { get; private set; }

    public ConsentHandler.Needed consentRequiredState { get; private set; } = ConsentHandler.Needed.UNKNOWN;

    /// <summary>
    /// The consent service failed in this run and has not answered since. What the laws' handlers keep from an earlier run is
    /// then no answer to go by: every consent stays blocked, whatever is learnt about the country after.
    /// </summary>
    public bool consentBlocked { get; private set; }

    int consentAnswers;

    static IConsentService service => Outside.Get<IConsentService>();

    public void startDetectionProcedure() => askService(() => service.Initialise(consentServiceReady, consentServiceFailed));

    public void resetConsent() => askService(service.Reset, ifBroken: _ => { });

    public void applyConsent(IReadOnlyList<ServiceConsent> consents)
    {
        consentAnswers++;
        consentBlocked = false;
        foreach (var (templateId, given) in consents)
        {
            if (templateId == adServiceTemplateId)
                consentAnswered.Raise(given);
        }

        currentAdConsentState = false;
        foreach (var (templateId, given) in consents)
        {
            if (templateId == adServiceTemplateId)
            {
                submit(given, given ? CCPAConsentHandler.CCPA_Code_Consent : CCPAConsentHandler.CCPA_Code_DialogPrompted_NoConsent);
                currentAdConsentState |= given;
            }
            if (templateId == noToggleTemplateId)
                consentRequiredState = given ? ConsentHandler.Needed.FALSE : ConsentHandler.Needed.TRUE;
        }

        if (consentRequiredState == ConsentHandler.Needed.UNKNOWN)
            consentRequiredState = ConsentHandler.Needed.TRUE;
        submitLawsWhereTheCountryIsKnown();
        privacyDetectionFullyComplete();
    }

    public void BlockAllConsents(bool dialogShown)
    {
        currentAdConsentState = false;
        submit(false, dialogShown
            ? CCPAConsentHandler.CCPA_Code_DialogPrompted_NoConsent
            : CCPAConsentHandler.CCPA_Code_NoDialogPrompted_NoConsent);
    }

    public void privacyDetectionFullyComplete()
    {
        if (detectionProcessComplete)
            return;

        detectionProcessComplete = true;
        if (!isInContextualMode() && TrackingPermissionManager.isTrackingAllowed)
            AttributionInitializer.i?.init();
        AdSystemManager.i?.init();
        Analytics.i?.Initialize();
        if (currentAdConsentState)
            Analytics.i?.customEvent("UserPrivacyConsentGiven", "hasPermission", true);
        privacyDetectionComplete.Raise();
    }

    /// <summary>
    /// Until the lookup ends tracking counts as not allowed, so whatever the laws sent meanwhile was sent without the id.
    /// Where the country is known they send again, as they would had the id come first.
    /// </summary>
    public void deviceIdInitialized()
    {
        if (countryDetector.isCountryDetectionComplete())
            submitAllCurrentConsents();
        completeIfNothingIsAwaited();
    }

    public void countryReceived(string code, string region)
    {
        gdprConsentHandler.setIsNeededBasedOnCountryCode(code, region);
        ccpaConsentHandler.setIsNeededBasedOnCountryCode(code, region);
        updateToggleButtonState();
        completeIfNothingIsAwaited();
    }

    public void countryDetectionError()
    {
        submitAllCurrentConsents();
        completeIfNothingIsAwaited();
    }

    public void submitAllCurrentConsents()
    {
        gdprConsentHandler.submitCurrentConsent();
        ccpaConsentHandler.submitCurrentConsent();
        updateToggleButtonState();
    }

    protected override void OnFirstFrame()
    {
        updateToggleButtonState();
        PlayServicesAdvertisingIdClient.i.initAdvertisingIdClient();
        if (startDetectionProcedureAtStart)
            startDetectionProcedure();
    }

    static void submit(bool given, string privacyString)
    {
        AdSystemManager.i?.setGDPRUserConsent(given);
        AdSystemManager.i?.setLGPDUserConsent(given);
        AdSystemManager.i?.setCCPAUserConsent(given, privacyString);
    }

    void consentServiceReady(ConsentStatus status)
    {
        if (status.MustCollect)
            askService(() => service.ShowFirstScreen(applyConsent));
        else
            applyConsent(status.Consents);
    }

    /// <summary>A service that throws is taken for one that failed; a fault of the game's own, after it answered, is not.</summary>
    void askService(Action call, Action<string>? ifBroken = null)
    {
        var answersBefore = consentAnswers;
        try
        {
            call();
        }
        catch (Exception error) when (consentAnswers == answersBefore)
        {
            (ifBroken ?? consentServiceFailed)(error.Message);
        }
    }

    void consentServiceFailed(string message)
    {
        consentAnswers++;
        Log.Warning($"PrivacyManager: The consent service failed: {message}");
        consentBlocked = true;
        BlockAllConsents(false);
        submitLawsWhereTheCountryIsKnown();
        privacyDetectionFullyComplete();
    }

    /// <summary>
    /// Where the country is known already, each law's view stands, as it would had the country come after: the ad service ends
    /// with the same flags whichever comes first.
    /// </summary>
    void submitLawsWhereTheCountryIsKnown()
    {
        if (countryDetector.isCountryDetectionComplete())
            submitAllCurrentConsents();
        else
            updateToggleButtonState();
    }

    void completeIfNothingIsAwaited()
    {
        if (isDeviceIdInitialized()
            && countryDetector.isCountryDetectionComplete()
            && (isInContextualMode() || !isConsentPromptNeededInCurrentLocation()))
            privacyDetectionFullyComplete();
    }
}
