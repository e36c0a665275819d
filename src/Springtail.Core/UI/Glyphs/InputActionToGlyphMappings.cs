/*
 * Looks up a button's entry in a list, and the entry then picks its sprite by the family of the
 * connected gamepad.
 */
namespace Springtail.Core.UI;

/// <summary>The picture of each gamepad button, for each family of gamepads.</summary>
public class InputActionToGlyphMappings : SingletonAsset<InputActionToGlyphMappings>
{
    public List<ControllerMapping> mappings = [];

    public ControllerMapping? GetInputMapping(GamepadButton button)
    {
        // The first entry for a button wins; a later duplicate is not reached.
        foreach (var mapping in mappings)
        {
            if (mapping.gamepadButton == button)
                return mapping;
        }
        return null;
    }

    public class ControllerMapping
    {
        public GamepadButton gamepadButton;
        public Sprite? glyphXInput;
        public Sprite? glyphPS;
        public Sprite? glyphSteam;

        /// <summary>
        /// No connected gamepad also falls to the last case, the same as a family not named here.
        /// </summary>
        public Sprite? GetGlyphForPlatform() => Gamepads.Family switch
        {
            GamepadFamily.XInput => glyphXInput,
            GamepadFamily.DualShock => glyphPS,
            _ => glyphSteam,
        };
    }
}
