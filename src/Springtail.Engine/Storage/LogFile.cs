using System.Text;

namespace Springtail.Engine.Storage;

/// <summary>
/// Lines appended to a file in <c>logs/</c>. When it is full it replaces its predecessor ("game.old.log"), so the two never
/// hold more than twice the limit. A line that the disk refuses is dropped. Any thread may write.
/// </summary>
public sealed class LogFile(string name, int maxBytes = 512 * 1024)
{
    readonly string path = DataFiles.PathOf(Path.Combine("logs", name));
    readonly System.Threading.Lock gate = new();

    public void WriteLine(string line)
    {
        // A character takes at most three bytes.
        var bytes = Encoding.UTF8.GetBytes(line[..Math.Min(line.Length, maxBytes / 3 - 1)] + '\n');
        try
        {
            lock (gate)
                Append(bytes);
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            // There is nowhere left to say so.
        }
    }

    void Append(byte[] bytes)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length + bytes.Length > maxBytes)
            File.Move(path, Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);

        File.AppendAllBytes(path, bytes);
    }
}
