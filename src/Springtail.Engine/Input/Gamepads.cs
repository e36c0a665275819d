namespace Springtail.Engine.Input;

public enum GamepadFamily { Generic, XInput, DualShock }

/// <summary>The face buttons go by their place, since each family labels them differently.</summary>
public enum GamepadButton
{
    South, East, West, North,
    Start, Select,
    LeftShoulder, RightShoulder, LeftTrigger, RightTrigger, LeftStick, RightStick,
    Up, Down, Left, Right,
}

/// <summary>The gamepad in this frame. With several connected, all of them act as one.</summary>
public static class Gamepads
{
    internal static ButtonBank Buttons { get; } = new();

    /// <summary>Of the gamepad that was last used; null when none is connected.</summary>
    public static GamepadFamily? Family { get; internal set; }

    public static bool IsConnected => Family != null;

    /// <summary>The left stick, from -1 to 1 with y up.</summary>
    public static Vector2 Stick { get; internal set; }

    public static bool IsHeld(GamepadButton button) => Buttons.IsHeld((int)button);

    public static bool WentDown(GamepadButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(GamepadButton button) => Buttons.WentUp((int)button);
}
