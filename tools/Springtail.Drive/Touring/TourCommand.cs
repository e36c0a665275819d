/*
 * Builds the "tour" command, whose action runs one Tour to its end and only then turns the
 * stumbles and faults it gathered into a failure, so that one bad screen does not hide the rest.
 */
using System.CommandLine;

namespace Springtail.Drive;

/// <summary>Takes a picture of every screen, dialog, level and pose, and looks each over for layout faults.</summary>
static class TourCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = new SizeOption();
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("tour", "Walk to every screen, dialog, level and pose, and save a picture of each.") { output, size, seed };
        command.SetAction(given => Report.Of(figures =>
        {
            var tour = new Tour(given.GetRequiredValue(output), given.GetValue(size), given.GetValue(seed));
            try
            {
                tour.Walk();
            }
            finally
            {
                // Set even when the walk throws, as when a step outside any stop fails, with the
                // counts reached by then.
                figures["shots"] = tour.Shots;
                figures["layoutFaults"] = tour.Faults.Count;
            }
            // A single entry fails the command: two stumbles and one fault give a message of three
            // lines, stumbles first.
            if (tour.Stumbles.Count + tour.Faults.Count > 0)
                throw new DriveException(string.Join('\n', [.. tour.Stumbles, .. tour.Faults]));
        }));
        return command;
    }
}
