namespace Springtail.Content.Screens;

static class SettingsScreen
{
    public static SceneObject Build() =>
        Page("Settings", onBack: () => MenuInterface.i.goToMainMenu(),
            Card("Sound",
                Toggle("music", "Music", SettingKeys.MUSIC, Apply),
                Toggle("sound", "Effects", SettingKeys.SOUND_FX, Apply),
                Toggle("trophy", "Fanfares", SettingKeys.ANNOUNCER, Apply)),
            Card("Privacy", Button("Privacy settings", () => MenuInterface.i.goToPrivacySettingsMenu(), icon: "shield")),
            Card("Game",
                Toggle("star", "High detail", SettingKeys.HIGH_DETAIL, Apply),
                Toggle("heart", "Offer to continue", SettingKeys.CONTINUE),
                Toggle("score", "Jump results", SettingKeys.JUMP_RESULTS),
                Toggle("camera", "Highlight pictures", SettingKeys.RECORD, Apply)),
            DisplayCard.Build(),
            SignInCard.Build());

    static void Apply() => SettingsManager.i.computeSettings();
}
