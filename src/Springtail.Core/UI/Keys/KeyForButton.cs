namespace Springtail.Core.UI;

/// <summary>Lets a key press a button, as long as the player could also touch that button.</summary>
public class KeyForButton : SceneComponent
{
    public Key key;

    /// <summary>The one on this object when left empty.</summary>
    public UIButton? button;

    /// <summary>The one on this object when left empty.</summary>
    public UIEventRelay? eventTrigger;
    public UIEventKind triggerType;

    /// <summary>For the desktop-store edition; unused here.</summary>
    public GamepadButton gamepadButton;

    public bool userCanTouchTheButton() => button != null && KeyPresses.isFirstHit(button.Transform) == true;

    public void callEvents(UIEventRelay trigger) => trigger[triggerType].Raise();

    protected override void OnFirstFrame()
    {
        button ??= Get<UIButton>();
        eventTrigger ??= Get<UIEventRelay>();
    }

    protected override void OnFrame()
    {
        if (!KeyPresses.isFresh(key) || !userCanTouchTheButton())
            return;
        KeyPresses.useUp(key);
        button!.Click();
        if (eventTrigger != null)
            callEvents(eventTrigger);
    }
}
