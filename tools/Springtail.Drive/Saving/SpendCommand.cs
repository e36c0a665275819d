using System.CommandLine;

namespace Springtail.Drive;

/// <summary>
/// Earns and buys without end on a data folder, for a test that kills the process at random moments; with --check it
/// only starts the game on that folder and tells whether the save is consistent: every item and powerup owned was paid
/// for exactly once, and every coin earned is either in the purse or in something bought.
/// </summary>
static class SpendCommand
{
    public static Command Create()
    {
        var dataDir = new Option<string>("--data-dir") { Required = true };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var check = new Option<bool>("--check") { Description = "Check the save instead of spending." };
        var command = new Command("spend", "Earn and buy until killed, or check what a killed game left.") { dataDir, seed, check };
        command.SetAction(given => Report.Of(figures =>
        {
            using var game = Driver.Start(Profile.PastTutorials, new() { DataFolder = given.GetRequiredValue(dataDir), Seed = given.GetValue(seed) });
            var ledger = new Ledger();
            if (given.GetValue(check))
                ledger.Check(figures);
            else
                ledger.SpendForEver(game, new Random(given.GetValue(seed)));
        }));
        return command;
    }
}
