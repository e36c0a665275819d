using Newtonsoft.Json;

namespace Springtail.Drive;

/// <summary>
/// What a save may hold, kept in a file of its own, apart from the game's data folder: one line of JSON for each step
/// that changed the player's holding, on the disk before the game can commit that step, and one line for each step that
/// the game has since committed. A line cut short by a kill is dropped, since its step never reached the game's disk.
/// </summary>
public sealed class Journal : IDisposable
{
    readonly FileStream file;
    readonly List<JObject> steps = [];

    public Journal(string path)
    {
        file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        var text = new StreamReader(file).ReadToEnd();
        var whole = text.LastIndexOf('\n') + 1;
        foreach (var line in text[..whole].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var entry = JObject.Parse(line);
            if (entry.Value<int?>("saved") is { } saved)
                Saved = Math.Max(Saved, saved);
            else
                steps.Add(entry);
        }
        file.SetLength(System.Text.Encoding.UTF8.GetByteCount(text[..whole]));
        file.Seek(0, SeekOrigin.End);
    }

    /// <summary>Each step: what it did, what the player held after it, and what else the player may hold when it paid for something.</summary>
    public IReadOnlyList<JObject> Steps => steps;

    /// <summary>The last step that is known to be on the game's disk; -1 before the first.</summary>
    public int Saved { get; private set; } = -1;

    public int Write(string doing, JObject holding, JObject? orElse = null)
    {
        var step = new JObject { ["step"] = steps.Count, ["doing"] = doing, ["holding"] = holding };
        if (orElse != null)
            step["orElse"] = orElse;
        steps.Add(step);
        Append(step);
        return steps.Count - 1;
    }

    public void MarkSaved(int step)
    {
        Saved = Math.Max(Saved, step);
        Append(new JObject { ["saved"] = step });
    }

    public void Dispose() => file.Dispose();

    void Append(JObject line)
    {
        file.Write(System.Text.Encoding.UTF8.GetBytes(line.ToString(Formatting.None) + "\n"));
        file.Flush(flushToDisk: true);
    }
}
