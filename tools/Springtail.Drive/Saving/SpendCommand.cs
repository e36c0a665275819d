using System.CommandLine;

namespace Springtail.Drive;

/// <summary>
/// Earns and buys without end on a data folder, for a test that kills the process at random moments; with --check it
/// only starts the game on that folder and tells whether the save holds what the journal says a step since the last
/// saved one left. The journal lives outside the data folder, so that nothing which damages the save can mend it too.
/// </summary>
static class SpendCommand
{
    public static Command Create()
    {
        var dataDir = new Option<string>("--data-dir") { Required = true };
        var journal = new Option<string>("--journal")
        {
            Required = true,
            Description = "The file, outside the data folder, where each step notes what the save may hold.",
        };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var check = new Option<bool>("--check") { Description = "Check the save instead of spending." };
        var command = new Command("spend", "Earn and buy until killed, or check what a killed game left.") { dataDir, journal, seed, check };
        command.SetAction(given => Report.Of(figures =>
        {
            using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = given.GetRequiredValue(dataDir), Seed = given.GetValue(seed) });
            using var steps = new Journal(given.GetRequiredValue(journal));
            var ledger = new Ledger(steps);
            if (given.GetValue(check))
                ledger.Check(game, figures);
            else
                ledger.Spend(game, new Random(given.GetValue(seed)));
        }));
        return command;
    }
}
