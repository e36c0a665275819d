namespace Springtail.Engine.Scenes;

/// <summary>Knows the game's scenes and which are loaded. Requests are carried out between frames, in the order they were made.</summary>
public static class SceneLoader
{
    static readonly OrderedDictionary<string, Action<Scene>> builders = [];
    static readonly List<Scene> loaded = [];
    static readonly Queue<Action> requests = [];
    static Scene? active;
    static Scene? kept;

    static SceneLoader() => Statics.OnReset(() =>
    {
        builders.Clear();
        loaded.Clear();
        requests.Clear();
        active = kept = null;
        Loaded = new();
    });

    /// <summary>In the order of registration, which gives each scene its index.</summary>
    public static IReadOnlyList<string> Names => builders.Keys;

    /// <summary>Raised whenever a scene has been made.</summary>
    public static GameEvent Loaded { get; private set; } = new();

    /// <summary>Where objects go that are made without a parent.</summary>
    public static Scene Active
    {
        get => active is { IsLoaded: true } ? active : active = loaded.Find(scene => scene != kept) ?? Open("Untitled");
        set => active = value;
    }

    internal static IEnumerable<SceneObject> Roots => loaded.SelectMany(scene => scene.Roots).Select(root => root.Owner);

    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static Scene? FindLoaded(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene. The old ones are gone before the new one is made.</summary>
    public static void Load(string name)
    {
        if (BuilderOf(name) is not { } build)
            return;
        requests.Enqueue(() =>
        {
            foreach (var scene in loaded.Where(scene => scene != kept).Reverse().ToArray())
                Close(scene);
            Active = Open(name);
            Active.Assemble(build);
            Guard.Run(Loaded.Raise);
        });
    }

    /// <summary>Adds a scene to the loaded ones. Null, with an error in the log, when there is no such scene.</summary>
    public static SceneLoad? LoadAdditive(string name)
    {
        if (BuilderOf(name) is not { } build)
            return null;
        var load = new SceneLoad { Progress = 0.25f };
        requests.Enqueue(() =>
        {
            Open(name).Assemble(build);
            load.Progress = 1;
            Guard.Run(Loaded.Raise);
        });
        return load;
    }

    public static void Unload(Scene scene) => requests.Enqueue(() => Close(scene));

    /// <summary>Spares the object when scenes are replaced.</summary>
    public static void KeepAcrossScenes(SceneObject root) => (kept ??= Open("Kept")).Add(root);

    internal static void CarryOutLoads()
    {
        for (var left = requests.Count; left > 0; left--)
            requests.Dequeue()();
    }

    internal static void UnloadEverything()
    {
        while (loaded.Count > 0)
            Close(loaded[^1]);
    }

    internal static void AbandonEverything()
    {
        foreach (var root in Roots)
            root.Abandon();
    }

    static Action<Scene>? BuilderOf(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            Log.Error($"SceneLoader: there is no scene named {name}");
        return build;
    }

    static Scene Open(string name)
    {
        loaded.Add(new(name));
        return loaded[^1];
    }

    static void Close(Scene scene)
    {
        scene.Clear();
        loaded.Remove(scene);
    }
}
