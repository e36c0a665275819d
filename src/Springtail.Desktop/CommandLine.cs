/*
 * Turns the program's arguments into HostOptions, starts the host and runs the main loop. Run
 * declares the options with their checks and parses; a parse error goes straight to Refuse, and
 * otherwise the command's action calls Play. Play reports failures of the data folder or the
 * window through Refuse as well. An exit code of 0 means that the main loop returned normally.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Springtail.Desktop;

/// <summary>Reads the options and starts the game. Whatever keeps it from starting is told in one line, with exit code 1.</summary>
static class CommandLine
{
    public static int Run(string[] arguments) => Run(arguments, Console.Error);

    /// <summary>The same, telling <paramref name="errors"/> why the game did not start.</summary>
    internal static int Run(string[] arguments, TextWriter errors)
    {
        var dataDir = new Option<string?>("--data-dir") { HelpName = "DIR", Description = "Keep progress, settings and logs in this folder." };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Make every random draw repeatable.", CustomParser = WholeNumber };
        var level = new Option<string?>("--level") { HelpName = "SCENE", Description = "Go straight to this level." };
        var releaseMode = new Option<string>("--release-mode")
        {
            Description = "The kind of build to act as; debug adds a developer panel.",
            DefaultValueFactory = _ => "production",
        };
        // Any other word is a parse error, so it is refused before a host exists.
        releaseMode.AcceptOnlyFromAmong("debug", "alpha", "beta", "user_testing", "production");
        NotBlank(dataDir, "the name of a folder");
        NotBlank(level, "the name of a scene");

        var command = new RootCommand("Springtail, a trampoline stunt game.") { dataDir, seed, level, releaseMode };
        // The mask applies to the tick count alone and keeps that seed from being negative; a seed
        // given by the player may be below zero.
        command.SetAction(given => Play(errors, new(given.GetValue(dataDir) ?? UsualDataFolder())
        {
            Seed = given.GetValue(seed) ?? Environment.TickCount & int.MaxValue,
            Level = given.GetValue(level),
            ReleaseMode = given.GetRequiredValue(releaseMode),
            ProcessorCount = Environment.ProcessorCount,
        }));

        var parsed = command.Parse(arguments);
        // Only the first error is told, with its line breaks and runs of spaces folded into single
        // spaces to keep it on one line. With the library's exception handler off, a failure that
        // Play does not catch leaves Run as an exception.
        return parsed.Errors is [var error, ..]
            ? Refuse(errors, $"{string.Join(' ', error.Message.Split(null as char[], StringSplitOptions.RemoveEmptyEntries))} See --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    /// <summary>An empty or blank value names nothing; the game would otherwise take it for the current folder, or fail on it.</summary>
    static void NotBlank(Option<string?> option, string needed) => option.Validators.Add(given =>
    {
        if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string?>()))
            given.AddError($"The option {option.Name} needs {needed}.");
    });

    static int? WholeNumber(ArgumentResult given)
    {
        // A sign is allowed, so -5 passes, while 1.5, 1,000 and 3000000000, which overflows an
        // int, are refused. A missing value is treated as empty text and refused too.
        var text = given.Tokens is [var token] ? token.Value : "";
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number))
            return number;
        given.AddError($"The option --seed needs a whole number, not \"{text}\".");
        return null;
    }

    static int Play(TextWriter errors, HostOptions options)
    {
        try
        {
            using var host = GameSetup.Start(options);
            // Start has only asked for the level; the first frame would make it. Checking before
            // the main loop therefore turns a wrong name into a message, and the host is disposed
            // on the way out.
            if (options.Level != null && !SceneLoader.Names.Contains(options.Level))
                return Refuse(errors, $"There is no scene named {options.Level}. There are: {string.Join(", ", SceneLoader.Names)}.");
            MainLoop.Run(host);
            return 0;
        }
        catch (Exception failure) when (failure is DataFolderException or WindowException)
        {
            return Refuse(errors, failure.Message);
        }
    }

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet. Without it the result
    /// would be empty, and the data would land in a Springtail folder under the current one.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Springtail");

    static int Refuse(TextWriter errors, string reason)
    {
        errors.WriteLine(reason);
        return 1;
    }
}
