/*
 * Drains SDL's event queue once a frame and hands each event to the game, its window or its host.
 * Deliver polls until the queue is empty and Handle sorts by type, leaving what it does not
 * recognise to GamepadEvents. Pointer positions are converted to screen pixels, and mouse buttons
 * pass through ButtonEchoes before they reach InputFeed.
 */
using SDL;
using static SDL.SDL3;

namespace Springtail.Desktop;

/// <summary>Turns what happens to the window into the game's input.</summary>
sealed unsafe class WindowEvents
{
    readonly GameWindow window;
    readonly GameHost host;
    readonly GamepadEvents gamepads = new();
    /// <summary>
    /// Kept as ids, not as a number, so a finger reported twice or lifted without being known
    /// cannot upset the count.
    /// </summary>
    readonly HashSet<SDL_FingerID> fingers = [];
    readonly ButtonEchoes echoes = new();

    public WindowEvents(GameWindow window, GameHost host)
    {
        (this.window, this.host) = (window, host);
        // SDL sends text input events only after this call.
        SDL_StartTextInput(window.Handle);
    }

    public void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            Handle(happened);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // MovePointer flips against Screen.Height, so the size must be kept up to date for
                // later pointer events.
                window.ReportSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                fingers.Clear();
                host.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                host.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                // The button event has its own position, and the pointer goes there first so that
                // the press lands where it was made.
                MovePointer(e.button.x, e.button.y);
                // IsEcho remembers presses and releases, so it must see both, once each and in
                // order.
                if (ButtonOf(e.button.Button) is { } button && !echoes.IsEcho(button, e.button.down, e.button.timestamp))
                    InputFeed.SetPointerButton(button, e.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(new(e.wheel.x, e.wheel.y));
                break;
            // The first finger also arrives as the mouse, so fingers only need counting.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                fingers.Add(e.tfinger.fingerID);
                InputFeed.SetFingerCount(fingers.Count);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                fingers.Remove(e.tfinger.fingerID);
                InputFeed.SetFingerCount(fingers.Count);
                break;
            // The guard covers both key events. A key without a counterpart falls to the default
            // case, where GamepadEvents ignores it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is var key and not Key.None:
                // A held key repeats as further key-down events, which are passed on separately
                // from real changes of state.
                if (e.key.repeat)
                    InputFeed.RepeatKey(key);
                else
                    InputFeed.SetKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(e.text.GetText() ?? "");
                break;
            default:
                gamepads.Handle(e);
                break;
        }
    }

    void MovePointer(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        // SDL gives window units from the top left, and the game wants pixels from the bottom
        // left. With a density of 2 and a height of 1440, (50, 100) becomes (100, 1240).
        InputFeed.MovePointer(new(x * density, Screen.Height - y * density));
    }

    static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Keycodes follow the keyboard's layout, not the key's position. The first three arms work by
    /// offset, so C is Key.A + 2, and they hold only while Key lists its letters, digits and
    /// function keys in unbroken order. Both Enter keys become one.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F12 => Key.F1 + (int)(code - SDL_Keycode.SDLK_F1),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_PAGEUP => Key.PageUp,
        SDL_Keycode.SDLK_PAGEDOWN => Key.PageDown,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        _ => Key.None,
    };
}
