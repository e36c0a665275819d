/*
 * Lays out the settings page as cards of switches and buttons. Some switches carry Apply, which
 * calls computeSettings on the SettingsManager; others only name their key. The reminders switch
 * has no key here: it mirrors the answer held by NotificationDelivery, which its local show
 * function reads back after a click, after the permission question and whenever the line is
 * enabled.
 */
namespace Springtail.Content.Screens;

static class SettingsScreen
{
    public static SceneObject Build(NotificationDelivery notifications) =>
        Page("Settings", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("Sound", "sound", Theme.Sky,
                Toggle("music", "Music", SettingKeys.MUSIC, Apply),
                Toggle("sound", "Effects", SettingKeys.SOUND_FX, Apply),
                Toggle("trophy", "Fanfares", SettingKeys.ANNOUNCER, Apply)),
            Card("Privacy", "shield", Theme.Go,
                Body("Say whether ads may be chosen for you, and see what the game keeps on this computer.").Aligned(TextAlign.Start),
                Button("Privacy settings", () => MenuInterface.i.goToPrivacySettingsMenu(), icon: "shield")),
            Card("Game", "settings", Theme.Coin,
                Toggle("star", "High detail", SettingKeys.HIGH_DETAIL, Apply),
                Toggle("heart", "Offer to continue", SettingKeys.CONTINUE),
                Toggle("score", "Jump results", SettingKeys.JUMP_RESULTS),
                Toggle("camera", "Highlight pictures", SettingKeys.RECORD, Apply),
                Reminders(notifications)),
            DisplayCard.Build(),
            SignInCard.Build());

    static void Apply() => SettingsManager.i.computeSettings();

    /// <summary>
    /// Shows whether the player has said yes to reminders. Switching it on asks first, and the switch follows the
    /// answer; switching it off stops the reminders until the player says yes again.
    /// </summary>
    static SceneObject Reminders(NotificationDelivery notifications)
    {
        var control = Switch().Named("Reminders switch").Out(out ToggleButton toggle);
        void show()
        {
            toggle.state = notifications.hasAcceptedNotifications();
            toggle.updateObjects();
        }

        toggle.stateChangeCallback.Wire(on =>
        {
            if (on)
                notifications.askForPermissionIfNotAccepted();
            else
                notifications.setHasAcceptedNotifications(false);
            // Runs after either branch, so the switch follows the stored answer and not the click:
            // while the player has not accepted, it goes back to off.
            show();
        });
        // The answer may come after the click has been handled, so the switch is read again here.
        // The callback's argument is ignored because show asks notifications itself.
        notifications.askForNotifyPermission.readyCallback.Wire(_ => show());
        return Line("clock", "Reminders", control).With(new WhenShown(show));
    }

    /// <summary>
    /// Catches an answer that changed while the line was disabled.
    /// </summary>
    sealed class WhenShown(Action show) : SceneComponent
    {
        protected override void OnEnable() => show();
    }
}
