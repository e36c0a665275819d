namespace Springtail.Drive;

/// <summary>
/// A new player's first stretch of the game, played through the menus: runs by a player whose timing is a little off,
/// every reward that a button offers taken, and the cheapest next trick, place and minigame bought as soon as the purse
/// can pay for one. It never opens the purchase sheet. It keeps the figures of the economy's pace as it goes.
/// </summary>
/// <param name="player">Who plays the runs: one of <see cref="Player.Kinds"/>.</param>
public sealed partial class Pacer(int seed, float timingError, double minutes, TextWriter? trace, string player = "skilled")
{
    /// <summary>Game seconds after which a run that has not ended is given up, as a player who has had enough does.</summary>
    const double LongestRunSeconds = 15 * 60;

    const double HomeWithinSeconds = 60;

    Driver game = null!;

    /// <summary>Runs finished, as the game counts them: the number of a run is this count just after it.</summary>
    static int Runs => GameplayStats.i._totalGameplays;

    int runsPlayed;

    double Minutes => game.Clock.Uptime.TotalMinutes;

    public int? FirstTrickRuns { get; private set; }
    public double? SecondPlaceMinutes { get; private set; }
    public double? FirstMinigameMinutes { get; private set; }
    public int MostBoxes { get; private set; }
    public int? FirstAdRun { get; private set; }
    public List<string> Purchases { get; } = [];

    /// <summary>What each finished run paid, as its results say.</summary>
    public List<int> CoinsPerRun { get; } = [];

    /// <summary>The least energy seen at any time, and null before the first look.</summary>
    public int? LowestEnergy { get; private set; }
    public int RunsPlayed => runsPlayed;
    public List<string> Errors { get; } = [];

    bool Done => FirstTrickRuns != null && SecondPlaceMinutes != null && FirstMinigameMinutes != null && Runs > FirstAdFree;

    /// <summary>Ad breaks should spare this many runs, so the pace goes on at least one run past them.</summary>
    const int FirstAdFree = 10;

    /// <summary>Plays on until the minutes are up, also once every step is reached: the way to watch energy over a long sitting.</summary>
    public bool PlaysOn { get; init; }

    public void Play()
    {
        using var driver = Driver.Start(Profile.NewPlayer, new() { Seed = seed, HasConsented = false });
        game = driver;
        try
        {
            Home(firstStart: true);
            while (Minutes < minutes && (PlaysOn || !Done))
            {
                TakeRewards();
                Shop();
                Run();
                Home(firstStart: false);
            }
        }
        finally
        {
            Errors.AddRange(game.TakeErrors().Select(error => error.Split('\n')[0]).Distinct());
        }
    }

    void LookAtEnergy() => LowestEnergy = Math.Min(LowestEnergy ?? int.MaxValue, (int)Energy.i.amount);

    void Trace(string line) => trace?.WriteLine($"[{seed} {Minutes:0.0} min, run {Runs}, {GameManager.i?.softCurrency.amount} coins] {line}");
}
