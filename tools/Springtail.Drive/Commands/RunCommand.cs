/*
 * Defines the "run" command, which reads a script from a file or standard input and plays it
 * against a newly started game. Report.Of wraps the whole run, so a failed action or an unreadable
 * file ends in its error output and exit code 1.
 */
using System.CommandLine;

namespace Springtail.Drive;

/// <summary>Plays a script of actions.</summary>
static class RunCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("script") { Description = "A file with one action a line, or - for standard input." };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep the player's data in this folder." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var releaseMode = new Option<string>("--release-mode") { DefaultValueFactory = _ => "production" };
        var window = new Option<bool>("--window") { Description = "Use the real renderer, which the shot action needs." };
        var size = new SizeOption();
        var command = new Command("run", $"Play a script. Actions: {Script.Usage}") { script, dataDir, seed, releaseMode, window, size };

        command.SetAction(given => Report.Of(_ =>
        {
            var path = given.GetRequiredValue(script);
            // Opened before the game, so a missing file fails without starting one.
            using var reader = path == "-" ? Console.In : File.OpenText(path);
            // Consent is off here, unlike the default, so the script meets the privacy question
            // itself. Without a data folder the game gets a temporary one.
            using var game = Driver.Start(new()
            {
                HasConsented = false,
                DataFolder = given.GetValue(dataDir),
                Window = given.GetValue(window),
                Width = given.GetValue(size).Width,
                Height = given.GetValue(size).Height,
                Seed = given.GetValue(seed),
                ReleaseMode = given.GetRequiredValue(releaseMode),
            });
            new Script(game.Frames()).Play(reader);
        }));
        return command;
    }
}
