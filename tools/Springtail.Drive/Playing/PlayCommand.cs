using System.CommandLine;

namespace Springtail.Drive;

/// <summary>Measures how the jump plays: one run for each seed, summed up in medians.</summary>
static class PlayCommand
{
    /// <summary>
    /// Both the default of --jumps and the bar for a success in SumUp: with --jumps 50 a run stops
    /// at 50 and does not count as a success.
    /// </summary>
    const int MostJumps = 100;

    public static Command Create()
    {
        var player = new Option<string>("--player") { Required = true }.AcceptOnlyFromAmong(Player.Kinds);
        var level = new Option<string?>("--level")
        {
            Description = "A location's or a minigame's id, reached through the menus, or a scene's name, opened by itself as the game's --level does.",
        };
        var character = new Option<string?>("--character") { Description = "A character's id." };
        var outfit = new Option<string?>("--outfit") { Description = "What the character wears, such as outfit2." };
        var upgrades = new Option<string>("--upgrades") { DefaultValueFactory = _ => "min" }.AcceptOnlyFromAmong("min", "max");
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 20 };
        var fps = new Option<int>("--fps") { DefaultValueFactory = _ => 60 };
        var jumps = new Option<int>("--jumps") { DefaultValueFactory = _ => MostJumps, Description = "Where a run stops." };
        var shots = new Option<string?>("--shots") { Description = "Save a picture of every few frames in this folder (it opens a window)." };
        var every = new Option<int>("--every") { DefaultValueFactory = _ => 4, Description = "Frames between two pictures." };
        var timingError = new TimingErrorOption();
        var size = new SizeOption();
        var command = new Command("play", $"Let a stand-in play. A success is a run of {MostJumps} jumps.")
        {
            player, level, character, outfit, upgrades, seeds, fps, jumps, shots, every, timingError, size,
        };
        command.SetAction(given => Report.Of(figures =>
        {
            // The items' ids are prefixed by their kind; anything else names a scene.
            var chosen = given.GetValue(level);
            // Without --level this is false and chosen stays null, so the run starts from the menu
            // at whatever place is current.
            var isScene = chosen != null && !chosen.StartsWith("location_", StringComparison.Ordinal) && !chosen.StartsWith("minigame_", StringComparison.Ordinal);
            if (chosen is { } id && (id.StartsWith("minigame_", StringComparison.Ordinal) || (isScene && IsMinigameScene(id))))
            {
                // Only the player's kind, the seeds, the frame rate and the timing error carry
                // over to a minigame; character, outfit, upgrades, jumps, pictures and size play
                // no part there.
                PlayMinigame(given.GetRequiredValue(player), id, isScene, given.GetValue(seeds), given.GetValue(fps), given.GetValue(timingError), figures);
                return;
            }
            var runs = new List<(PlayedRun Run, int Score, double Seconds)>();
            for (var seed = 1; seed <= given.GetValue(seeds); seed++)
            {
                var folder = given.GetValue(shots);
                // An item's id must be owned before the menus are used to reach it. A scene's name
                // is no item's id, and Owning, which searches the catalogs with First, would throw
                // on it.
                var place = chosen == null || isScene ? Profile.PastTutorials : Profile.PastTutorials.Owning(chosen);
                using var game = Driver.Start(place, new()
                {
                    Level = isScene ? chosen : null,
                    ShowsSplash = !isScene,
                    Seed = seed,
                    FramesPerSecond = given.GetValue(fps),
                    Window = folder != null,
                    Width = given.GetValue(size).Width,
                    Height = given.GetValue(size).Height,
                });
                // Has to come before the PlayedRun, whose constructor clicks Play, or takes over
                // the jumper already in the level.
                Choose(game, isScene ? null : chosen, given.GetValue(character), given.GetValue(outfit), given.GetValue(upgrades) == "max");
                // The clock starts after the menu choices, but covers the wait for the jumper and,
                // with --shots, the frames drawn after a crash.
                var start = GameTime.RealNow;
                var run = new PlayedRun(game, Player.Of(given.GetRequiredValue(player), seed, given.GetValue(timingError)))
                {
                    // A PlayedRun numbers its pictures from the start again, so without a folder
                    // for each seed one run's pictures would overwrite another's.
                    Pictures = folder == null ? null : (Path.Combine(folder, $"seed{seed}"), given.GetValue(every)),
                }.ToJump(given.GetValue(jumps));
                // Pictures go on past a crash, until the body has come to rest.
                if (folder != null && run.Jumper.failed)
                    game.TryUntil(() => { run.Frame(); return run.Jumper.stationaryMeter.isStationary(); }, withinSeconds: 4);
                runs.Add((run, ArcadeScore.i.currentTotalScore, GameTime.RealNow - start));
            }
            SumUp(runs, figures);
        }));
        return command;
    }

    static void Choose(Driver game, string? level, string? character, string? outfit, bool fullyUpgraded)
    {
        if (fullyUpgraded)
            MenuInterface.i.debugSetMaxLeveledValues();
        if (character != null)
        {
            var item = Find(GameManager.i.characterCatalog, character);
            // Without a template of its own the game would quietly play the starter.
            if (AppResources.Load<SceneObject>(item.data.getString("Prototype", "")) == null)
                throw new DriveException($"{character} has no template");
            var chosen = item.createUnique(new() { ["id"] = character });
            if (outfit != null)
                chosen.setStateTo(new JObject { ["outfit"] = outfit });
            GameManager.i.setCurrentCharacterInternal(chosen);
        }
        else if (outfit != null)
            throw new DriveException("--outfit needs a --character");
        // A scene opened by itself is already in play and shows no main menu, so waiting for Play
        // below would be in vain.
        if (WayIn.InPlay())
            return;
        if (level != null)
            WayIn.ToThePlace(game, Find(GameManager.i.locationCatalog, level).id);
        game.Until("Play");
    }

    /// <summary>A success is a run that reaches the minigame's goal; every run must end by itself.</summary>
    /// <remarks>An id comes in from the main menu through the minigames' page; a scene's name opens the scene by itself.</remarks>
    static void PlayMinigame(string kind, string id, bool isScene, int seeds, int fps, float timingError, JObject figures)
    {
        var runs = new List<MinigameRun>();
        for (var seed = 1; seed <= seeds; seed++)
        {
            var options = new DriveOptions { Seed = seed, FramesPerSecond = fps, Level = isScene ? id : null, ShowsSplash = !isScene };
            using var game = Driver.Start(isScene ? Profile.PastTutorials : Profile.PastTutorials.Owning(id), options);
            var stand = Player.Of(kind, seed, timingError);
            // Either constructor returns once the attempt is in play; Play then drives it to its
            // end while this seed's game is still alive.
            runs.Add((isScene ? new MinigameRun(game, stand) : new MinigameRun(game, stand, Find(GameManager.i.minigameCatalog, id).id)).Play());
        }
        figures["successes"] = runs.Count(run => run.Succeeded);
        // Counts the runs that were still in play when MinigameRun gave up after 120 game seconds.
        figures["unended"] = runs.Count(run => !run.Ended);
        figures["medianScore"] = PlayedRun.Median(runs.Select(run => (double)run.Score));
        figures["scores"] = new JArray(runs.Select(run => run.Score));
        figures["medianJumps"] = PlayedRun.Median(runs.Select(run => (double)run.Jumps));
        figures["endedAt"] = new JArray(runs.Select(run => $"{run.EndedAt.X:0.0},{run.EndedAt.Y:0.0}"));
        figures["seconds"] = new JArray(runs.Select(run => Math.Round(run.Seconds, 1)));
        // Left out when no run saw a shot. Otherwise a run without one gives null, so that the
        // entries stay in step with the seeds: seed 3 is always at index 2.
        if (runs.Any(run => run.FlightSeconds != null))
            figures["flightSeconds"] = new JArray(runs.Select(run => run.FlightSeconds is { } seconds ? Math.Round(seconds, 2) : (double?)null));
    }

    /// <summary>
    /// A minigame's scene missing from this list would be played as an ordinary jump run, by
    /// PlayedRun.
    /// </summary>
    static bool IsMinigameScene(string scene) =>
        scene is Content.Levels.CannonShot.SceneName or Content.Levels.CrashTest.SceneName or Content.Levels.WindTunnel.SceneName;

    /// <summary>
    /// Turns the catalog's null for an unknown id into an error that names the id.
    /// </summary>
    internal static Item Find(Catalog catalog, string id) => catalog.getItemWithId(id) ?? throw new DriveException($"There is no {id}");

    static void SumUp(List<(PlayedRun Run, int Score, double Seconds)> runs, JObject figures)
    {
        var jumpers = runs.ConvertAll(played => played.Run.Jumper);
        figures["medianJumps"] = PlayedRun.Median(jumpers.Select(jumper => (double)jumper.totalJumps));
        // Pools the jumps of all runs before taking the median, so a run of 90 jumps weighs more
        // than one of 5.
        figures["medianApex"] = PlayedRun.Median(runs.SelectMany(played => played.Run.Apexes).Select(apex => (double)apex));
        // A share of 1 picks the last of the sorted values, the maximum. A median of 20 runs takes
        // index (int)(19 * 0.5) = 9, the tenth smallest, without averaging the middle two; no
        // values give 0.
        figures["maxApex"] = PlayedRun.Percentile(jumpers.Select(jumper => (double)jumper.maxHeight), 1);
        figures["maxJumpFlips"] = PlayedRun.Percentile(jumpers.Select(jumper => (double)jumper.maxJumpFlips), 1);
        figures["medianScore"] = PlayedRun.Median(runs.Select(played => (double)played.Score));
        // What the run pays at its end: the coins picked up, and the bonus for the trick score.
        figures["medianCoins"] = PlayedRun.Median(runs.Select(played =>
            (double)(played.Run.Jumper.totalPickedUpCoinAmount + GameModeManager.bonusCoinsFor(played.Score))));
        figures["medianBackLandings"] = PlayedRun.Median(jumpers.Select(jumper => (double)jumper.totalBackdrops));
        figures["medianSeconds"] = Math.Round(PlayedRun.Median(runs.Select(played => played.Seconds)));
        figures["successes"] = jumpers.Count(jumper => jumper.totalJumps >= MostJumps);
        // Max throws on an empty sequence, so DefaultIfEmpty makes it 0 when no seed was played.
        // Percentile is passed by because it would round to two decimals, too coarse for a gap of
        // a few millimetres.
        figures["maxHingeGap"] = Math.Round(runs.Select(played => played.Run.MaxHingeGap).DefaultIfEmpty().Max(), 4);
    }
}
