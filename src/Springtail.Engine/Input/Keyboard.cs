namespace Springtail.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    internal static ButtonBank Keys { get; } = new();

    public static bool AnyHeld => Keys.AnyHeld;

    /// <summary>A key that went down in this frame, or <see cref="Key.None"/>.</summary>
    public static Key Pressed => (Key)Math.Max(Keys.FirstPressed, 0);

    public static string TypedText { get; internal set; } = "";

    internal static Key Repeating { get; set; }

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>Went down, or repeats because it is being held.</summary>
    public static bool Struck(Key key) => WentDown(key) || Repeating == key;
}
