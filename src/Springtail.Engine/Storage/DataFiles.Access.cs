using Microsoft.Win32.SafeHandles;

namespace Springtail.Engine.Storage;

public static partial class DataFiles
{
    /// <summary>The bytes of a regular file at a full path, or what keeps it from being read; neither when there is nothing.</summary>
    internal static (byte[]? Bytes, string? Problem) Read(string path, long mostBytes)
    {
        var (handle, problem) = Open(path, mostBytes);
        if (handle is null)
            return (null, problem);
        using (handle)
        {
            // The file may change while it is read; what is read is at most the length it had.
            var bytes = new byte[RandomAccess.GetLength(handle)];
            var length = 0;
            for (int read; length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0;)
                length += read;
            return (length == bytes.Length ? bytes : bytes[..length], null);
        }
    }

    /// <summary>
    /// Opens a regular file at a full path to read, looking first at what stands there, so that a pipe is never opened.
    /// Answers no handle, but what is wrong, when it is anything else or larger than the limit.
    /// </summary>
    static (SafeFileHandle? Handle, string? Problem) Open(string path, long mostBytes)
    {
        switch (FileEntries.KindOf(path))
        {
            case EntryKind.Missing:
                return (null, null);
            case EntryKind.Folder:
                return (null, IsAFolder);
            case EntryKind.Other:
                return (null, NotAFile);
        }

        if (FileEntries.OpenToRead(path) is not { } handle)
            return (null, NotAFile);
        var length = RandomAccess.GetLength(handle);
        if (length <= mostBytes)
            return (handle, null);
        handle.Dispose();
        return (null, TooLarge(length, mostBytes));
    }

    /// <summary>Writes a whole file in place of the old one; the old one becomes <paramref name="keepOldAs"/> when given.</summary>
    internal static void Replace(string path, ReadOnlySpan<byte> bytes, string? keepOldAs)
    {
        using var file = new NewDataFile(path);
        file.Stream.Write(bytes);
        file.Commit(keepOldAs);
    }

    /// <summary>
    /// Makes sure that each folder from the data folder down to the one of this path is a real folder, made where it is
    /// missing. A link, a file or anything else in the place of one is set aside, so that nothing is written through it.
    /// </summary>
    internal static void MakeFolderOf(string path)
    {
        var folder = Folder;
        Directory.CreateDirectory(folder);
        var inside = Path.GetRelativePath(folder, Path.GetDirectoryName(path)!);
        foreach (var step in inside == "." ? [] : inside.Split(Path.DirectorySeparatorChar))
        {
            folder = Path.Combine(folder, step);
            var kind = FileEntries.KindOf(folder);
            if (kind == EntryKind.Folder)
                continue;
            if (kind != EntryKind.Missing)
                SetAside(folder, kind == EntryKind.Link ? "is a link, where the game keeps a folder of its own" : "stands where the game keeps a folder");
            Directory.CreateDirectory(folder);
        }
    }
}

/// <summary>
/// A new version of a data file, written beside it under a temporary name and renamed into its place when whole. The
/// temporary file is always one this makes: whatever stood under that name, a link included, is removed first.
/// </summary>
public sealed class NewDataFile : IDisposable
{
    const string Unfinished = ".tmp";

    readonly string path;
    readonly string temporary;
    readonly FileStream stream;
    bool finished;

    internal NewDataFile(string path)
    {
        this.path = path;
        temporary = path + Unfinished;
        DataFiles.MakeFolderOf(path);
        // The system's words for this are vague, and the player can mend it once told.
        if (new[] { path, temporary }.FirstOrDefault(IsFolder) is { } folder)
            throw InTheWay(folder);
        if (FileEntries.KindOf(temporary) != EntryKind.Missing)
            File.Delete(temporary);
        stream = new FileStream(FileEntries.CreateNew(temporary), FileAccess.Write);
    }

    static bool IsFolder(string path) => FileEntries.KindOf(path) == EntryKind.Folder;

    static IOException InTheWay(string folder) =>
        new($"{Path.GetFileName(folder)} in {Path.GetDirectoryName(folder)} {DataFiles.IsAFolder}.");

    /// <summary>Where the new version is written.</summary>
    public Stream Stream => stream;

    /// <summary>Puts the new version on the disk and in place of the old one, which becomes <paramref name="keepOldAs"/> when given.</summary>
    public void Commit(string? keepOldAs = null)
    {
        if (keepOldAs is not null && IsFolder(keepOldAs))
            throw InTheWay(keepOldAs);
        stream.Flush(flushToDisk: true);
        stream.Dispose();
        if (keepOldAs is not null && FileEntries.KindOf(path) != EntryKind.Missing)
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path, overwrite: true);
        finished = true;
    }

    public void Dispose()
    {
        stream.Dispose();
        if (!finished && FileEntries.KindOf(temporary) != EntryKind.Missing)
            File.Delete(temporary);
    }
}
