using System.CommandLine;

namespace Springtail.Desktop;

/// <summary>Reads the options and starts the game. Whatever keeps it from starting is told in one line, with exit code 1.</summary>
static class CommandLine
{
    public static int Run(string[] arguments)
    {
        var dataDir = new Option<string?>("--data-dir") { HelpName = "DIR", Description = "Keep progress, settings and logs in this folder." };
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Make every random draw repeatable." };
        var level = new Option<string?>("--level") { HelpName = "SCENE", Description = "Go straight to this level." };
        var releaseMode = new Option<string>("--release-mode")
        {
            Description = "The kind of build to act as; debug adds a developer panel.",
            DefaultValueFactory = _ => "production",
        };
        releaseMode.AcceptOnlyFromAmong("debug", "alpha", "beta", "user_testing", "production");

        var command = new RootCommand("Springtail, a trampoline stunt game.") { dataDir, seed, level, releaseMode };
        command.SetAction(given => Play(new(given.GetValue(dataDir) ?? UsualDataFolder())
        {
            Seed = given.GetValue(seed) ?? Environment.TickCount & int.MaxValue,
            Level = given.GetValue(level),
            ReleaseMode = given.GetRequiredValue(releaseMode),
            ProcessorCount = Environment.ProcessorCount,
        }));

        var parsed = command.Parse(arguments);
        return parsed.Errors is [var error, ..]
            ? Refuse($"{string.Join(' ', error.Message.Split(null as char[], StringSplitOptions.RemoveEmptyEntries))} See --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    static int Play(HostOptions options)
    {
        try
        {
            using var host = GameSetup.Start(options);
            if (options.Level != null && !SceneLoader.Names.Contains(options.Level))
                return Refuse($"There is no scene named {options.Level}. There are: {string.Join(", ", SceneLoader.Names)}.");
            MainLoop.Run(host);
            return 0;
        }
        catch (Exception failure) when (failure is DataFolderException or WindowException)
        {
            return Refuse(failure.Message);
        }
    }

    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Springtail");

    static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
