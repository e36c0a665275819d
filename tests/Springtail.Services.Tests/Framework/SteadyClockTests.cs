/*
 * Checks that SteadyClock gains nothing from a date moved during a run or between runs, and never
 * steps back. Each test sets the zone and date of the stage's virtual clock before it makes its
 * first SteadyClock. Restart keeps the data folder and that clock, so the next SteadyClock has to
 * go on from what was stored.
 */
using System.Globalization;

namespace Springtail.Services.Tests;

public sealed class SteadyClockTests
{
    static readonly TimeZoneInfo FirstZone = TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), null, null);

    [Fact]
    public void A_date_set_back_and_then_put_right_gains_nothing_and_a_date_set_back_takes_nothing_back()
    {
        using var stage = new TestStage();
        stage.Clock.Zone = FirstZone;
        stage.Clock.UtcNow = new(2027, 3, 10, 9, 0, 0, DateTimeKind.Utc);
        var clock = new SteadyClock();
        Assert.Equal(new(2027, 3, 10, 10, 0, 0), clock.Now);

        // A date moved during a run moves nothing.
        stage.Clock.UtcNow += TimeSpan.FromDays(1);
        // Only these 90 seconds count: 10:00:00 becomes 10:01:30, and the added day does not show.
        stage.Clock.Advance(90);
        var reached = clock.Now;
        Assert.Equal(new(2027, 3, 10, 10, 1, 30), reached);

        stage.Clock.UtcNow = new(2027, 3, 8, 9, 5, 0, DateTimeKind.Utc);
        stage.Restart();
        var setBack = new SteadyClock();
        Assert.Equal(reached, setBack.Now);
        stage.Clock.Advance(600);
        Assert.Equal(reached.AddMinutes(10), setBack.Now);

        // Put right, in another time zone: the first run's zone is kept.
        stage.Clock.UtcNow = new(2027, 3, 10, 11, 10, 0, DateTimeKind.Utc);
        stage.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("UTC-5", TimeSpan.FromHours(-5), null, null);
        stage.Restart();
        var putRight = new SteadyClock();
        // 11:10 UTC plus the kept hour is 12:10, later than the 10:11:30 reached before, so the
        // device's date counts again. UTC-5 would have given 06:10.
        Assert.Equal(new(2027, 3, 10, 12, 10, 0), putRight.Now);
        stage.Clock.Advance(3600);
        Assert.Equal(new(2027, 3, 10, 13, 10, 0), putRight.Now);

        // Restarting again and again while the date is behind moves it on by nothing but the time the game ran.
        stage.Clock.UtcNow -= TimeSpan.FromDays(3);
        var before = putRight.Now;
        for (var run = 0; run < 5; run++)
        {
            stage.Restart();
            _ = new SteadyClock().Now;
            stage.Clock.Advance(20);
        }
        stage.Restart();
        // Five runs of 20 seconds add at most 100; the range also accepts a clock that loses time
        // passed after its last reading.
        Assert.InRange(new SteadyClock().Now, before, before.AddSeconds(100));
    }

    [Fact]
    public void A_lead_that_an_older_build_kept_stops_at_how_far_it_came_and_then_follows_the_device()
    {
        using var stage = new TestStage();
        stage.Clock.Zone = FirstZone;
        stage.Clock.UtcNow = new(2027, 3, 10, 11, 10, 0, DateTimeKind.Utc);
        var reached = new DateTime(2027, 3, 12, 9, 1, 0);
        // Comes to 4 days, 2 minutes and a fraction of a second. Added to 11:10 UTC it would land
        // on 14 March, beyond the stored 12 March 09:01.
        var lead = reached.Ticks - new DateTime(2027, 3, 8, 9, 0, 0).Ticks + TimeSpan.TicksPerMinute + 1234567;
        SettingsStore.SetString("TRUSTED_CLOCK_OFFSET", lead.ToString(CultureInfo.InvariantCulture));
        SettingsStore.SetString("TRUSTED_CLOCK_REACHED", reached.Ticks.ToString(CultureInfo.InvariantCulture));

        Assert.Equal(reached, new SteadyClock().Now);
        // Only the zone's hour is left of the stored lead once the clock has been read.
        Assert.Equal(TimeSpan.FromHours(1).Ticks.ToString(CultureInfo.InvariantCulture), SettingsStore.GetString("TRUSTED_CLOCK_OFFSET"));

        stage.Clock.UtcNow = new(2027, 3, 13, 9, 0, 0, DateTimeKind.Utc);
        stage.Restart();
        Assert.Equal(new(2027, 3, 13, 10, 0, 0), new SteadyClock().Now);
    }
}
