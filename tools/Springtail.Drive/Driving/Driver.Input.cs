/*
 * Feeds pointer, key, gamepad and text input to the game. Each method queues its input in
 * InputFeed, then runs frames so the game can react, and returns the driver for chaining.
 */
namespace Springtail.Drive;

public sealed partial class Driver
{
    /// <summary>Holds the pointer down at a pixel, counted from the bottom left.</summary>
    public Driver Press(Vector2 point)
    {
        InputFeed.MovePointer(point);
        InputFeed.SetPointerButton(PointerButton.Primary, down: true);
        return Frames();
    }

    public Driver MovePointer(Vector2 point)
    {
        InputFeed.MovePointer(point);
        return Frames();
    }

    /// <summary>
    /// Lets go wherever the pointer was last moved.
    /// </summary>
    public Driver Release()
    {
        InputFeed.SetPointerButton(PointerButton.Primary, down: false);
        return Frames();
    }

    public Driver SetKey(Key key, bool down)
    {
        InputFeed.SetKey(key, down);
        return Frames();
    }

    /// <summary>
    /// Each SetKey runs its own frames, so the game sees the key held before it goes up.
    /// </summary>
    public Driver Tap(Key key) => SetKey(key, down: true).SetKey(key, down: false);

    /// <summary>Connects a gamepad first if there is none.</summary>
    public Driver Tap(GamepadButton button)
    {
        // Keeps the family already connected.
        InputFeed.SetGamepad(Gamepads.Family ?? GamepadFamily.XInput);
        InputFeed.SetGamepadButton(button, down: true);
        InputFeed.SetGamepadButton(button, down: false);
        return Frames(2);
    }

    public Driver Type(string text)
    {
        InputFeed.Type(text);
        return Frames();
    }
}
