namespace Springtail.Engine.Storage;

/// <summary>The store's two files: the last commit and the one before it.</summary>
sealed class SettingsFile(string folder)
{
    public const string CurrentName = "settings.store";
    public const string PreviousName = "settings.previous";

    readonly string current = Path.Combine(folder, CurrentName);
    readonly string previous = Path.Combine(folder, PreviousName);

    /// <summary>
    /// The newest commit that can be used: the last, else the one before it, else nothing. Each file that cannot is set
    /// aside, and so is a folder in the place of either, which would refuse every commit.
    /// </summary>
    /// <param name="problemWith">Why values that were read whole cannot be used all the same; null when they can.</param>
    public (Dictionary<string, object> Values, StoredCommit OpenedOn, List<SetAsideFile> SetAside) Load(
        Func<Dictionary<string, object>, string?> problemWith)
    {
        var setAside = new List<SetAsideFile>();
        var (values, openedOn) = Read(current, problemWith, setAside) is { } last ? (last, StoredCommit.Last)
            : Read(previous, problemWith, setAside) is { } before ? (before, StoredCommit.Previous)
            : ([], StoredCommit.None);
        if (openedOn == StoredCommit.Last && Directory.Exists(previous))
            setAside.Add(new(PreviousName, DataFiles.SetAside(previous), DataFiles.IsAFolder));
        return (values, openedOn, setAside);
    }

    public void Save(KeyValuePair<string, object>[] values) => DataFiles.Replace(current, SettingsFormat.Print(values), previous);

    static Dictionary<string, object>? Read(string path, Func<Dictionary<string, object>, string?> problemWith, List<SetAsideFile> setAside)
    {
        if (Directory.Exists(path))
        {
            setAside.Add(new(Path.GetFileName(path), DataFiles.SetAside(path), DataFiles.IsAFolder));
            return null;
        }
        if (!File.Exists(path))
            return null;

        var values = SettingsFormat.Parse(File.ReadAllBytes(path));
        var problem = values is null ? "is damaged" : problemWith(values);
        if (problem is null)
            return values;
        setAside.Add(new(Path.GetFileName(path), DataFiles.SetAside(path, problem), problem));
        return null;
    }
}
