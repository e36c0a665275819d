/*
 * Plays the game's opening with one Pacer per seed and reduces what they found to one set of
 * figures. The action that Create sets up plays each Pacer to its end before the next begins, and
 * each keeps its own findings. Only after the last does the action read them, as medians through
 * Median, as an extreme over the seeds or as a list. Errors that the pacers collected are thrown
 * at the very end.
 */
using System.CommandLine;

namespace Springtail.Drive;

/// <summary>How soon a new player who never pays reaches the economy's first steps, in medians over the seeds.</summary>
static class PaceCommand
{
    /// <summary>How far off, in seconds, the skilled stand-in's timing is when it plays a new profile.</summary>
    const float NewPlayersTimingError = 0.1f;

    public static Command Create()
    {
        var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 5 };
        var minutes = new Option<double>("--minutes")
        {
            DefaultValueFactory = _ => 60,
            Description = "Game minutes after which a seed stops, if it has not reached every step by then.",
        };
        var trace = new Option<bool>("--trace") { Description = "Say on standard error what the pacer does." };
        var playOn = new Option<bool>("--play-on") { Description = "Play on until the minutes are up, also once every step is reached." };
        var player = new Option<string>("--player")
        {
            DefaultValueFactory = _ => "skilled",
            Description = "Who plays the runs: the skilled stand-in a tenth of a second off, or a beginner, off by a quarter and soon down.",
        }.AcceptOnlyFromAmong("skilled", "beginner");
        var command = new Command("pace",
            "Play a new profile through the menus, buying as soon as it can, and time its progress, with what a run pays and the least energy seen.")
        {
            seeds, minutes, trace, player, playOn,
        };
        command.SetAction(given => Report.Of(figures =>
        {
            var pacers = new List<Pacer>();
            for (var seed = 1; seed <= given.GetValue(seeds); seed++)
            {
                var pacer = new Pacer(seed, NewPlayersTimingError, given.GetValue(minutes), given.GetValue(trace) ? Console.Error : null,
                    given.GetRequiredValue(player))
                { PlaysOn = given.GetValue(playOn) };
                pacers.Add(pacer);
                pacer.Play();
            }
            figures["firstTrickRuns"] = Median(pacers.Select(pacer => (double?)pacer.FirstTrickRuns));
            figures["secondPlaceMinutes"] = Median(pacers.Select(pacer => pacer.SecondPlaceMinutes));
            figures["firstMinigameMinutes"] = Median(pacers.Select(pacer => pacer.FirstMinigameMinutes));
            figures["mostBoxes"] = pacers.Max(pacer => pacer.MostBoxes);
            // Min passes over seeds that met no ad break, so this is the earliest among the
            // others, and null only when no seed met one.
            figures["firstAdRun"] = pacers.Min(pacer => pacer.FirstAdRun) is { } run ? run : null;
            figures["runs"] = new JArray(pacers.Select(pacer => pacer.RunsPlayed));
            // The runs of all seeds go into one pool, so a seed with 30 runs weighs three times as
            // much as one with 10.
            figures["coinsPerRun"] = Median(pacers.SelectMany(pacer => pacer.CoinsPerRun).Select(coins => (double?)coins));
            figures["lowestEnergy"] = pacers.Min(pacer => pacer.LowestEnergy) is { } energy ? energy : null;
            // The figures are already set when this throws. Distinct folds an error that several
            // seeds met into one line.
            if (pacers.SelectMany(pacer => pacer.Errors).Distinct().ToList() is [_, ..] errors)
                throw new DriveException(string.Join('\n', errors));
        }));
        return command;
    }

    /// <summary>A seed that never got there counts as later than all the others; a median of such seeds is null.</summary>
    static JToken Median(IEnumerable<double?> values)
    {
        // Infinity serves only as the sort key; the list still holds the nulls. For 12, null, 15,
        // 20, null the order is 12, 15, 20, null, null, and index 2 gives 20. With four values
        // index 1 takes the lower of the middle two.
        var sorted = values.OrderBy(value => value ?? double.PositiveInfinity).ToList();
        return sorted[(sorted.Count - 1) / 2] is { } median ? Math.Round(median, 1) : JValue.CreateNull();
    }
}
