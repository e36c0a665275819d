namespace Springtail.Engine.Input;

/// <summary>What each family of gamepads calls its buttons.</summary>
public static class GamepadLabels
{
    // Each list is in the order of GamepadButton.
    static readonly string[] lettered = ["A", "B", "X", "Y", "Menu", "View", "LB", "RB", "LT", "RT", "LS", "RS"];
    static readonly string[] shaped = ["Cross", "Circle", "Square", "Triangle", "Options", "Share", "L1", "R1", "L2", "R2", "L3", "R3"];
    static readonly string[] placed =
    [
        "South button", "East button", "West button", "North button", "Start", "Select",
        "Left shoulder", "Right shoulder", "Left trigger", "Right trigger", "Left stick", "Right stick",
    ];

    /// <summary>Null for a button that no gamepad has.</summary>
    public static string? Of(GamepadButton button, GamepadFamily family, bool brief)
    {
        if (!Enum.IsDefined(button))
            return null;
        if (button >= GamepadButton.Up)
            return brief ? $"{button}" : $"D-pad {button}";
        var spellsOut = !brief && (family == GamepadFamily.Generic || button >= GamepadButton.LeftShoulder);
        return (spellsOut ? placed : family == GamepadFamily.DualShock ? shaped : lettered)[(int)button];
    }
}
