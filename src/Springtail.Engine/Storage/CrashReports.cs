using System.Globalization;

namespace Springtail.Engine.Storage;

public sealed record CrashReport(DateTime Time, string Text);

/// <summary>Exceptions that nobody handled, one file each in <c>crashes/</c>, kept until the game deletes them.</summary>
public static class CrashReports
{
    const string Folder = "crashes";
    const int MostKept = 50;
    const int MostPerRun = 5;
    const string Extension = ".txt";

    /// <summary>Far more than the longest report of a fault; a larger file is no report, and is set aside.</summary>
    const int MostBytes = 1 << 20;

    static readonly HashSet<string> recordedThisRun = [];
    static bool isOpen;

    /// <summary>Oldest first, with local times.</summary>
    public static IReadOnlyList<CrashReport> FromEarlierRuns { get; private set; } = [];

    /// <summary>Keeps a report for the next run. A fault that repeats every frame is kept once. Any thread may call.</summary>
    public static void Record(string text)
    {
        lock (recordedThisRun)
        {
            if (!isOpen || recordedThisRun.Count >= MostPerRun || !recordedThisRun.Add(text))
                return;

            var now = WallClock.UtcNow;
            var name = string.Create(CultureInfo.InvariantCulture, $"{Folder}/{now:yyyyMMdd-HHmmss}-{Guid.NewGuid():N}{Extension}");
            OnDisk(() =>
            {
                DataFiles.Write(name, text[..Math.Min(text.Length, MostBytes / 4)]);
                File.SetLastWriteTimeUtc(DataFiles.PathOf(name), now);
                Array.ForEach([.. Reports().SkipLast(MostKept)], file => file.Delete());
            });
        }
    }

    public static void DeleteAll()
    {
        FromEarlierRuns = [];
        if (isOpen)
            OnDisk(() => Array.ForEach(Reports(), file => file.Delete()));
    }

    internal static void Open()
    {
        isOpen = true;
        OnDisk(() => FromEarlierRuns = [.. Reports().Select(Read).OfType<CrashReport>()]);
    }

    /// <summary>The files named as reports. What was set aside has another name, and is left alone.</summary>
    static FileInfo[] Reports() => [.. DataFiles.List(Folder).Where(file => file.Extension == Extension)];

    static CrashReport? Read(FileInfo file) =>
        DataFiles.ReadText(file.FullName, MostBytes) is { } text ? new(file.LastWriteTime, text) : null;

    internal static void Close()
    {
        isOpen = false;
        FromEarlierRuns = [];
        recordedThisRun.Clear();
    }

    static void OnDisk(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            Log.Warning($"Crash reports are out of reach: {error.Message}");
        }
    }
}
