namespace Springtail.Engine.Hosting;

/// <summary>Everything that differs between one run of the game and another.</summary>
public sealed record HostOptions(string DataFolder)
{
    /// <summary>
    /// A full path, taken from the working folder once, here: every path of the game is found from it, and so means the
    /// same wherever the game runs from.
    /// </summary>
    public string DataFolder { get => dataFolder; init => dataFolder = Path.GetFullPath(value); }

    readonly string dataFolder = Path.GetFullPath(DataFolder);

    public int Seed { get; init; }

    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>Decides the default detail level. It is fixed unless given, so that headless runs agree on every machine.</summary>
    public int ProcessorCount { get; init; } = 8;

    /// <summary>The name of the release mode that the build answers as.</summary>
    public string ReleaseMode { get; init; } = "production";

    /// <summary>A level scene to open by itself, in place of the usual start.</summary>
    public string? Level { get; init; }

    /// <summary>
    /// Looks at the settings store as it opens, before anything reads it: why its values cannot be used although they were
    /// read whole, or null when they can. A store that fails is set aside as a damaged one is, and the one before it used.
    /// </summary>
    public Func<string?>? CheckStore { get; init; }

    /// <summary>Hears every log line from the very start.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
