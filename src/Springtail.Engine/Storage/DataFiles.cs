using System.Text;

namespace Springtail.Engine.Storage;

/// <summary>
/// Files in the data folder, named by a path relative to it (or a full path inside it). A write is atomic and creates its
/// folder; it throws when the disk refuses (see <see cref="IsDiskError"/>). A read answers null instead.
/// </summary>
public static class DataFiles
{
    /// <summary>The full path of a data file. Refuses a name that leads out of the data folder.</summary>
    public static string PathOf(string name)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    public static byte[]? ReadBytes(string name) => Read(name, File.ReadAllBytes);

    public static string? ReadText(string name) => Read(name, File.ReadAllText);

    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static void Write(string name, ReadOnlySpan<byte> bytes) => Replace(PathOf(name), bytes, keepOldAs: null);

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>The files directly in a sub-folder, by name; none when it does not exist.</summary>
    public static FileInfo[] List(string folder) => new DirectoryInfo(PathOf(folder)) is { Exists: true } directory
        ? [.. directory.GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// Moves a damaged file, or a folder that stands where a file should be, out of the way under a new name, so that
    /// nothing overwrites it, and says so. Answers the new name, without its folder.
    /// </summary>
    /// <param name="why">What is wrong with it, to follow its name: "is damaged" unless given.</param>
    public static string SetAside(string name, string? why = null)
    {
        var path = PathOf(name);
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(candidate => !Path.Exists(candidate));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} {why ?? (Directory.Exists(aside) ? IsAFolder : "is damaged")}, and was set aside as {Path.GetFileName(aside)}.");
        return Path.GetFileName(aside);
    }

    /// <summary>What is wrong with a folder that stands where a file should be.</summary>
    public const string IsAFolder = "is a folder, not a file";

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk refused because it has no room left.</summary>
    public static bool IsDiskFull(Exception error) => error is IOException && (OperatingSystem.IsWindows()
        ? error.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : error.HResult == 28);

    internal static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
            // The system's words for this are vague, and the player can mend it once told.
            if (new[] { path, temporary, keepOldAs }.FirstOrDefault(Directory.Exists) is { } folder)
                throw new IOException($"{Path.GetFileName(folder)} in {Path.GetDirectoryName(folder)} {IsAFolder}.");

            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(path))
                File.Replace(temporary, path, keepOldAs);
            else
                File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    static T? Read<T>(string name, Func<string, T> read) where T : class
    {
        try
        {
            return Exists(name) ? read(PathOf(name)) : null;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"Cannot read {name}: {error.Message}");
            return null;
        }
    }
}
