namespace Springtail.Drive;

/// <summary>
/// Plays at random from one of several starts: clicks whatever can be clicked, most often what it has pressed least,
/// wheels and drags lists, types into fields, holds the jump, mashes keys and gamepad buttons, resizes the window,
/// leaves and returns, jumps the clock, changes the date and the time zone, and restarts. Every so often it tries to get
/// back to the main menu as a player would, by going back; failing that within a minute of game time, the game is stuck.
/// </summary>
sealed partial class Monkey(int seed, MonkeyStart start)
{
    const double HomeEverySeconds = 120;
    const double HomeWithinSeconds = 60;
    const int MostErrorsKept = 40;
    const double HeapEverySeconds = 10 * 60;

    /// <summary>A slow machine, the usual display, and a fast one.</summary>
    static readonly int[] FrameRates = [30, 60, 60, 144];

    readonly Random dice = new(seed);
    readonly List<string> recent = [];
    double skipped;

    /// <summary>How often each button has been pressed, by its place in the scene, so that new ones draw the monkey.</summary>
    readonly Dictionary<string, int> pressed = [];

    public HashSet<string> ScreensSeen { get; } = [];

    /// <summary>What the game held at the end that the monkey never saw.</summary>
    public SortedSet<string> ScreensUnseen { get; } = [];
    public List<string> Stuck { get; } = [];
    public List<string> Errors { get; } = [];
    public int Actions { get; private set; }

    /// <summary>
    /// The managed heap after a full collection, in megabytes, by the minute of play: at the first return home, once
    /// everything has been loaded once, then at the first return home after each ten minutes, and at the end.
    /// </summary>
    public SortedDictionary<int, double> Heap { get; } = [];

    public void Play(double minutes)
    {
        using var game = Driver.Start(start.Profile, new()
        {
            Seed = seed,
            HasConsented = dice.Next(2) == 0,
            FramesPerSecond = Pick(FrameRates),
            ReleaseMode = start.ReleaseMode,
            BeforeFirstFrame = start.BeforeFirstFrame,
        });
        actions = ActionsOn(game);
        var (nextHome, nextHeap) = (HomeEverySeconds, 0.0);
        while (Played(game) < minutes * 60)
        {
            Act(game);
            Look(game);
            if (Played(game) >= nextHome)
            {
                GoHome(game);
                nextHome = Played(game) + HomeEverySeconds;
                if (Played(game) >= nextHeap)
                {
                    WeighHeap(game);
                    nextHeap = (Math.Floor(Played(game) / HeapEverySeconds) + 1) * HeapEverySeconds;
                }
            }
        }
        GoHome(game);
        Collect(game);
        WeighHeap(game);
        ScreensUnseen.UnionWith(Screens().Except(ScreensSeen));
    }

    /// <summary>
    /// A window draws every frame and so always holds the atlas pages of the screen it shows; a headless game draws only
    /// for a picture. So the screen is drawn once before weighing, to weigh what a player's game would hold.
    /// </summary>
    void WeighHeap(Driver game)
    {
        Capture.RefreshTargets();
        new DrawList().RecordScreen();
        Heap[(int)Math.Round(Played(game) / 60)] = Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1);
    }

    double Played(Driver game) => game.Clock.Uptime.TotalSeconds - skipped;

    void Act(Driver game)
    {
        Actions++;
        var chosen = PickWeighted(actions, action => action.Share);
        try
        {
            Remember(chosen.Act());
        }
        catch (DriveException failure)
        {
            Remember($"failed: {failure.Message.Split('\n')[0]}");
        }
        Collect(game);
    }

    void Remember(string action)
    {
        recent.Add(action);
        if (recent.Count > 8)
            recent.RemoveAt(0);
    }

    /// <summary>
    /// What the buttons of a test build's crash card log: a tester presses them for that error, by pointer, key or pad,
    /// so on the developer page these are no fault.
    /// </summary>
    static readonly string[] ErrorsOnPurpose = ["InvalidOperationException: Debug exception", "Not Supported"];

    /// <summary>Keeps each logged error once, with where in the game it was thrown and what the monkey had just done.</summary>
    void Collect(Driver game)
    {
        var onDeveloperPage = Showing().Contains("DeveloperPage");
        foreach (var error in game.TakeErrors())
        {
            if (onDeveloperPage && ErrorsOnPurpose.Any(error.Split('\n')[0].EndsWith))
                continue;
            var lines = error.Split('\n');
            var thrownAt = lines.FirstOrDefault(line => line.TrimStart().StartsWith("at Springtail."))?.Trim();
            var known = thrownAt == null ? lines[0] : $"{lines[0]} {thrownAt}";
            if (Errors.Count < MostErrorsKept && !Errors.Any(kept => kept.StartsWith(known)))
                Errors.Add($"{known} (after: {string.Join(", ", recent)})");
        }
    }

    T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    T PickWeighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
    {
        var weights = choices.Select(weight).ToArray();
        var roll = dice.NextDouble() * weights.Sum();
        for (var i = 0; i < choices.Count; i++)
            if ((roll -= weights[i]) <= 0)
                return choices[i];
        return choices[^1];
    }
}
