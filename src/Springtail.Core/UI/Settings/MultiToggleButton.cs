/*
 * Holds one step number that decides which root is visible and which text or number is stored. A
 * press advances the step in changeState, and changeStateToStep shows, stores and reports it. On
 * the first frame the stored value is turned back into a step by searching the list that valueType
 * selects.
 */
namespace Springtail.Core.UI;

/// <summary>A setting that steps through a list of texts or numbers.</summary>
public class MultiToggleButton : SettingsButton
{
    public ValueType valueType = ValueType.Float;
    public SceneObject[] toggleRoots = [];
    public string[] toggleStrings = [];
    public float[] toggleFloats = [];
    public int stepState;

    public enum ValueType { String, Float }

    public static float getFloatValue(string key, float defaultValue) => SettingsStore.GetFloat(key, defaultValue);

    public static string getStringValue(string key, string defaultValue) => SettingsStore.GetString(key, defaultValue);

    public static void setFloatValue(string key, float value) => SettingsStore.SetFloat(key, value);

    public static void setStringValue(string key, string value) => SettingsStore.SetString(key, value);

    public void changeState()
    {
        // The longer list sets the number of steps, whichever type is in use. With three steps, 2
        // is followed by 0.
        var steps = Math.Max(toggleStrings.Length, toggleFloats.Length);
        if (steps == 0)
            return;
        changeStateToStep((stepState + 1) % steps);
        // Reads the step after the change, so the off clip plays on the return to step 0.
        playClick(stepState != 0);
    }

    /// <summary>
    /// A step outside the list in use is still shown, but neither stored nor reported.
    /// </summary>
    public void changeStateToStep(int step)
    {
        stepState = step;
        updateObjects();
        if (valueType == ValueType.String && step >= 0 && step < toggleStrings.Length)
        {
            if (rememberSelection)
                setStringValue(rememberSelectionKey, toggleStrings[step]);
            reportChange("MultiToggle", toggleStrings[step]);
        }
        else if (valueType == ValueType.Float && step >= 0 && step < toggleFloats.Length)
        {
            if (rememberSelection)
                setFloatValue(rememberSelectionKey, toggleFloats[step]);
            reportChange("MultiToggle", toggleFloats[step]);
        }
    }

    /// <summary>A stored value that is not in the list leaves the step as it is.</summary>
    public void restoreSavedStep()
    {
        // Searches from the end, so the last of several equal entries wins. Numbers must match
        // exactly. A key never stored falls back to the first entry, and an empty list gives -1.
        var step = valueType == ValueType.String
            ? Array.LastIndexOf(toggleStrings, getStringValue(rememberSelectionKey, toggleStrings.FirstOrDefault("")))
            : Array.LastIndexOf(toggleFloats, getFloatValue(rememberSelectionKey, toggleFloats.FirstOrDefault()));
        if (step >= 0)
            stepState = step;
    }

    public void updateObjects()
    {
        // A step without a root of its own hides them all.
        for (var i = 0; i < toggleRoots.Length; i++)
            toggleRoots[i].SetActive(i == stepState);
    }

    protected override void OnFirstFrame()
    {
        if (rememberSelection)
            restoreSavedStep();
        updateObjects();
    }
}
