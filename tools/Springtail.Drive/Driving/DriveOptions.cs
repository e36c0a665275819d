namespace Springtail.Drive;

/// <summary>How a driven game is started.</summary>
public sealed record DriveOptions
{
    /// <summary>Without one, the game gets a temporary folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    public int Width { get; init; } = Screen.DefaultWidth;

    public int Height { get; init; } = Screen.DefaultHeight;

    /// <summary>The player has already answered the privacy question of the first start.</summary>
    public bool HasConsented { get; init; } = true;

    public string ReleaseMode { get; init; } = "production";

    public string? Level { get; init; }

    /// <summary>Without it, the game starts at the main scene.</summary>
    public bool ShowsSplash { get; init; }

    /// <summary>Opens a real window, so that pictures can be taken.</summary>
    public bool Window { get; init; }

    /// <summary>Runs at every start, before the first scene is made: the place to replace an adapter.</summary>
    public Action? BeforeFirstFrame { get; init; }
}
