namespace Springtail.Drive;

/// <summary>
/// One walk through the game, as a new player and then as one who owns everything. Each stop is reached by input where
/// the game has a way in; a screen that no button leads to yet is opened by the operation its button would call.
/// </summary>
sealed partial class Tour(string folder, (int Width, int Height) size, int seed)
{
    /// <summary>Longer than a panel takes to slide in and a counter to count up.</summary>
    const double SettleSeconds = 1.2;

    public int Shots { get; private set; }

    /// <summary>Layout faults, each headed by the name of its picture.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Stops that could not be reached, or that Escape did not leave.</summary>
    public List<string> Stumbles { get; } = [];

    public void Walk()
    {
        Directory.CreateDirectory(folder);
        using (var game = Driver.Start(Options() with { ShowsSplash = true, HasConsented = false }))
        {
            FirstStart(game);
            Profile.PastTutorials.WithCoins(5000).SetUp();
            foreach (var trick in Tricks)
                Profile.NewPlayer.Owning(trick).SetUp();
            game.Frames();
            Menus(game);
            Dialogs(game);
            Play(game);
            Characters(game);
            Levels(game);
        }
        using (var game = Driver.Start(Profile.PastTutorials, Options() with { ReleaseMode = "debug" }))
            Stop(game, "developer-panel", () => game.Click("Developer"), () => game.Tap(Key.Escape).Until("Play"));
    }

    DriveOptions Options() => new() { Window = true, Width = size.Width, Height = size.Height, Seed = seed };

    /// <summary>Goes there, takes the picture and leaves; a stop that fails is noted and the walk goes on from the main menu.</summary>
    void Stop(Driver game, string name, Action goThere, Action? leave = null, double settleSeconds = SettleSeconds)
    {
        try
        {
            goThere();
            game.Wait(settleSeconds);
            Look(game, name);
            leave?.Invoke();
        }
        catch (DriveException failure)
        {
            Stumbles.Add($"{name}: {failure.Message.Split('\n')[0]}");
            Console.Error.WriteLine(Stumbles[^1]);
            BackToMainMenu(game);
        }
    }

    void Look(Driver game, string name)
    {
        game.Shot(Path.Combine(folder, $"{++Shots:000}-{name}.png"));
        var faults = game.LayoutFaults().Select(fault => $"{Shots:000}-{name}: {fault}").ToList();
        faults.ForEach(Console.Error.WriteLine);
        Faults.AddRange(faults);
        // An error is put down to the stop that led to it, and the walk goes on.
        foreach (var error in game.TakeErrors().Distinct())
        {
            Stumbles.Add($"{name}: the game logged \"{error}\"");
            Console.Error.WriteLine(Stumbles[^1]);
        }
    }

    static void BackToMainMenu(Driver game)
    {
        DismissBoxes(game);
        if (GameManager.i.inGame)
            GameManager.scheduleEnd(0);
        game.Wait(3);
        for (var taps = 0; taps < 3 && !OnMainMenu(game); taps++)
            game.Tap(Key.Escape).Wait(0.6);
        MenuInterface.i.goToMainMenu();
        game.Wait(SettleSeconds);
    }
}
