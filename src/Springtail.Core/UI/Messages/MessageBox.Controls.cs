/*
 * Sets up the controls of a message being opened: toggle, close button and the one button layout
 * its type calls for. showControls runs first and activates that layout; holdBackButtons may then
 * swap it for an empty spacer of its size while a slider fills. Each frame, countDownToButtons
 * measures the real time since lastOpenTime and in the end puts the remembered layout back. A
 * showButtonsDelay of zero means that nothing is being held back.
 */
namespace Springtail.Core.UI;

public partial class MessageBox
{
    float showButtonsDelay;
    SceneObject showButtonsSpacer = null!;
    SceneObject? delayedButtonsRoot;

    /// <summary>Only a message that leaves the player a choice has one to report.</summary>
    static bool offersChoice(MessageBoxView view) => view.type switch
    {
        Type.OK_CANCEL or Type.YES_NO or Type.YES_LATER or Type.CONTINUE_CANCEL_INVERT => true,
        Type.CUSTOM or Type.CUSTOM_LONG => view.customButtons?.Length >= 2,
        _ => false,
    };

    static void labelButtons(SceneObject[] buttons, string[] labels)
    {
        // The buttons set the count: with three buttons and two labels the third is hidden, and
        // labels beyond the last button are dropped.
        for (var index = 0; index < buttons.Length; index++)
        {
            buttons[index].SetActive(index < labels.Length);
            if (index < labels.Length)
                label(buttons[index], labels[index]);
        }
    }

    static void label(SceneObject button, string? text) => button.GetInChildren<UIText>(includeInactive: true)?.Text = text ?? "";

    void showControls(MessageBoxView view)
    {
        if (view.showToggleButton && toggleButton != null)
        {
            toggleButtonRoot.SetActive(true);
            toggleButton.changeStateTo(view.defaultToggleButtonState, false);
            toggleButtonInfo?.Text = view.toggleButtonInfo ?? "";
        }

        modeSwitch.setActive(rootOf(view.type));
        fillLayout(view);
        closeXRoot?.SetActive(view.closeXButtonVisible);
        // Read after the line above has set the close button, because closing counts as a choice:
        // an OK message gets its id only when that button is active.
        if (view.includeInAnalytics && (offersChoice(view) || closeXRoot is { ActiveSelf: true }))
            analyticsId = view.analyticsId;
    }

    /// <summary>
    /// SILENT would fall to okRoot, but showNext drops such messages before they get here.
    /// </summary>
    SceneObject rootOf(Type type) => type switch
    {
        Type.OK_CANCEL => okCancelRoot,
        Type.YES_NO => yesNoRoot,
        Type.INPUT => inputRoot,
        Type.CUSTOM => customRoot,
        Type.YES_LATER => yesLaterRoot,
        Type.CONTINUE_CANCEL_INVERT => continueCancelInvertRoot,
        Type.CUSTOM_OK => customOkRoot,
        Type.CUSTOM_LONG => customLongRoot,
        _ => okRoot,
    };

    void fillLayout(MessageBoxView view)
    {
        switch (view.type)
        {
            case Type.INPUT:
                inputfieldRoot.SetActive(true);
                lastInputText = view.defaultInputText ?? "";
                input?.MaxLength = view.maxInputChars;
                input?.Text = lastInputText;
                break;
            case Type.CUSTOM:
                labelButtons(customButtons, view.customButtons ?? []);
                break;
            case Type.CUSTOM_LONG:
                labelButtons(customLongButtons, view.customButtons ?? []);
                break;
            case Type.CUSTOM_OK:
                // A null or empty array does not match, so the button keeps the label it had.
                if (view.customButtons is [var text, ..])
                    label(customOkRoot, text);
                if (customOkIcon != null && view.customButtonIcons is [var icon, ..])
                    SpriteTools.replaceSpriteFromResources(customOkIcon, icon);
                break;
        }
    }

    void holdBackButtons(float seconds)
    {
        if (showButtonsDelaySlider == null)
            return;
        showButtonsDelay = seconds;
        showButtonsDelaySlider.Owner.SetActive(seconds > 0);
        if (seconds <= 0)
            return;

        showButtonsDelaySlider.Value = 0;
        // Must be read before the spacer is activated below, or the layout to bring back would be
        // lost.
        delayedButtonsRoot = modeSwitch.getFirstActive();
        if (delayedButtonsRoot?.Transform is UIRect buttons)
            ((UIRect)showButtonsSpacer.Transform).SizeDelta = buttons.Size;
        modeSwitch.setActive(showButtonsSpacer);
    }

    void countDownToButtons()
    {
        if (showButtonsDelay <= 0 || showButtonsDelaySlider == null)
            return;
        // With a delay of 2 seconds, half a second after opening gives 0.25; from 1 on the buttons
        // return.
        var progress = (float)(GameTime.RealNow - lastOpenTime) / showButtonsDelay;
        if (progress < 1)
        {
            showButtonsDelaySlider.Value = progress;
            return;
        }

        showButtonsDelay = 0;
        showButtonsDelaySlider.Owner.SetActive(false);
        modeSwitch.setActive(delayedButtonsRoot);
        delayedButtonsRoot = null;
        layoutChanged.Raise();
    }
}
