/*
 * Measures start-up, play and level changes in one session of the game. The action that Create
 * sets up starts the game, applies the detail and location options, and lets a PlayedRun jump
 * until it is warm. Measure then times a fixed number of frames of that same run, and LevelChange
 * goes round the locations last. Draw is the run's drawing callback, and it shares one DrawList
 * with Measure, which reads the draw calls from it when there is no window.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Springtail.Drive;

/// <summary>
/// Times the game while the skilled player jumps. Without a window, a frame's draw list is built but not drawn. Every frame
/// is drawn from the first jump on, as in the game, so that the measured ones find the drawing warmed up.
/// </summary>
static class BenchCommand
{
    const int WarmUpJumps = 40;
    /// <summary>
    /// Enough for the 99th percentile to rest on more than a single frame: about nine of the 900
    /// lie above it.
    /// </summary>
    const int MeasuredFrames = 900;

    public static Command Create()
    {
        var window = new Option<bool>("--window") { Description = "Draw every frame of play in a real window." };
        var level = new Option<string?>("--level") { Description = "A location's id, to measure there instead of the first one." };
        var lowDetail = new Option<bool>("--low-detail") { Description = "Switch high detail off first, as a player would in the settings." };
        var command = new Command("bench", "Measure start-up, physics steps and frames.") { window, level, lowDetail };
        command.SetAction(given => Report.Of(figures =>
        {
            // The clock covers Driver.Start alone; the restart for low detail and the wait for the
            // menu come after it is read.
            var start = Stopwatch.GetTimestamp();
            using var game = Driver.Start(Profile.PastTutorials, new() { Window = given.GetValue(window) });
            figures["startupMs"] = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (given.GetValue(lowDetail))
            {
                // Detail is taken at start-up, so the setting needs a restart to show.
                ToggleButton.setValue(SettingKeys.HIGH_DETAIL, false);
                game.Restart();
            }
            game.Until("Play");
            if (given.GetValue(level) is { } id)
            {
                GameManager.i.loadLocation(PlayCommand.Find(GameManager.i.locationCatalog, id));
                game.Until(() => GameManager.i.levelDetails != null && !LevelManager.i.levelLoading, withinSeconds: 10).Until("Play");
            }
            (figures["level"], figures["highDetail"]) = (GameManager.i.currentLocation?.id ?? "", Display.IsHighDetail);
            var list = new DrawList();
            var run = new PlayedRun(game, Player.Of("skilled", 1)) { Drawing = () => Draw(game, list) }.ToJump(WarmUpJumps);
            Measure(game, run, list, figures);
            if (run.Jumper.failed)
                throw new DriveException("The jumper crashed, so these are not the figures of play");
            // Comes after the measured frames because it loads other levels in place of the one
            // the run was played in.
            figures["levelChangeMs"] = LevelChange(game);
        }));
        return command;
    }

    /// <summary>The slowest of a trip through every location and back, from the request to the level in place.</summary>
    static double LevelChange(Driver game)
    {
        var slowest = 0.0;
        // The current location is appended before the first load, so the trip ends where it began:
        // from A, with A, B and C in the catalog, it loads A, B, C, A.
        foreach (var location in GameManager.i.locationCatalog.all.Append(GameManager.i.currentLocation!).ToList())
        {
            var start = Stopwatch.GetTimestamp();
            GameManager.i.loadLocation(location);
            game.Until(() => GameManager.i.levelDetails != null && !LevelManager.i.levelLoading, withinSeconds: 10);
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Math.Round(slowest);
    }

    static void Draw(Driver game, DrawList list)
    {
        if (game.Window == null)
            list.RecordScreen();
        else
            game.Window.Present();
    }

    static void Measure(Driver game, PlayedRun run, DrawList list, JObject figures)
    {
        var (milliseconds, bytes) = (new double[MeasuredFrames], new double[MeasuredFrames]);
        // These counters keep running totals, so their values from before the loop are subtracted
        // afterwards to leave out start-up and warm-up.
        var (steps, stepTicks, solverTicks) = (GameTime.StepCount, PhysicsWorld.StepTicks, PhysicsWorld.SolverTicks);
        for (var i = 0; i < MeasuredFrames; i++)
        {
            // Counts only what this thread allocates; work on other threads does not show in the
            // bytes.
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            run.Frame();
            (milliseconds[i], bytes[i]) = (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        // Turns a total of stopwatch ticks into microseconds per physics step, not per frame. At
        // 10,000,000 ticks a second, 900,000 ticks over 1,800 steps come to 50 microseconds.
        var microsPerTick = 1e6 / Stopwatch.Frequency / (GameTime.StepCount - steps);
        figures["stepMicros"] = Math.Round((PhysicsWorld.StepTicks - stepTicks) * microsPerTick, 1);
        figures["barePhysicsMicros"] = Math.Round((PhysicsWorld.SolverTicks - solverTicks) * microsPerTick, 1);
        figures["bytesPerFrame"] = PlayedRun.Median(bytes);
        figures["frameP50Ms"] = PlayedRun.Median(milliseconds);
        figures["frameP99Ms"] = PlayedRun.Percentile(milliseconds, 0.99);
        figures["drawCalls"] = game.Window?.DrawCalls ?? list.Calls.Length;
        // Taken from the mean, not the median, so a few slow frames pull it down: a mean of 4 ms
        // gives 250.
        figures["fps"] = Math.Round(1000 / milliseconds.Average());
    }
}
