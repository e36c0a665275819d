namespace Springtail.Engine.Storage;

/// <summary>The store's two files: the last commit and the one before it.</summary>
sealed class SettingsFile(string folder)
{
    public const string CurrentName = "settings.store";
    public const string PreviousName = "settings.previous";

    readonly string current = Path.Combine(folder, CurrentName);
    readonly string previous = Path.Combine(folder, PreviousName);

    public Dictionary<string, object> Load() => Read(current) ?? Read(previous) ?? [];

    public void Save(KeyValuePair<string, object>[] values) => DataFiles.Replace(current, SettingsFormat.Print(values), previous);

    static Dictionary<string, object>? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        var values = SettingsFormat.Parse(File.ReadAllBytes(path));
        if (values is null)
            DataFiles.SetAside(path);
        return values;
    }
}
