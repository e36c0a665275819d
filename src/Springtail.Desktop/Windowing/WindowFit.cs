namespace Springtail.Desktop;

/// <summary>The title bar and the borders that the desktop draws around the window, in window units.</summary>
public readonly record struct WindowFrame(int Top, int Left, int Bottom, int Right)
{
    public int Width => Left + Right;

    public int Height => Top + Bottom;
}

/// <summary>
/// Which window sizes fit on the screen. The room is the display's usable area (less its panels and docks), and a window
/// takes its frame as well as its own size, so a window as tall as the screen would push its title bar off it. All sizes
/// are in window units.
/// </summary>
public static class WindowFit
{
    /// <summary>The window is never made smaller than this on either side.</summary>
    public const int SmallestSide = 360;

    /// <summary>The usual sizes, wide and upright, that the display list offers where they fit.</summary>
    static readonly (int Width, int Height)[] usual =
    [
        (960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440), (3440, 1440), (540, 960), (720, 1280), (1080, 1920),
    ];

    /// <summary>Shapes whose largest window that fits is always offered, so that a small screen has a choice too.</summary>
    static readonly (int Width, int Height)[] shapes = [(16, 9), (9, 16)];

    /// <summary>The first window: the usual wide one, or on an upright screen an upright one, each as large as fits up to the usual size.</summary>
    public static (int Width, int Height) Opening(int roomWidth, int roomHeight, WindowFrame frame) => roomHeight > roomWidth
        ? Fit(Screen.DefaultHeight, Screen.DefaultWidth, roomWidth, roomHeight, frame)
        : Fit(Screen.DefaultWidth, Screen.DefaultHeight, roomWidth, roomHeight, frame);

    public static bool Fits(int width, int height, int roomWidth, int roomHeight, WindowFrame frame) =>
        width + frame.Width <= roomWidth && height + frame.Height <= roomHeight;

    /// <summary>The size itself when it fits, otherwise the largest of the same shape that does; never below the smallest side.</summary>
    public static (int Width, int Height) Fit(int width, int height, int roomWidth, int roomHeight, WindowFrame frame)
    {
        var scale = Math.Min(1, Math.Min((double)(roomWidth - frame.Width) / width, (double)(roomHeight - frame.Height) / height));
        return (Math.Max(SmallestSide, (int)Math.Floor(width * scale)), Math.Max(SmallestSide, (int)Math.Floor(height * scale)));
    }

    /// <summary>The sizes to offer, from small to large: the usual ones, the display's own and the largest of each shape, where they fit.</summary>
    public static List<(int Width, int Height)> Offered(int roomWidth, int roomHeight, WindowFrame frame, IEnumerable<(int Width, int Height)> displayModes)
    {
        var largest = shapes.Select(shape => Fit(shape.Width * 1000, shape.Height * 1000, roomWidth, roomHeight, frame));
        return [.. usual.Concat(displayModes).Concat(largest)
            .Where(size => Math.Min(size.Width, size.Height) >= SmallestSide && Fits(size.Width, size.Height, roomWidth, roomHeight, frame))
            .Distinct().OrderBy(size => size.Width).ThenBy(size => size.Height)];
    }
}
