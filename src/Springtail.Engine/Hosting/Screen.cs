namespace Springtail.Engine.Hosting;

/// <summary>The area that the game draws to, in pixels from the bottom left.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    static Screen() => Statics.OnReset(() => (Width, Height, Resized) = (DefaultWidth, DefaultHeight, new()));

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;
    public static Rect SafeArea => new(0, 0, Width, Height);
    public static GameEvent Resized { get; private set; } = new();

    /// <summary>For the window, or whatever stands in for it.</summary>
    public static void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width, height) == (Width, Height))
            return;
        (Width, Height) = (width, height);
        Guard.Run(Resized.Raise);
    }
}
