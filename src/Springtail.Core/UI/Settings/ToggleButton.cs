namespace Springtail.Core.UI;

/// <summary>An on/off setting, stored as 1 or 0.</summary>
public class ToggleButton : SettingsButton
{
    public SceneObject? onRoot;
    public SceneObject? offRoot;

    /// <summary>What the scene sets here is the default for a key that was never stored.</summary>
    public bool state;
    public bool refreshStateOnEnable;
    public StateChangeEvent stateChangeCallback = new();

    // Known only from the first frame on, so the very first refresh reads an absent key as off.
    bool defaultValue;

    public static bool isToggled(string key, bool defaultValue) => SettingsStore.GetInt(key, defaultValue ? 1 : 0) == 1;

    public static void setValue(string key, bool value) => SettingsStore.SetInt(key, value ? 1 : 0);

    public void changeState()
    {
        changeStateTo(!state, true);
        playClick(state);
    }

    public void changeStateTo(bool to, bool sendCallback = true)
    {
        state = to;
        updateObjects();
        if (rememberSelection)
            setValue(rememberSelectionKey, state);
        reportChange("Toggle", state);
        if (sendCallback)
            stateChangeCallback.Raise(state);
    }

    public void refreshState()
    {
        state = isToggled(rememberSelectionKey, defaultValue);
        updateObjects();
    }

    public void updateObjects()
    {
        onRoot?.SetActive(state);
        offRoot?.SetActive(!state);
    }

    protected override void OnEnable()
    {
        if (refreshStateOnEnable)
            refreshState();
    }

    protected override void OnFirstFrame()
    {
        defaultValue = state;
        if (rememberSelection)
            refreshState();
        else
            updateObjects();
    }

    public class StateChangeEvent : GameEvent<bool>;
}
