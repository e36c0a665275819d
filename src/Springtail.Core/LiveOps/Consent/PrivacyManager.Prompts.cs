/*
 * The part of the privacy flow that faces the player: questions answered from both laws' handlers,
 * the toggle for targeted ads and the messages. Nothing here stores a consent; a press on the
 * toggle goes to the consent service, and its answer returns through applyConsent. Prompt methods
 * with empty or constant bodies leave the asking to that service.
 */
namespace Springtail.Core.LiveOps;

public partial class PrivacyManager
{
    const string CONTEXTUAL_MESSAGE_SHOWN_KEY = "ContextualAdsMessageShownOnce";

    public MessageBoxView privacyMessage = new();

    /// <summary>Shows whether targeted ads are allowed. Pressing it asks the consent service's question again.</summary>
    public ToggleButton? revokeTargettedAdsButton;
    public GameEvent viewPrivacyPolicyCallback = new();
    public bool skipAppTrackingTransparency;

    MessageBoxView? contextualAdsMessage;

    public bool isInContextualMode() => mode == Mode.CONTEXTUAL;

    /// <summary>
    /// True after a failed lookup as well, so a device without an id does not hold the flow up.
    /// </summary>
    public bool isDeviceIdInitialized() => PlayServicesAdvertisingIdClient.i.isAdvertisingIDInitialized();

    public ConsentHandler.Needed isConcentNeededInCurrentLocation() => consentRequiredState;

    /// <summary>
    /// A law counts against this only where it is known to apply, so an unknown country passes
    /// outside contextual mode.
    /// </summary>
    public bool hasConsentInCurrentLocationOrItsNotNeeded() =>
        !isInContextualMode() && !gdprConsentHandler.lacksConsent && !ccpaConsentHandler.lacksConsent;

    public bool isAgeGateNeededInCurrentLocation() =>
        gdprConsentHandler.ageGateNeededInCurrentLocation || ccpaConsentHandler.ageGateNeededInCurrentLocation;

    /// <summary>
    /// Where tracking is not allowed there is nothing to ask for, so this is false and completion
    /// does not wait for a prompt.
    /// </summary>
    public bool isConsentPromptNeededInCurrentLocation() => TrackingPermissionManager.isTrackingAllowed
        && (gdprConsentHandler.dialogPromptNeededInCurrentLocation || ccpaConsentHandler.dialogPromptNeededInCurrentLocation);

    public void updateToggleButtonState()
    {
        revokeTargettedAdsButton?.changeStateTo(currentAdConsentState, false);
        if (debug)
            Log.Info($"Set privacy toggle to {currentAdConsentState}");
    }

    /// <summary>
    /// The pressed value is not used: the toggle is set back to the current consent and moves only
    /// when an answer arrives. If the call throws, that is merely logged, so the earlier consent
    /// stands instead of everything being blocked as at a start.
    /// </summary>
    public void revokeTargettedAdsPressed(bool on)
    {
        updateToggleButtonState();
        askService(() => service.ShowFirstScreen(applyConsent), ifBroken: message => Log.Warning($"PrivacyManager: The consent service failed: {message}"));
    }

    public void viewPrivacyPolicy() => viewPrivacyPolicyCallback.Raise();

    public void showConsentRequestPrompt()
    {
        // The toggle appears only where a law needs an age gate, which of the two is California's.
        privacyMessage.showToggleButton = isAgeGateNeededInCurrentLocation();
        privacyMessage.open();
    }

    public void showContextualAdsMessageOnce()
    {
        if (SettingsStore.GetInt(CONTEXTUAL_MESSAGE_SHOWN_KEY) == 0)
            showContextualAdsMessage();
    }

    /// <summary>
    /// Marks the message as shown on every call, so opening it directly also silences
    /// showContextualAdsMessageOnce in later runs. The message is built on first use and then kept.
    /// </summary>
    public void showContextualAdsMessage()
    {
        (contextualAdsMessage ??= buildContextualAdsMessage()).open();
        SettingsStore.SetInt(CONTEXTUAL_MESSAGE_SHOWN_KEY, 1);
    }

    // This platform has no tracking prompt, and leaves all asking to the consent service.
    public void showTrackingPermissionDialog() => privacyDetectionFullyComplete();

    public bool isTrackingPermissionDialogNeeded() => false;

    public bool isDetectedLocationUnknown() => false;

    public void showConsentPromptIfRequired() { }

    public void userReturnedFromPrivacyMessageWithAdSetting(MessageBox.Result result) { }

    MessageBoxView buildContextualAdsMessage()
    {
        // Works on a clone, so that the privacy message keeps its own texts. The new callback
        // keeps that message's listeners from taking this OK for an answer to their question.
        var message = privacyMessage.clone();
        message.type = MessageBox.Type.OK;
        message.finalTitle = message.title = "Privacy Protected";
        message.finalContent = message.content =
            "We only show non personalized ads that do not use any tracking, your privacy is fully protected while you play!";
        message.finalSmallContent = message.smallContent = "";
        message.readyCallback = new();
        return message;
    }
}
