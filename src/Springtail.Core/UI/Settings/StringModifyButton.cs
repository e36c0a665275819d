/*
 * Lets the player edit one text through an input dialog. userWantsToSetValue opens the dialog with
 * the current text, and setValueResult takes the answer, stores it and updates the display. On the
 * first frame the text comes from the store if rememberSelection is set.
 */
namespace Springtail.Core.UI;

/// <summary>A text setting that the player types into the message box.</summary>
public class StringModifyButton : SettingsButton
{
    public string stringValue = "";
    public string defaultStringValue = "";
    public UIText? stringDisplay;

    /// <summary>The scene wires its result to <see cref="setValueResult"/>.</summary>
    public MessageBoxView setStringDialog = new() { type = MessageBox.Type.INPUT };

    public static string getSelectedString(string key, string defaultValue) => SettingsStore.GetString(key, defaultValue);

    public static void setSelectedString(string key, string value) => SettingsStore.SetString(key, value);

    public void userWantsToSetValue()
    {
        // Set before opening, so that the player edits the current text.
        setStringDialog.defaultInputText = stringValue;
        setStringDialog.open();
    }

    public void setValueResult(MessageBox.Result result)
    {
        // Any other answer leaves the text, the store and the display untouched.
        if (result != MessageBox.Result.OK)
            return;
        stringValue = MessageBox.i.getLastInputText();
        setSelectedString(rememberSelectionKey, stringValue);
        stringDisplay?.Text = stringValue;
        // Sends the key without the typed text, which reportChange would have included as the
        // value.
        if (includeInAnalytics)
            Analytics.i?.customEvent("StringModifyButton", "id", rememberSelectionKey);
    }

    protected override void OnFirstFrame()
    {
        if (rememberSelection)
            stringValue = getSelectedString(rememberSelectionKey, defaultStringValue);
        stringDisplay?.Text = stringValue;
    }
}
