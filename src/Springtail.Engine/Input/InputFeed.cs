/*
 * Input calls queue changes, and BeginFrame applies them to the state that Keyboard, Pointer and
 * Gamepads show for that frame. It first clears what belongs to one frame, then takes changes from
 * the front until TryApply refuses one. The refused change and all behind it keep their order and
 * wait for the next frame.
 */
namespace Springtail.Engine.Input;

/// <summary>
/// Where the window or a script puts input. It takes effect, in order, when the next frame begins. A button changes at most once
/// in a frame and the rest waits, so a press shorter than a frame is still seen held for one, at the place where it happened.
/// </summary>
public static class InputFeed
{
    static readonly Queue<Change> waiting = [];
    static readonly ButtonBank[] banks = [Keyboard.Keys, Pointer.Buttons, Gamepads.Buttons];

    static InputFeed() => Statics.OnReset(() =>
    {
        waiting.Clear();
        Array.ForEach(banks, bank => bank.Clear());
        (Pointer.Position, Pointer.Fingers, Gamepads.Stick, Gamepads.Family) = (Vector2.Zero, 0, Vector2.Zero, null);
    });

    enum Kind { Key, KeyRepeat, Text, PointerButton, PointerMove, Wheel, Fingers, GamepadButton, Stick, ReleaseAll }

    public static void SetKey(Key key, bool down) => waiting.Enqueue(new(Kind.Key, (int)key, down));

    public static void RepeatKey(Key key) => waiting.Enqueue(new(Kind.KeyRepeat, (int)key));

    public static void Type(string text) => waiting.Enqueue(new(Kind.Text, Text: text));

    public static void MovePointer(Vector2 position) => waiting.Enqueue(new(Kind.PointerMove, Amount: position));

    public static void SetPointerButton(PointerButton button, bool down) => waiting.Enqueue(new(Kind.PointerButton, (int)button, down));

    public static void TurnWheel(Vector2 notches) => waiting.Enqueue(new(Kind.Wheel, Amount: notches));

    public static void SetFingerCount(int count) => waiting.Enqueue(new(Kind.Fingers, count));

    /// <summary>
    /// Skips the queue and takes effect at once, so it can overtake button and stick changes that
    /// still wait.
    /// </summary>
    public static void SetGamepad(GamepadFamily? family) => Gamepads.Family = family;

    public static void SetGamepadButton(GamepadButton button, bool down) => waiting.Enqueue(new(Kind.GamepadButton, (int)button, down));

    public static void MoveStick(Vector2 position) => waiting.Enqueue(new(Kind.Stick, Amount: position));

    /// <summary>For when the releases will go to some other window.</summary>
    internal static void ReleaseEverything()
    {
        // Changes still waiting are dropped, so a press among them never happens. What is already
        // held goes up in the next frame, where WentUp sees it.
        waiting.Clear();
        waiting.Enqueue(new(Kind.ReleaseAll));
    }

    internal static void BeginFrame()
    {
        // Must come before the queue is read: TrySet refuses a button whose changed bit is still
        // set from the last frame.
        foreach (var bank in banks)
            bank.BeginFrame();
        (Keyboard.TypedText, Keyboard.Repeating, Pointer.Wheel) = ("", Key.None, Vector2.Zero);

        var before = Pointer.Position;
        // Peeking leaves a refused change at the head. With down and up of one key queued, this
        // frame takes the down and stops, and the next takes the up.
        while (waiting.TryPeek(out var change) && TryApply(change))
            waiting.Dequeue();
        Pointer.Movement = Pointer.Position - before;
    }

    static bool TryApply(Change change)
    {
        switch (change.Kind)
        {
            case Kind.Key:
                return Keyboard.Keys.TrySet(change.Number, change.Down);
            case Kind.PointerButton:
                return Pointer.Buttons.TrySet(change.Number, change.Down);
            case Kind.GamepadButton:
                return Gamepads.Buttons.TrySet(change.Number, change.Down);
            // A move behind a primary press or release waits a frame, so Position still shows
            // where the click happened. Other buttons do not hold moves back.
            case Kind.PointerMove when Pointer.WentDown() || Pointer.WentUp():
                return false;
            case Kind.PointerMove:
                Pointer.Position = change.Amount;
                break;
            case Kind.KeyRepeat:
                // The last repeat in a frame wins, whereas text and wheel notches add up.
                Keyboard.Repeating = (Key)change.Number;
                break;
            case Kind.Text:
                Keyboard.TypedText += change.Text;
                break;
            case Kind.Wheel:
                Pointer.Wheel += change.Amount;
                break;
            case Kind.Fingers:
                Pointer.Fingers = change.Number;
                break;
            case Kind.Stick:
                Gamepads.Stick = change.Amount;
                break;
            case Kind.ReleaseAll:
                Array.ForEach(banks, bank => bank.ReleaseAll());
                (Pointer.Fingers, Gamepads.Stick) = (0, Vector2.Zero);
                break;
        }
        return true;
    }

    /// <summary>
    /// Number is a key, a button or a finger count, depending on Kind.
    /// </summary>
    readonly record struct Change(Kind Kind, int Number = 0, bool Down = false, Vector2 Amount = default, string? Text = null);
}
