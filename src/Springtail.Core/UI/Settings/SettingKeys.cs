namespace Springtail.Core.UI;

/// <summary>The keys of the on/off settings that buttons store and the game reads with <see cref="ToggleButton.isToggled"/>.</summary>
public static class SettingKeys
{
    public const string HIGH_DETAIL = "SETTING_HIGHDETAIL";
    public const string RECORD = "SETTING_RECORD";
    public const string ANNOUNCER = "SETTING_ANNOUNCER";
    public const string SOUND_FX = "SETTING_SOUNDFX";
    public const string MUSIC = "SETTING_MUSIC";
    public const string CONTINUE = "SETTING_CONTINUE";
    public const string JUMP_RESULTS = "SETTING_JUMPRESULTS";

    /// <summary>Followed by "_" and the trick's item id.</summary>
    public const string TRICK_ACTIVE = "SETTING_TRICK_ACTIVE";
}
