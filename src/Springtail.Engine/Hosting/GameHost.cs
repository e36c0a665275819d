using System.Threading;

namespace Springtail.Engine.Hosting;

/// <summary>
/// One run of the game. The window, the drive tool and the tests all own one and call <see cref="Frame"/>;
/// they differ only in where time and input come from. There is one at a time.
/// </summary>
public sealed class GameHost : IDisposable
{
    static GameHost? running;

    readonly DataFolderClaim dataFolder;

    /// <exception cref="DataFolderException">The data folder cannot be written, or another copy of the game has it.</exception>
    public GameHost(HostOptions options)
    {
        if (running != null)
            throw new InvalidOperationException("Another game is still running in this process.");

        Statics.Reset();
        App.Options = options;
        Log.Written += options.OnLog;
        WallClock.Source = options.Clock;
        Dice.Seed(options.Seed);
        dataFolder = new(options.DataFolder, options.CheckStore);
        running = this;
    }

    /// <summary>Advances the game by one frame of the given real length.</summary>
    public void Frame(double seconds)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Mailbox);
        try
        {
            BeginFrame(seconds);
            while (GameTime.BeginStep())
                PhysicsStep();
            PhysicsWorld.Interpolate();
            Advance();
            EndFrame();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>The window lost or regained the player's attention.</summary>
    public void SetBackground(bool background)
    {
        if (App.IsInBackground == background)
            return;
        App.IsInBackground = background;
        if (background)
            InputFeed.ReleaseEverything();
        LifeCycle.Pause(background);
        LifeCycle.Run(Phase.FrameEnd);
        SettingsStore.Flush();
    }

    /// <summary>Quits in good order.</summary>
    public void Dispose()
    {
        if (running != this)
            return;
        LifeCycle.Quit();
        LifeCycle.Run(Phase.FrameEnd);
        SceneLoader.UnloadEverything();
        SettingsStore.Flush();
        Release();
    }

    /// <summary>Stops as a killed process would: nothing hears of it, and only finished frames are saved.</summary>
    public void Kill()
    {
        if (running != this)
            return;
        SceneLoader.AbandonEverything();
        Release();
    }

    static void BeginFrame(double seconds)
    {
        GameTime.BeginFrame(seconds);
        SoundOutput.Advance(GameTime.RealDelta);
        InputFeed.BeginFrame();
        SceneLoader.CarryOutLoads();
        MainThread.Mailbox.Deliver();
        UIPointer.Update();
        Guard.Run(UIFocus.Update);
    }

    static void PhysicsStep()
    {
        PhysicsWorld.BeginStep();
        LifeCycle.Run(Phase.PhysicsStep);
        PhysicsWorld.Step();
        Routines.Resume(ResumePoint.PhysicsStep);
        GameTime.EndStep();
    }

    static void Advance()
    {
        LifeCycle.Run(Phase.Frame);
        DelayedCalls.RunDue();
        Routines.Resume(ResumePoint.Frame);
        Tweens.Advance();
        LifeCycle.Run(Phase.LateFrame);
        UICanvas.LayOutAll();
    }

    static void EndFrame()
    {
        Routines.Resume(ResumePoint.EndOfFrame);
        LifeCycle.DestroyDoomed();
        LifeCycle.Run(Phase.FrameEnd);
        SettingsStore.Commit();
    }

    void Release()
    {
        dataFolder.Dispose();
        Statics.Reset();
        running = null;
    }
}
