namespace Springtail.Drive;

/// <summary>
/// Where a monkey's game begins. Players do not all come new to the game: some have played for weeks and saved up, some
/// get the tuning that the live service sends in a campaign, some are testers with a test build's developer page.
/// </summary>
sealed record MonkeyStart(string Name, Profile Profile, string ReleaseMode, bool Served = false)
{
    /// <summary>What a few weeks of play leave: the lessons learnt and a purse for a new place or two.</summary>
    static readonly Profile Played = Profile.PastTutorials.WithCoins(6000).With("Gems", 30);

    public static readonly MonkeyStart[] All =
    [
        new("new", Profile.NewPlayer, "production"),
        new("played", Played, "production"),
        new("served", Played, "production", Served: true),
        new("test", Profile.NewPlayer, "debug"),
    ];

    /// <summary>The seeds take the starts in turn, so any four seeds in a row see them all.</summary>
    public static MonkeyStart ForSeed(int seed) => All[((seed - 1) % All.Length + All.Length) % All.Length];

    public static MonkeyStart Named(string name) => Array.Find(All, start => start.Name == name)
        ?? throw new DriveException($"No start is called {name}; there are {string.Join(", ", All.Select(start => start.Name))}");

    /// <summary>Puts the live service's own documents in front of the shipped ones, at every start of the game.</summary>
    public Action? BeforeFirstFrame => Served ? () => Outside.Provide<IWebService>(new LiveService(Outside.Get<IWebService>())) : null;
}
