using System.Globalization;
using System.Text;

namespace Springtail.Engine.Storage;

/// <summary>
/// Files in the data folder, named by a path relative to it (or a full path inside it). A write is atomic and creates its
/// folder; it throws when the disk refuses (see <see cref="IsDiskError"/>). A read answers null instead.
/// </summary>
/// <remarks>
/// Only regular files are read, and each up to a size; anything else that stands in a file's place (a folder, a pipe, a
/// device, a file too large to be one of the game's) is set aside unopened, as a damaged file is, and the read answers
/// null. Nothing is written through a link: a write makes a new file and renames it into place, which replaces a link
/// that stood there rather than following it, and a link in the place of a folder on the way is set aside.
/// </remarks>
public static partial class DataFiles
{
    /// <summary>The most bytes that a read takes unless the caller gives its own limit.</summary>
    public const int MostBytes = 64 << 20;

    /// <summary>What is wrong with a folder that stands where a file should be.</summary>
    public const string IsAFolder = "is a folder, not a file";

    /// <summary>What is wrong with a pipe, a device or the like that stands where a file should be.</summary>
    public const string NotAFile = "is not a regular file";

    /// <summary>The full path of a data file. Refuses a name that leads out of the data folder.</summary>
    public static string PathOf(string name)
    {
        var folder = Folder + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, folder);
        return path.StartsWith(folder, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"'{name}' lies outside the data folder.", nameof(name));
    }

    /// <summary>Whether something other than a folder stands under this name.</summary>
    public static bool Exists(string name) => FileEntries.KindOf(PathOf(name)) is not (EntryKind.Missing or EntryKind.Folder);

    public static byte[]? ReadBytes(string name, int mostBytes = MostBytes) => ReadOrSetAside(name, mostBytes);

    /// <summary>The file as UTF-8 text, without a byte order mark.</summary>
    public static string? ReadText(string name, int mostBytes = MostBytes) => ReadOrSetAside(name, mostBytes) is { } bytes
        ? Encoding.UTF8.GetString(bytes.AsSpan(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0))
        : null;

    /// <summary>The file to read as it goes, for a reader that needs to seek in it. The caller disposes of it.</summary>
    public static Stream? OpenRead(string name, long mostBytes = MostBytes)
    {
        var path = PathOf(name);
        try
        {
            var (handle, problem) = Open(path, mostBytes);
            if (handle is not null)
                return new FileStream(handle, FileAccess.Read);
            if (problem is not null)
                SetAside(name, problem);
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"Cannot read {name}: {error.Message}");
        }
        return null;
    }

    public static void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

    public static void Write(string name, ReadOnlySpan<byte> bytes) => Replace(PathOf(name), bytes, keepOldAs: null);

    /// <summary>
    /// Starts a new version of a file, to be written as it comes and put in place by <see cref="NewDataFile.Commit"/>;
    /// until then the old version stays. Disposing of it without a commit leaves the old version.
    /// </summary>
    public static NewDataFile Create(string name) => new(PathOf(name));

    public static void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    /// <summary>The files directly in a sub-folder, by name; none when it does not exist.</summary>
    public static FileInfo[] List(string folder) => FileEntries.KindOf(PathOf(folder)) == EntryKind.Folder
        ? [.. new DirectoryInfo(PathOf(folder)).GetFiles().OrderBy(file => file.Name, StringComparer.Ordinal)]
        : [];

    /// <summary>
    /// Moves a damaged file, or whatever stands where a file should be, out of the way under a new name, so that nothing
    /// overwrites it, and says so. A link is moved itself, and what it leads to is left alone. Answers the new name,
    /// without its folder.
    /// </summary>
    /// <param name="why">What is wrong with it, to follow its name: "is damaged" unless given.</param>
    public static string SetAside(string name, string? why = null)
    {
        var path = PathOf(name);
        var aside = MoveAside(path, out var kind);
        Log.Warning($"{Path.GetFileName(path)} {why ?? (kind == EntryKind.Folder ? IsAFolder : "is damaged")}, and was set aside as {aside}.");
        return aside;
    }

    /// <summary>What is wrong with a file larger than a read takes.</summary>
    public static string TooLarge(long length, long mostBytes) =>
        string.Create(CultureInfo.InvariantCulture, $"{TooLargePrefix} ({length} bytes, where {mostBytes} are the most)");

    /// <summary>How <see cref="TooLarge"/> begins, whatever the sizes.</summary>
    public const string TooLargePrefix = "is too large to be read";

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether the disk refused because it has no room left.</summary>
    public static bool IsDiskFull(Exception error) => error is IOException && (OperatingSystem.IsWindows()
        ? error.HResult is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : error.HResult == 28);

    /// <summary>The data folder as a full path, without a separator at its end.</summary>
    static string Folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder));

    /// <summary>Moves what stands at the path to the first free name beside it, without a word; answers that name.</summary>
    internal static string MoveAside(string path, out EntryKind kind)
    {
        kind = FileEntries.KindOf(path);
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}")
            .First(candidate => FileEntries.KindOf(candidate) == EntryKind.Missing);
        // A link to a folder is moved as a folder is, which moves the link alone.
        if (kind == EntryKind.Folder || (kind == EntryKind.Link && Directory.Exists(path)))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return Path.GetFileName(aside);
    }

    static byte[]? ReadOrSetAside(string name, int mostBytes)
    {
        try
        {
            var (bytes, problem) = Read(PathOf(name), mostBytes);
            if (problem is not null)
                SetAside(name, problem);
            return bytes;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Log.Warning($"Cannot read {name}: {error.Message}");
            return null;
        }
    }
}
