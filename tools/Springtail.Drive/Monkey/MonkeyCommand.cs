using System.CommandLine;

namespace Springtail.Drive;

/// <summary>Lets a monkey loose on a game and reports whether it could always find its way home.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var mostGrowth = new Option<double?>("--most-heap-growth")
        {
            Description = "Megabytes by which the heap may grow, at any later weighing, over its weight at the first return home; more is an error.",
        };
        var mostSlope = new Option<double?>("--most-heap-slope")
        {
            Description = "Megabytes by which the heap's floor may rise for each hundred minutes of play; more is an error. "
                + "A long round sees a slow drift that no single weighing shows.",
        };
        var start = new Option<string?>("--start")
        {
            Description = $"Where the game begins: {string.Join(", ", MonkeyStart.All.Select(start => start.Name))}. "
                + "Without it, the seeds take them in turn.",
        };
        var releaseMode = new Option<string?>("--release-mode")
        {
            Description = "production, or a test build's mode such as debug, whose developer page the monkey can open too. "
                + "Without it, the start's own.",
        };
        var command = new Command("monkey", "Random input, resizes, focus changes, clock jumps and restarts.")
        {
            minutes, seed, start, mostGrowth, mostSlope, releaseMode,
        };
        command.SetAction(given => Report.Of(figures =>
        {
            var begins = given.GetValue(start) is { } name ? MonkeyStart.Named(name) : MonkeyStart.ForSeed(given.GetValue(seed));
            if (given.GetValue(releaseMode) is { } mode)
                begins = begins with { ReleaseMode = mode };
            figures["start"] = $"{begins.Name}, {begins.ReleaseMode}";
            var monkey = new Monkey(given.GetValue(seed), begins);
            try
            {
                monkey.Play(given.GetValue(minutes));
            }
            finally
            {
                figures["screensSeen"] = new JArray(monkey.ScreensSeen.Order());
                figures["screensUnseen"] = new JArray(monkey.ScreensUnseen);
                figures["stuck"] = monkey.Stuck.Count > 0;
                figures["stuckAt"] = new JArray(monkey.Stuck);
                figures["actions"] = monkey.Actions;
                figures["heapMegabytes"] = new JObject(monkey.Heap.Select(weighed => new JProperty($"{weighed.Key}", weighed.Value)));
                figures["heapSlope"] = HeapSlope(monkey.Heap) is { } slope ? Math.Round(slope, 2) : null;
            }
            if (monkey.Errors.Count > 0)
                throw new DriveException(string.Join('\n', monkey.Errors));
            if (monkey.Stuck.Count > 0)
                throw new DriveException($"The main menu could not be reached from: {string.Join("; ", monkey.Stuck)}");
            // The peak, not the end: a heap that swelled and shrank again before the end held too much on the way.
            if (given.GetValue(mostGrowth) is { } allowed && monkey.Heap.MaxBy(weighed => weighed.Value) is var peak
                && peak.Value - monkey.Heap.Values.First() > allowed)
                throw new DriveException($"The heap grew from {monkey.Heap.Values.First()} MB to {peak.Value} MB at minute {peak.Key}");
            if (given.GetValue(mostSlope) is { } steepest && HeapSlope(monkey.Heap) is { } drift && drift > steepest)
                throw new DriveException($"The heap drifted up by {drift:F2} MB each hundred minutes of play");
        }));
        return command;
    }

    const int FloorMinutes = 60;

    /// <summary>
    /// Megabytes for each hundred minutes, by least squares through the heap's floor: the lightest weighing of each hour
    /// of play after the first weighing. What a weighing finds on top of the floor comes and goes with the screen and the
    /// caches of the moment; what the game keeps for good raises the floor. None with fewer than three hours.
    /// </summary>
    static double? HeapSlope(SortedDictionary<int, double> heap)
    {
        var floor = heap.Skip(1).GroupBy(weighed => weighed.Key / FloorMinutes)
            .Select(hour => hour.MinBy(weighed => weighed.Value)).ToList();
        if (floor.Count < 3)
            return null;
        var (meanMinute, meanWeight) = (floor.Average(w => w.Key), floor.Average(w => w.Value));
        var spread = floor.Sum(w => (w.Key - meanMinute) * (w.Key - meanMinute));
        return 100 * floor.Sum(w => (w.Key - meanMinute) * (w.Value - meanWeight)) / spread;
    }
}
