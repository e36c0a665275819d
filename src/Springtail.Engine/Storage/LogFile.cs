using System.Text;

namespace Springtail.Engine.Storage;

/// <summary>
/// Lines appended to a file in <c>logs/</c>. When it is full it replaces its predecessor ("game.old.log"), so the two never
/// hold more than twice the limit. A line that the disk refuses is dropped. Any thread may write.
/// </summary>
/// <remarks>
/// Only a file that the log made itself is appended to. A link, a second name of another file or a pipe found in its
/// place is set aside, and a new file begins.
/// </remarks>
public sealed class LogFile(string name, int maxBytes = 512 * 1024)
{
    readonly string path = DataFiles.PathOf(Path.Combine("logs", name));
    readonly System.Threading.Lock gate = new();

    public void WriteLine(string line)
    {
        // A character takes at most three bytes.
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, maxBytes / 3 - 1)] + '\n');
        string? setAside = null;
        try
        {
            DataFiles.MakeFolderOf(path);
            lock (gate)
                setAside = Append(bytes);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            // There is nowhere left to say so.
        }
        // Said once the gate is open, since the game's own log hears it too.
        if (setAside is not null)
            Log.Warning($"{name} was not a file of the game's own, and was set aside as {setAside}.");
    }

    /// <summary>Answers the name that whatever stood in the file's place was set aside under, if anything did.</summary>
    string? Append(byte[] bytes)
    {
        string? setAside = null;
        var file = FileEntries.OpenToAppend(path);
        if (file is null && FileEntries.KindOf(path) != EntryKind.Missing)
            setAside = DataFiles.MoveAside(path, out _);

        using (file ??= FileEntries.CreateNew(path))
        {
            var length = RandomAccess.GetLength(file);
            if (length + bytes.Length <= maxBytes)
            {
                RandomAccess.Write(file, bytes, length);
                return setAside;
            }
        }
        File.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
        using var fresh = FileEntries.CreateNew(path);
        RandomAccess.Write(fresh, bytes, 0);
        return setAside;
    }
}
