namespace Springtail.Core.UI;

/// <summary>A button that owns one key of the settings store.</summary>
public class SettingsButton : SceneComponent
{
    public bool rememberSelection;
    public string rememberSelectionKey = "";
    public bool includeInAnalytics;

    /// <summary>A multi effect with the clips "toggle_on" and "toggle_off".</summary>
    public string? soundFXId;

    public static bool hasValue(string key) => SettingsStore.HasKey(key);

    protected void playClick(bool on)
    {
        if (!string.IsNullOrEmpty(soundFXId))
            SoundFXManager.i?.getSoundFXMulti(soundFXId)?.setClipIndexWithName(on ? "toggle_on" : "toggle_off").play();
    }

    protected void reportChange(string eventName, object value)
    {
        if (includeInAnalytics)
            Analytics.i?.customEvent(eventName, "id", rememberSelectionKey, "Value", value);
    }
}
