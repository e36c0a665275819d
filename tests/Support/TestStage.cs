namespace Springtail.Tests;

/// <summary>An empty headless game on a virtual clock. An error in the log that the test did not expect fails it.</summary>
sealed class TestStage : IDisposable
{
    readonly List<string> errors = [];
    readonly int seed;

    public TestStage(int seed = 1)
    {
        this.seed = seed;
        Host = Start();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("springtail-test-").FullName;
    public VirtualClock Clock { get; } = new();
    public GameHost Host { get; private set; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>What the game would check the settings store for as it opens, from the next start on.</summary>
    public Func<string?>? CheckStore { get; set; }
    public double FrameSeconds { get; set; } = 1 / 60.0;

    /// <summary>Puts the object in the scene, which creates it at once.</summary>
    public SceneObject Add(SceneObject root) => SceneLoader.Active.Add(root);

    /// <summary>Puts the component on an object of its own, named after its class unless a name is given.</summary>
    public T Add<T>(T component, string? name = null) where T : SceneComponent
    {
        Add(new SceneObject(name ?? typeof(T).Name).With(component));
        return component;
    }

    /// <summary>Replaces the scene with a new one, and runs its first frame.</summary>
    public void Load(Action<Scene> build)
    {
        SceneLoader.Register("Test", build);
        SceneLoader.Load("Test");
        Frames(1);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameSeconds);
            Host.Frame(FrameSeconds);
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public void Until(Func<bool> condition, double withinSeconds = 10)
    {
        for (var left = withinSeconds; !condition(); left -= FrameSeconds)
        {
            Assert.True(left > 0, $"Still waiting after {withinSeconds} s. {string.Join('\n', errors)}");
            Frames(1);
        }
    }

    /// <summary>Quits, or is killed, and starts empty on the same data folder and clock. Adapters must be provided again.</summary>
    public void Restart(bool kill = false)
    {
        if (kill)
            Host.Kill();
        Host.Dispose();
        Host = Start();
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives all such errors so far.</summary>
    public void ExpectError(string text) =>
        Assert.True(errors.RemoveAll(error => error.Contains(text)) > 0, $"No error says \"{text}\". {string.Join('\n', errors)}");

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        Assert.True(errors.Count == 0, $"Unexpected errors:\n{string.Join('\n', errors)}");
    }

    GameHost Start() => new(new(DataFolder) { Seed = seed, Clock = Clock, OnLog = Record, CheckStore = CheckStore });

    void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.Level >= LogLevel.Error)
            errors.Add(entry.Text);
    }
}
