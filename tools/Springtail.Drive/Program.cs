/*
 * Gathers the subcommands under one root, runs the one named in the arguments and returns its exit
 * code.
 */
using System.CommandLine;
using Springtail.Drive;

var commands = new RootCommand("Plays Springtail without a person.")
{
    RunCommand.Create(),
    PlayCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    SpendCommand.Create(),
    TourCommand.Create(),
    PaceCommand.Create(),
};
return commands.Parse(args).Invoke();
