namespace Springtail.Engine.Storage;

/// <summary>Which commit the store opened on.</summary>
public enum StoredCommit
{
    /// <summary>None was found or none could be used: the game starts as a new player.</summary>
    None,
    Last,

    /// <summary>The last could not be used, so the one before it was.</summary>
    Previous,
}

/// <summary>A file of the store that could not be used, and the name it was set aside under, in the same folder.</summary>
/// <param name="Why">What is wrong with it, to follow its name, as "is damaged".</param>
public sealed record SetAsideFile(string Name, string KeptAs, string Why);

public static partial class SettingsStore
{
    /// <summary>Which commit the store opened on.</summary>
    public static StoredCommit OpenedOn { get; private set; }

    /// <summary>The files that the store found it could not use as it opened, in the order found.</summary>
    public static IReadOnlyList<SetAsideFile> SetAside { get; private set; } = [];

    /// <param name="check">
    /// Looks at the values read, which the store holds while it runs: why they cannot be used although they were read
    /// whole, or null when they can. A commit that fails it is damaged, as one that cannot be read is.
    /// </param>
    internal static void Open(string folder, Func<string?>? check)
    {
        var file = new SettingsFile(folder);
        (values, OpenedOn, SetAside) = file.Load(read =>
        {
            values = read;
            return check?.Invoke();
        });
        changed = false;
        writer = new SettingsWriter(file);
    }
}
