namespace Springtail.Engine.Rendering;

public enum WindowMode { ExclusiveFullScreen, FullScreenWindow, MaximizedWindow, Window }

public readonly record struct Resolution(int Width, int Height, float RefreshRate = 0);

/// <summary>The monitor and the window's place on it. A headless run has none.</summary>
public interface IMonitor
{
    WindowMode Mode { get; }

    /// <summary>From small to large.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    void SetMode(Resolution resolution, WindowMode mode);
}

/// <summary>How pictures reach the player: how fine, how often, and in what kind of window.</summary>
public static class Display
{
    public const int HighestQuality = 1;

    static readonly Resolution[] headlessResolutions = [new(960, 540, 60), new(1280, 720, 60), new(1920, 1080, 60)];
    static WindowMode headlessMode = WindowMode.Window;

    static Display() => Statics.OnReset(() =>
        (QualityLevel, TargetFrameRate, VSync, headlessMode) = (HighestQuality, 0, true, WindowMode.Window));

    public static IReadOnlyList<string> QualityNames { get; } = ["Low", "High"];

    /// <summary>An index into <see cref="QualityNames"/>.</summary>
    public static int QualityLevel { get; set => field = Math.Clamp(value, 0, HighestQuality); } = HighestQuality;

    /// <summary>High detail has anti-aliased edges.</summary>
    public static bool IsHighDetail => QualityLevel == HighestQuality;

    /// <summary>The most frames a second while the monitor does not set the pace; 0 or less is no limit.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool VSync { get; set; } = true;

    public static WindowMode Mode => Outside.Find<IMonitor>()?.Mode ?? headlessMode;
    public static IReadOnlyList<Resolution> Resolutions => Outside.Find<IMonitor>()?.Resolutions ?? headlessResolutions;

    public static void SetMode(Resolution resolution, WindowMode mode)
    {
        if (Outside.Find<IMonitor>() is { } monitor)
        {
            monitor.SetMode(resolution, mode);
            return;
        }
        headlessMode = mode;
        Screen.Resize(resolution.Width, resolution.Height);
    }
}
