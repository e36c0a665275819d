/*
 * Checks that timers keep running, report and disappear correctly across restarts of the game.
 * Start builds an owner and a Timers manager that read their stored data, and Restart kills the
 * stage, moves the clock and calls Start again. Add creates a timer under the owner's key, and
 * Claim looks it up again after a restart. Both attach Hear, which writes results to a shared
 * list, so the tests compare that list with the expected sequence.
 */
using System.Globalization;

namespace Springtail.Core.Tests;

public sealed class TimersTests : IDisposable
{
    readonly TestStage stage = new();
    readonly List<string> heard = [];
    PrefsId owner = null!;

    public TimersTests() => Start();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The owner is rebuilt with the same storage name and key, which lets it match timers stored
    /// by the previous run.
    /// </summary>
    void Start()
    {
        owner = new(stage.Add(new PrefsBundle { storageName = "owners", readOnAwake = true }), "chest");
        stage.Add(new Timers { storageName = "timers", readOnAwake = true });
    }

    void Restart(double awaySeconds)
    {
        // One frame runs before the kill, giving the manager a chance to act on the latest
        // changes. The clock then moves while no manager exists.
        stage.Frames();
        stage.Restart(kill: true);
        stage.Clock.Advance(awaySeconds);
        Start();
    }

    /// <summary>
    /// The count is the number of runs that one report covers.
    /// </summary>
    void Hear(Timer.Result result, Timer timer, int count) => heard.Add($"{result} {count}");

    Timer Add(TimerTemplate template) => Timers.i.addWithTemplate(template, owner, "Key", Hear);

    /// <summary>
    /// Returns null when no timer is stored under the key, as after a timer has ended.
    /// </summary>
    Timer? Claim() => Timers.i.getWithPrefsId(owner, "Key", Hear);

    [Fact]
    public void A_sped_up_timer_runs_on_while_the_game_is_closed_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a comma as the decimal sign, so 100.5 would be damaged if it were stored
        // or read by the current culture.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Assert.True(Add(new() { duration = 100.5, speedUpTime = 30 }).speedup());
            Restart(awaySeconds: 60);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        var timer = Claim()!;
        // 100.5 less the 30 of the speed-up and the 60 away leaves 10.5.
        Assert.Equal(10.5, timer._secsLeft, 0.1);
        // The speed-up was used before the restart and is still refused after it.
        Assert.False(timer.speedup());

        stage.Wait(11);
        Assert.Equal(["ENDED 1"], heard);
        Restart(0);
        Assert.Null(Claim());
    }

    [Theory]
    [InlineData(60, 2, "ENDED 2", null)]
    [InlineData(60, 5, "ENDED 3", 40f)]
    [InlineData(60, 0, "ENDED 3", 40f)]
    [InlineData(0, 1, "ENDED 1", null)]
    public void A_repeated_timer_reports_the_runs_it_missed_at_once_and_keeps_its_phase(
        double duration, int repeats, string report, float? secsLeft)
    {
        Add(new() { type = Timer.Type.REPEATED, duration = duration, repeatTimes = repeats });
        // In 200 seconds a 60-second timer ends at 60, 120 and 180, and its fourth run has 40
        // seconds left. Two repeats stop it earlier, and 0 repeats means no limit. The timer is
        // still live here, so the frame inside Restart reports the runs together.
        stage.Clock.Advance(200);

        Restart(0);

        Assert.Equal([report], heard);
        Assert.Equal(secsLeft, Claim() is { } timer ? MathF.Round(timer._secsLeft) : null);
    }

    [Fact]
    public void A_stored_timer_that_nobody_claims_never_fires_and_is_deleted()
    {
        Add(new() { duration = 5 });
        Timers.i.add(new() { duration = 50, persistent = false });
        Restart(awaySeconds: 10);

        stage.Frames(Timers.DELETE_UNREGISTERED_TIMERS_AT_FRAME - 1);
        // The single item is the owned timer; the one that is not persistent was not carried over.
        Assert.Single(Timers.i.items);
        // The first frame of this restart is the one that deletes unclaimed timers. The new
        // manager then reads the store, which shows that the deletion was saved.
        Restart(0);

        Assert.Empty(Timers.i.items);
        Assert.Empty(heard);
    }

    [Fact]
    public void Every_skip_press_is_reported_but_only_a_paid_one_chimes()
    {
        var analytics = RecordingAnalytics.Provide();
        stage.Add(new Analytics { initializeOnAwake = true });
        var chime = new SoundFXSingle { clip = SoundFXTests.Clip("chime") };
        stage.Add(new SceneObject("Sounds").With(new SoundFXManager()).With(new SceneObject("Chime").With(new SoundPlayer(), chime)));
        Timers.i.timerSkipSoundFx = "Chime";
        var gems = stage.Add(new Currency { prefsId = new(owner.bundle, "gems") });
        var display = stage.Add(new TimerDisplay());
        display.setTo(Add(new() { duration = 60, skipPrice = new() { target = gems, amount = 2 } }));

        // With no gems the press is sent to analytics, but it plays no sound and leaves the timer
        // running.
        display.skipButtonPressed();
        Assert.Equal((false, 1), (chime.currentAudioSource is { IsPlaying: true }, analytics.Events.Count));
        Assert.Empty(heard);

        gems.add(5, false);
        display.skipButtonPressed();
        Assert.True(chime.currentAudioSource is { IsPlaying: true });
        Assert.Equal(["SKIPPED 1"], heard);
        // The skip took its price of 2 from the 5 gems.
        Assert.Equal(3, gems.amount);
        Assert.All(analytics.Events, sent => Assert.StartsWith("TimerSkip price=2", sent));
        Assert.Equal(2, analytics.Events.Count);
    }

    [Fact]
    public void A_listener_may_cancel_its_own_timer_and_start_the_next()
    {
        var first = Add(new() { type = Timer.Type.REPEATED, duration = 1 });
        first._completeCallback.Add((result, timer, _) =>
        {
            // Cancelling calls this listener again with CANCELLED. Without the check it would
            // cancel and add once more.
            if (result != Timer.Result.ENDED)
                return;
            timer.cancel();
            Add(new() { duration = 1 });
        });

        stage.Wait(5);

        // A one-second repeating timer left alone would have reported again during the wait, so
        // one ENDED from it shows that the cancel held.
        Assert.Equal(["ENDED 1", "CANCELLED 0", "ENDED 1"], heard);
        Assert.Empty(Timers.i.items);
    }

    [Fact]
    public void Wrongly_typed_stored_timers_do_no_harm()
    {
        // The entries are a number, an object whose id is a list, and one with a usable id but bad
        // fields. All must be gone by the deletion frame.
        Timers.i._json = JObject.Parse("""{ "items": [7, { "id": [] }, { "id": "a", "type": {}, "ended": "x", "repeatTimes": null }] }""");
        stage.Frames(Timers.DELETE_UNREGISTERED_TIMERS_AT_FRAME);

        Assert.Empty(Timers.i.items);
    }
}
