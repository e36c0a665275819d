namespace Springtail.Engine.Scenes;

/// <summary>
/// The table of what ships with the game: texts, templates, sprites and other assets, each made when first asked for.
/// A path is only ever a key of this table, so it may safely come from outside.
/// </summary>
public static class AppResources
{
    static readonly Dictionary<string, Entry> entries = [];

    static AppResources() => Statics.OnReset(entries.Clear);

    public static IEnumerable<string> Paths => entries.Keys;

    public static void Register<T>(string path, Func<T> make) where T : class => entries[path] = new(make);

    /// <summary>Null when nothing of that type ships under the path.</summary>
    public static T? Load<T>(string? path) where T : class => path == null ? null : entries.GetValueOrDefault(path)?.Load() as T;

    public static IEnumerable<T> Loaded<T>() => entries.Values.Select(entry => entry.Existing).OfType<T>();

    /// <summary>Lets the collector have whatever nothing else refers to; it is made again when needed.</summary>
    public static void ReleaseUnused()
    {
        foreach (var entry in entries.Values)
            entry.Release();
    }

    sealed class Entry(Func<object> make)
    {
        readonly WeakReference made = new(null);
        object? held;

        public object? Existing => held ?? made.Target;

        public object Load() => made.Target = held = Existing ?? make();

        public void Release() => held = null;
    }
}
