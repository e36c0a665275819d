using System.Runtime.CompilerServices;

namespace Springtail.Drive;

/// <summary>Plays the real game on a virtual clock. Disposing it fails if the game logged an error that nobody expected.</summary>
public sealed partial class Driver : IDisposable
{
    readonly List<string> errors = [];
    GameHost host;

    Driver(DriveOptions options)
    {
        Options = options;
        Window = OpenWindow(options);
        DataFolder = Path.GetFullPath(options.DataFolder ?? Directory.CreateTempSubdirectory("springtail-drive-").FullName);
        host = Boot(options.Width, options.Height);
    }

    public DriveOptions Options { get; }
    public string DataFolder { get; }
    public VirtualClock Clock { get; } = new();
    public double FrameSeconds => 1.0 / Options.FramesPerSecond;

    /// <summary>Hears every line of the game's log.</summary>
    public event Action<LogEntry>? Logged;

    public static Driver Start(DriveOptions? options = null) => new(options ?? new());

    public Driver Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(FrameSeconds);
            host.Frame(FrameSeconds);
        }
        return this;
    }

    /// <summary>One frame that lasts this long; 0 is a frame in which no time passes.</summary>
    public Driver Frame(double seconds)
    {
        Clock.Advance(seconds);
        host.Frame(seconds);
        return this;
    }

    public Driver Wait(double seconds) => Frames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    public Driver Until(Func<bool> condition, double withinSeconds = 15, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, withinSeconds) ? this : throw Failure($"Waited {withinSeconds} s in vain for {what}");

    public bool TryUntil(Func<bool> condition, double withinSeconds)
    {
        for (var left = withinSeconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0)
                return false;
            Frames();
        }
        return true;
    }

    /// <summary>
    /// Waits for something that comes over a real socket or is written by a worker thread: the game's clock can run far
    /// ahead of the wall clock on a busy machine, so this waits in real time, stepping frames meanwhile.
    /// </summary>
    public Driver UntilServed(Func<bool> condition, double realSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed.TotalSeconds > realSeconds)
                throw Failure($"Waited {realSeconds} s of real time in vain for {what}");
            Frames();
        }
        return this;
    }

    /// <summary>Lets time pass between two frames, as if the machine had slept.</summary>
    public Driver SkipClock(double seconds)
    {
        Clock.Advance(seconds);
        return Frames();
    }

    public Driver SetBackground(bool background)
    {
        host.SetBackground(background);
        return Frames();
    }

    /// <summary>Quits, or is killed, and starts again on the same data folder.</summary>
    public Driver Restart(bool kill = false)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (kill)
            host.Kill();
        host.Dispose();
        host = Boot(width, height);
        return Frames();
    }

    /// <summary>Hands over the errors logged so far, which no longer count against the run.</summary>
    public List<string> TakeErrors()
    {
        var taken = errors.ToList();
        errors.Clear();
        return taken;
    }

    public Driver ExpectError(string text) =>
        errors.RemoveAll(error => error.Contains(text)) > 0 ? this : throw Failure($"No error says \"{text}\"");

    public void Dispose()
    {
        host.Dispose();
        Window?.Dispose();
        if (Options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);
        if (errors.Count > 0)
            throw Failure("The game logged errors");
    }

    /// <summary>Takes the logged errors along, since they usually say why.</summary>
    DriveException Failure(string message) => new(string.Join('\n', [message, .. TakeErrors().Distinct()]));

    GameHost Boot(int width, int height)
    {
        var started = GameSetup.Start(new(DataFolder)
        {
            Seed = Options.Seed,
            Clock = Clock,
            ReleaseMode = Options.ReleaseMode,
            Level = Options.Level,
            OnLog = Record,
        });
        Screen.Resize(width, height);
        Window?.ProvideGraphics();
        if (!Options.ShowsSplash && Options.Level == null)
            SceneLoader.Load(MainScene.SceneName);
        if (Options.HasConsented && !SettingsStore.HasKey(Services.LocalConsent.AnswerKey))
            SettingsStore.SetInt(Services.LocalConsent.AnswerKey, 1);
        Options.BeforeFirstFrame?.Invoke();
        return started;
    }

    void Record(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Error)
            errors.Add(entry.Text);
        Logged?.Invoke(entry);
    }
}
