using System.CommandLine;
using Springtail.Drive;

var commands = new RootCommand("Plays Springtail without a person.")
{
    RunCommand.Create(),
};
return commands.Parse(args).Invoke();
