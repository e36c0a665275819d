namespace Springtail.Engine.Storage;

/// <summary>The store's two files: the last commit and the one before it.</summary>
sealed class SettingsFile(string folder)
{
    public const string CurrentName = "settings.store";
    public const string PreviousName = "settings.previous";

    /// <summary>Far more than a player's progress ever takes, and little enough to read at every start.</summary>
    const int MostBytes = 64 << 20;

    readonly string current = Path.Combine(folder, CurrentName);
    readonly string previous = Path.Combine(folder, PreviousName);

    /// <summary>
    /// The newest commit that can be used: the last, else the one before it, else nothing. Each file that cannot is set
    /// aside, and so is anything but a file in the place of either (a folder would refuse every commit, a pipe would
    /// keep the start waiting).
    /// </summary>
    /// <param name="problemWith">Why values that were read whole cannot be used all the same; null when they can.</param>
    public (Dictionary<string, object> Values, StoredCommit OpenedOn, List<SetAsideFile> SetAside) Load(
        Func<Dictionary<string, object>, string?> problemWith)
    {
        var setAside = new List<SetAsideFile>();
        var (values, openedOn) = Read(current, problemWith, setAside) is { } last ? (last, StoredCommit.Last)
            : Read(previous, problemWith, setAside) is { } before ? (before, StoredCommit.Previous)
            : ([], StoredCommit.None);
        if (openedOn == StoredCommit.Last && FileEntries.KindOf(previous) == EntryKind.Folder)
            setAside.Add(new(PreviousName, DataFiles.SetAside(previous), DataFiles.IsAFolder));
        return (values, openedOn, setAside);
    }

    public void Save(KeyValuePair<string, object>[] values) => DataFiles.Replace(current, SettingsFormat.Print(values), previous);

    static Dictionary<string, object>? Read(string path, Func<Dictionary<string, object>, string?> problemWith, List<SetAsideFile> setAside)
    {
        var (bytes, unread) = DataFiles.Read(path, MostBytes);
        if (bytes is null && unread is null)
            return null;

        var values = bytes is null ? null : SettingsFormat.Parse(bytes);
        var problem = unread ?? (values is null ? "is damaged" : problemWith(values));
        if (problem is null)
            return values;
        setAside.Add(new(Path.GetFileName(path), DataFiles.SetAside(path, problem), problem));
        return null;
    }
}
