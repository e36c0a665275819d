namespace Springtail.Core.UI;

/// <summary>Passes a controller's action on, but only while its own layer is on top. Repeating belongs to another edition.</summary>
public class ControllerInputRepeater : SceneComponent
{
    public GameEvent OnInputAction = new();
    public Asset? actionAsset;
    public string inputName = "";
    public GamepadButton? action;
    public float controllerInputRate = 0.5f;
    public float lastInputTime;

    public void OnPress(GamepadButton pressed)
    {
        if (Owner.IsActive && MenuscreenFocusChecker.i.IsInCurrentLayer(Transform))
            OnInputAction.Raise();
    }
}

/// <summary>Scrolls a list with a stick in the desktop-store edition. Inert in this one.</summary>
public class ScrollWithController : SceneComponent
{
    public UIScrollView? scrollRect;
    public Asset? actionAsset;
    public string scrollUpInputName = "";
    public string scrollDownInputName = "";
    public float velocity = 1;
    public GamepadButton? actionScrollUp;
    public GamepadButton? actionScrollDown;
}

/// <summary>Moves the focus in the desktop-store edition. Inert in this one, where <see cref="MenuscreenFocusChecker"/> does.</summary>
public class SetSelection : SceneComponent
{
    public SceneObject? target;
    public SceneObject[] multiTarget = [];

    public void SetNow() { }
}

/// <summary>Switches objects by the focus in the desktop-store edition. Inert in this one.</summary>
public class SetEnableBasedOnSelection : SceneComponent
{
    public SceneObject[] enableWhenSelected = [];
    public SceneObject[] disableWhenSelected = [];

    public void SetSelected(bool selected) { }
}

/// <summary>The desktop store's on-screen keyboard. It never opens in this edition.</summary>
public class SteamVirtualKeyboard : SceneComponent
{
    public UITextField? input;
    public UIButton? submitButton;
    public bool active;

    public void OnTextInputReady() => active = false;
}

/// <summary>Picks the web-portal edition's input actions. Inert in this one.</summary>
public class UIInputSelector : SceneComponent
{
    public SceneComponent? inputModule;
    public Asset? inputActionsForWeb;
}
