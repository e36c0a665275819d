/*
 * Base for the handlers of single privacy laws. Three facts, whether the law applies, the consent
 * and whether the player was asked, live in the settings under the handler's own prefix and are
 * read from there each time. Setting one writes it first and then calls its hook, so the hook sees
 * the new value. The hooks for location and consent submit to the ad system through the subclass;
 * the one for the prompt does nothing unless overridden.
 */
namespace Springtail.Core.LiveOps;

/// <summary>One privacy law: whether it applies where the player is, and what they said under it. Kept across runs.</summary>
public abstract class ConsentHandler : SceneComponent
{
    public enum Needed { UNKNOWN = -1, FALSE, TRUE }

    public bool debug;

    public Needed neededInCurrentLocation
    {
        // A missing value falls back to -1, and anything but 0 or 1 reads as UNKNOWN.
        get => read(nameof(neededInCurrentLocation), -1) switch { 0 => Needed.FALSE, 1 => Needed.TRUE, _ => Needed.UNKNOWN };
        set
        {
            write(nameof(neededInCurrentLocation), (int)value);
            neededInCurrentLocationChanged(value);
        }
    }

    public bool currentConsentState
    {
        get => read(nameof(currentConsentState), 0) != 0;
        // The hook runs on every set, also when the value stays the same, so setting it again
        // submits again.
        set
        {
            write(nameof(currentConsentState), value ? 1 : 0);
            currentConsentStateChanged(value);
        }
    }

    public bool dialogPrompted
    {
        get => read(nameof(dialogPrompted), 0) != 0;
        set
        {
            write(nameof(dialogPrompted), value ? 1 : 0);
            dialogPromptedChanged(value);
        }
    }

    public virtual bool ageGateNeededInCurrentLocation => false;

    /// <summary>
    /// While the country is unknown, only a stored yes lets attribution start; known to be outside
    /// the law, no consent is needed.
    /// </summary>
    public virtual bool canAttributionBeStarted =>
        !PrivacyManager.i.isInContextualMode() && (currentConsentState || neededInCurrentLocation == Needed.FALSE);

    /// <summary>
    /// Refusing ends the asking: once prompted, this stays false although consent is still lacking.
    /// </summary>
    public bool dialogPromptNeededInCurrentLocation => !dialogPrompted && lacksConsent;

    public bool toggleButtonShouldBeOn => neededInCurrentLocation == Needed.TRUE && currentConsentState;

    /// <summary>The player was asked and said no. That stands wherever they turn out to be.</summary>
    internal bool hasRefused => dialogPrompted && !currentConsentState;

    /// <summary>The law applies and the player has not consented.</summary>
    internal bool lacksConsent => neededInCurrentLocation == Needed.TRUE && !currentConsentState;

    /// <summary>
    /// One reason is enough to hold a stored yes back. An unknown location is among them, so the
    /// yes takes effect only once the country is learnt.
    /// </summary>
    public bool isInForcedContextualMode() => PrivacyManager.i.isInContextualMode()
        || neededInCurrentLocation == Needed.UNKNOWN
        || !TrackingPermissionManager.isTrackingAllowed
        || PrivacyManager.i.consentBlocked;

    public void setCurrentLocationAsUnknown() => submitCurrentConsent();

    /// <summary>The player has been asked and said yes or no. Wired to <see cref="PrivacyManager.consentAnswered"/>.</summary>
    public void playerAnswered(bool given)
    {
        // The prompt is recorded before the answer, so the submission made by the consent setter
        // already counts the player as asked. The other way round, a first no would be submitted
        // as if nobody had been asked.
        dialogPrompted = true;
        currentConsentState = given;
    }

    /// <summary>
    /// Must differ between laws and stay the same across releases, as the saved answers are found
    /// by it.
    /// </summary>
    public abstract string getPrefsKeyPrefix();

    public abstract void submitCurrentConsent();

    public abstract void setIsNeededBasedOnCountryCode(string code, string region);

    protected virtual void neededInCurrentLocationChanged(Needed to) => submitCurrentConsent();

    protected virtual void currentConsentStateChanged(bool allowed) => submitCurrentConsent();

    protected virtual void dialogPromptedChanged(bool to) { }

    protected static Needed neededIn(string code, string region, string[] areas) =>
        CountryDetector.checkIfLocaleInAreaList(code, region, areas) ? Needed.TRUE : Needed.FALSE;

    protected void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }

    /// <summary>
    /// Keys look like "GDPRConsentHandler.dialogPrompted". They contain the property's name, so
    /// renaming a property loses what was saved under it.
    /// </summary>
    int read(string name, int fallback) => SettingsStore.GetInt($"{getPrefsKeyPrefix()}.{name}", fallback);

    void write(string name, int value) => SettingsStore.SetInt($"{getPrefsKeyPrefix()}.{name}", value);
}
