/*
 * Checks two time-limited gates, a paid access window and a cooldown, including that both keep
 * their time across a restart. Start builds the timers, storage and gems, and must run again after
 * every stage.Restart, followed by Window or Cooldown, because the fields still hold the
 * components from before.
 */
namespace Springtail.Core.Tests;

public sealed class TimedGateTests : IDisposable
{
    readonly TestStage stage = new();
    Currency gems = null!;
    PrefsBundle progress = null!;

    public TimedGateTests()
    {
        Start();
        // Granted here and not in Start, so gems read after a restart can only come from storage.
        gems.add(10, false);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_window_is_sold_only_while_none_is_open_and_survives_a_restart()
    {
        var window = Window();
        window.startExtend();
        // The window is already open, so this call must not charge again: 10 - 2 = 8 gems, not 6.
        window.startExtend();
        Assert.Equal((true, 8f), (window.hasAccess(), gems.amount));

        stage.Restart();
        Start();
        window = Window();
        stage.Frames();
        Assert.Equal((true, 8f), (window.hasAccess(), gems.amount));
        stage.Wait(61);
        Assert.False(window.hasAccess());
    }

    [Fact]
    public void A_cooldown_without_a_timer_ignores_a_finished_video_and_its_wait_survives_a_restart()
    {
        var cooldown = Cooldown();
        // No cooldown is running yet, so a finished video has nothing to shorten and access stays
        // open.
        cooldown.viewComplete(VideoAdManager.ViewResult.FINISHED);
        Assert.True(cooldown.hasAccess());
        cooldown.startTiming();
        Assert.False(cooldown.hasAccess());

        stage.Wait(30);
        stage.Restart();
        Start();
        cooldown = Cooldown();
        Assert.False(cooldown.hasAccess());
        // 30 + 31 = 61 seconds is just past the 60 second wait. Had the restart begun the wait
        // anew, 31 seconds would not be enough.
        stage.Wait(31);
        Assert.True(cooldown.hasAccess());
    }

    TimedAccess Cooldown()
    {
        var cooldown = stage.Add(new TimedAccess { prefsId = new(progress, "Chest"), accessTimerTemplate = new() { duration = 60 } });
        stage.Frames();
        return cooldown;
    }

    TimedAccessLimited Window() => stage.Add(new TimedAccessLimited
    {
        prefsId = new(progress, "Window"),
        accessTimerTemplate = new() { duration = 60 },
        extendPrice = new(gems, 2),
    });

    void Start()
    {
        stage.Add(new Timers { storageName = "timers", readOnAwake = true });
        progress = stage.Add(new PrefsBundle { storageName = "Progress", readOnAwake = true });
        gems = stage.Add(new Currency { prefsId = new(progress, "Gems") }, "Gems");
    }
}
