/*
 * Turns held keys, buttons and the stick into single menu steps that repeat while held.
 * UIFocus.Update calls Update first, and Step then holds its value until the next call.
 */
namespace Springtail.Engine.UI;

/// <summary>The keyboard and the gamepad, as far as menus care.</summary>
static class MenuInput
{
    const float StickThreshold = 0.55f;
    /// <summary>
    /// Seconds.
    /// </summary>
    const double FirstRepeat = 0.4, LaterRepeats = 0.12;

    static Vector2 held;
    static double nextRepeat;

    static MenuInput() => Statics.OnReset(() => held = Step = default);

    /// <summary>One of the four directions when it was just pressed or repeats; otherwise zero.</summary>
    public static Vector2 Step { get; private set; }

    public static bool Confirm => Keyboard.WentDown(Key.Enter) || Gamepads.WentDown(GamepadButton.South);

    public static bool Back => Keyboard.WentDown(Key.Escape) || Gamepads.WentDown(GamepadButton.East);

    public static int Tab => !Keyboard.Struck(Key.Tab) ? 0 : Keyboard.IsHeld(Key.LeftShift) || Keyboard.IsHeld(Key.RightShift) ? -1 : 1;

    public static void Update()
    {
        var direction = HeldDirection();
        // A change of direction counts at once. Held from 10.0 s, a direction steps at about 10.0,
        // 10.4, 10.52 and 10.64.
        var due = direction != held || GameTime.RealNow >= nextRepeat;
        // This compares with the previous direction, so held may be replaced only afterwards.
        if (due)
            nextRepeat = GameTime.RealNow + (direction != held ? FirstRepeat : LaterRepeats);
        (held, Step) = (direction, due ? direction : Vector2.Zero);
    }

    /// <summary>
    /// The first match wins, so a diagonal gives the vertical direction.
    /// </summary>
    static Vector2 HeldDirection() =>
        IsHeld(Key.Up, GamepadButton.Up, Vector2.UnitY) ? Vector2.UnitY
        : IsHeld(Key.Down, GamepadButton.Down, -Vector2.UnitY) ? -Vector2.UnitY
        : IsHeld(Key.Left, GamepadButton.Left, -Vector2.UnitX) ? -Vector2.UnitX
        : IsHeld(Key.Right, GamepadButton.Right, Vector2.UnitX) ? Vector2.UnitX
        : Vector2.Zero;

    /// <summary>
    /// The dot product is how far the stick leans in that direction.
    /// </summary>
    static bool IsHeld(Key key, GamepadButton button, Vector2 direction) =>
        Keyboard.IsHeld(key) || Gamepads.IsHeld(button) || Vector2.Dot(Gamepads.Stick, direction) > StickThreshold;
}
