using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Springtail.Desktop;

/// <summary>Runs the game in a window, in real time, until the player quits.</summary>
static class MainLoop
{
    const int BackgroundFrameRate = 15;

    // Some drivers promise to wait for the monitor and then do not.
    const int HighestFrameRate = 360;

    public static void Run(GameHost host)
    {
        using var window = new GameWindow();
        using var sound = new SoundDevice();
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var (services, events) = (new WindowServices(window), new WindowEvents(window, host));
        var controls = ControlsInSight.FromEnvironment();
        Outside.Provide<IAppWindow>(services);
        Outside.Provide<IMonitor>(services);
        window.ProvideGraphics();
        window.ReportSize();

        var last = Stopwatch.GetTimestamp();
        while (!App.QuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            events.Deliver();
            host.Frame(Stopwatch.GetElapsedTime(last, start).TotalSeconds);
            controls?.Update(window.Density);
            window.Present();
            Rest(start, window.IsSynced);
            last = start;
        }
        // The game says its goodbyes while there is still a window to hear them.
        host.Dispose();
    }

    /// <summary>A second signal is left to end the process, in case the game no longer answers.</summary>
    static void QuitInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }

    static void Rest(long frameStart, bool isSynced)
    {
        var rate = App.IsInBackground ? BackgroundFrameRate
            : isSynced || Display.TargetFrameRate <= 0 ? HighestFrameRate
            : Display.TargetFrameRate;
        var spare = TimeSpan.FromSeconds(1.0 / rate) - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)spare.TotalNanoseconds);
    }
}
