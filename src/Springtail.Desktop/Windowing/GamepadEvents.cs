/*
 * Translates SDL gamepad events into InputFeed calls. Handle opens and closes pads as they come
 * and go, passes buttons on, and sends axis motion to Move. The pads are not kept apart: they
 * share one stick position and one set of buttons, and the family reported to the game follows the
 * pad last plugged in or last used for a button.
 */
using SDL;
using static SDL.SDL3;

namespace Springtail.Desktop;

/// <summary>Opens gamepads as they are plugged in, and feeds them all to the game as one.</summary>
sealed unsafe class GamepadEvents
{
    /// <summary>
    /// Measured on the length of the stick's vector, not on each axis, so the dead area is round.
    /// </summary>
    const float DeadZone = 0.2f;
    const float TriggerPoint = 0.5f;

    /// <summary>
    /// Only pads that opened, in order of arrival; the last one stands in when another is removed.
    /// </summary>
    readonly List<SDL_JoystickID> connected = [];
    /// <summary>
    /// Each motion event carries a single axis, so the latest value of the other has to be
    /// remembered here.
    /// </summary>
    Vector2 stick;

    public GamepadEvents() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // The guard does the opening. A pad that fails to open is not listed, and its removal
            // is then ignored by the guard below.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) != null:
                connected.Add(e.gdevice.which);
                InputFeed.SetGamepad(FamilyOf(e.gdevice.which));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when connected.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                InputFeed.SetGamepad(connected.Count > 0 ? FamilyOf(connected[^1]) : null);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                // Set before the button is looked up, so even a button the game has no name for
                // switches the family.
                InputFeed.SetGamepad(FamilyOf(e.gbutton.which));
                if (ButtonOf(e.gbutton.Button) is { } button)
                    InputFeed.SetGamepadButton(button, e.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Axis values run from -32768 to 32767, so this gives about -1 to 1, with the
                // lowest just beyond -1.
                Move(e.gaxis.Axis, (float)e.gaxis.value / short.MaxValue);
                break;
        }
    }

    void Move(SDL_GamepadAxis axis, float amount)
    {
        switch (axis)
        {
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY:
                // SDL counts downwards as positive, and the sign is turned so that up is positive.
                stick = axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX ? stick with { X = amount } : stick with { Y = -amount };
                // The length is rescaled from the edge of the dead zone, so motion starts from
                // nothing instead of jumping: a length of 0.6 gives (0.6 - 0.2) / 0.8 = 0.5.
                InputFeed.MoveStick(stick.Direction() * Scalar.InverseLerp(DeadZone, 1, stick.Length()));
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER:
                // Triggers are axes to SDL but buttons to the game, so each motion reports whether
                // the trigger is past halfway.
                InputFeed.SetGamepadButton(GamepadButton.LeftTrigger, amount > TriggerPoint);
                break;
            case SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER:
                InputFeed.SetGamepadButton(GamepadButton.RightTrigger, amount > TriggerPoint);
                break;
        }
    }

    static GamepadFamily FamilyOf(SDL_JoystickID pad) => SDL_GetGamepadTypeForID(pad) switch
    {
        SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOX360 or SDL_GamepadType.SDL_GAMEPAD_TYPE_XBOXONE => GamepadFamily.XInput,
        >= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS3 and <= SDL_GamepadType.SDL_GAMEPAD_TYPE_PS5 => GamepadFamily.DualShock,
        _ => GamepadFamily.Generic,
    };

    /// <summary>
    /// Null marks a button the game does not use, and Handle then sends no press or release.
    /// </summary>
    static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.Right,
        _ => null,
    };
}
