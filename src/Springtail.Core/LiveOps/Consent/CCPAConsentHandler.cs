/*
 * Works out from country and region whether California's law applies, and turns the kept answer
 * into a flag and a privacy string. Each submission writes the string to the settings and then
 * passes both to the ad system, if there is one.
 */
namespace Springtail.Core.LiveOps;

/// <summary>California's privacy law, which the ad service hears of as a US privacy string.</summary>
public class CCPAConsentHandler : ConsentHandler
{
    public const string CCPA_Code_NotInActiveLocation = "1---";
    public const string CCPA_Code_NoDialogPrompted_NoConsent = "1NNY";
    public const string CCPA_Code_DialogPrompted_NoConsent = "1YYY";
    public const string CCPA_Code_Consent = "1YNY";

    const string PRIVACY_STRING_KEY = "IABUSPrivacy_String";

    /// <summary>
    /// The region is required: "US" with an empty region does not begin with this entry, so the law
    /// is taken as not needed.
    /// </summary>
    static readonly string[] ccpaLocales = ["US/California"];

    public override bool ageGateNeededInCurrentLocation => neededInCurrentLocation == Needed.TRUE;

    public override string getPrefsKeyPrefix() => "CCPAConsentHandler";

    public override void setIsNeededBasedOnCountryCode(string code, string region)
    {
        neededInCurrentLocation = neededIn(code, region, ccpaLocales);
        trace($"CCPAConsentHandler: CCPA needed: {neededInCurrentLocation}");
    }

    public override void submitCurrentConsent()
    {
        // A refusal goes before the location: it is sent as 1YYY even where the string would
        // otherwise be 1---.
        if (hasRefused)
            submitConsent(false, CCPA_Code_DialogPrompted_NoConsent);
        else
            submitConsent(currentConsentState, getCurrentPrivacyString());
    }

    /// <summary>
    /// Order matters. A location known to be outside gives 1---, while an unknown one passes the
    /// first test and gives 1NNY through the forced mode, even with a stored yes.
    /// </summary>
    public string getCurrentPrivacyString()
    {
        if (neededInCurrentLocation == Needed.FALSE)
            return CCPA_Code_NotInActiveLocation;
        if (!dialogPrompted || isInForcedContextualMode())
            return CCPA_Code_NoDialogPrompted_NoConsent;

        return currentConsentState ? CCPA_Code_Consent : CCPA_Code_DialogPrompted_NoConsent;
    }

    protected override void dialogPromptedChanged(bool to)
    {
        if (to)
            submitCurrentConsent();
    }

    void submitConsent(bool state, string privacyString)
    {
        state &= !PrivacyManager.i.isInContextualMode();
        SettingsStore.SetString(PRIVACY_STRING_KEY, privacyString);
        AdSystemManager.i?.setCCPAUserConsent(state, privacyString);
        trace($"CCPAConsentHandler: CCPA consent applied: {state} {privacyString}");
    }
}
