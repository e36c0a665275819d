namespace Springtail.Engine.Input;

public enum PointerButton { Primary, Secondary, Middle }

/// <summary>The mouse, or a finger on the screen, in this frame. Positions are pixels from the bottom left.</summary>
public static class Pointer
{
    internal static ButtonBank Buttons { get; } = new();

    public static Vector2 Position { get; internal set; }

    /// <summary>Since the last frame.</summary>
    public static Vector2 Movement { get; internal set; }

    /// <summary>Notches since the last frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>Fingers on the screen. The mouse counts as one while its primary button is held.</summary>
    public static int TouchCount => Math.Max(Fingers, IsHeld() ? 1 : 0);

    internal static int Fingers { get; set; }

    public static bool IsHeld(PointerButton button = PointerButton.Primary) => Buttons.IsHeld((int)button);

    public static bool WentDown(PointerButton button = PointerButton.Primary) => Buttons.WentDown((int)button);

    public static bool WentUp(PointerButton button = PointerButton.Primary) => Buttons.WentUp((int)button);
}
