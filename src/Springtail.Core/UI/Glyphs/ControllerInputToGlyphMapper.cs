namespace Springtail.Core.UI;

/// <summary>Shows a gamepad button's picture in an image, whenever the scene asks it to.</summary>
public class ControllerInputToGlyphMapper : SceneComponent
{
    public UIImage target = null!;
    public GamepadButton button;
    public Sprite? forKeyboard;

    public void UpdateState()
    {
        if (InputActionToGlyphMappings.Instance is not { } glyphs)
            target.Sprite = null;
        else
            target.Sprite = Gamepads.IsConnected ? glyphs.GetInputMapping(button)?.GetGlyphForPlatform() : forKeyboard;
    }
}
