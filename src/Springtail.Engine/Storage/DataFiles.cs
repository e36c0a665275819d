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

    /// <summary>Moves a damaged file out of the way under a new name, so that nothing overwrites it, and says so.</summary>
    public static void SetAside(string name)
    {
        var path = PathOf(name);
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}.");
    }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    internal static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        try
        {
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
