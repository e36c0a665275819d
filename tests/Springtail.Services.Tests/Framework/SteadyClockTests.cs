namespace Springtail.Services.Tests;

public sealed class SteadyClockTests
{
    [Fact]
    public void It_ignores_a_changed_date_and_counts_the_time_between_runs_but_never_backwards()
    {
        using var stage = new TestStage();
        var clock = new SteadyClock();
        var start = clock.Now;

        stage.Clock.UtcNow += TimeSpan.FromDays(1);
        stage.Clock.Advance(30);
        Assert.Equal(start.AddSeconds(30), clock.Now);

        stage.Clock.UtcNow -= TimeSpan.FromDays(5);
        stage.Restart();
        var afterSettingBack = new SteadyClock().Now;
        Assert.InRange(afterSettingBack, start.AddSeconds(30), start.AddMinutes(2));

        stage.Restart();
        stage.Clock.Advance(3600);
        Assert.Equal(afterSettingBack.AddHours(1), new SteadyClock().Now);
    }
}
