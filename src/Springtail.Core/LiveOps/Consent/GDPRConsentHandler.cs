/*
 * Checks the player's country against a fixed list of codes and sends the kept consent to the ad
 * system as one flag. A yes gets through only when nothing forces contextual ads.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Europe's data protection law.</summary>
public class GDPRConsentHandler : ConsentHandler
{
    static readonly string[] gdprLocales =
    [
        "AT", "BE", "BG", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HR", "HU", "IE", "IS", "IT", "LI", "LV", "LT", "LU", "MT",
        "NO", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "AX", "GP", "GF", "MQ", "RE", "YT", "MF", "IM", "GI", "AD", "SM",
    ];

    public override string getPrefsKeyPrefix() => "GDPRConsentHandler";

    public override void setIsNeededBasedOnCountryCode(string code, string region)
    {
        neededInCurrentLocation = neededIn(code, region, gdprLocales);
        trace($"GDPRConsentHandler: GDPR needed: {neededInCurrentLocation}");
    }

    public override void submitCurrentConsent() => submitConsent(currentConsentState);

    void submitConsent(bool state)
    {
        var isForced = isInForcedContextualMode();
        state &= !isForced;
        // Before the player is asked nothing is sent, unless contextual mode is forced; then a no
        // goes out at once, whatever is stored.
        if (dialogPrompted || isForced)
            AdSystemManager.i?.setGDPRUserConsent(state);
        trace($"GDPRConsentHandler: GDPR consent applied: {state}");
    }
}
