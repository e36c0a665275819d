/*
 * Checks physics steps, delayed calls and routines against game time and real time, by letting a
 * TestStage run for a set time and counting what happened.
 */
namespace Springtail.Engine.Tests;

public sealed class TimeTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(30, 1, 100)]
    [InlineData(144, 1, 100)]
    [InlineData(60, 0.25, 25)]
    [InlineData(60, 0, 0)]
    public void Physics_steps_follow_game_time_at_any_frame_rate(int fps, float scale, int steps)
    {
        (stage.FrameSeconds, GameTime.Scale) = (1.0 / fps, scale);
        // At scale 0.25, two seconds are 0.5 of game time, which at 0.02 a step makes 25 steps.
        stage.Wait(2);
        Assert.Equal(steps, GameTime.StepCount);
    }

    [Fact]
    public void Delayed_calls_fire_on_inactive_objects_and_are_cancelled_by_their_method()
    {
        var counter = stage.Add(new Counter());
        counter.Owner.SetActive(false);
        counter.CallEvery(0.25f, counter.Count, firstAfter: 0.25f);

        // Calls at 0.25, 0.5, 0.75 and 1 second make four. The second wait would add more if the
        // cancel missed.
        stage.Wait(1);
        counter.Cancel(counter.Count);
        stage.Wait(1);

        Assert.Equal(4, counter.Total);
    }

    [Fact]
    public void A_routine_waits_in_real_time_through_a_pause_and_ends_with_its_object()
    {
        var counter = stage.Add(new Counter());
        IEnumerable<Wait> CountEachSecond()
        {
            while (true)
            {
                counter.Count();
                yield return Wait.RealSeconds(1);
            }
        }

        GameTime.Scale = 0;
        counter.StartRoutine(CountEachSecond());
        // Counts fall at 0, 1 and 2 seconds. Switching the object off ends the routine, and
        // switching it on again does not resume it.
        stage.Wait(2.5);
        counter.Owner.SetActive(false);
        counter.Owner.SetActive(true);
        stage.Wait(2);

        Assert.Equal(3, counter.Total);
    }

    sealed class Counter : SceneComponent
    {
        public int Total { get; private set; }

        public void Count() => Total++;
    }
}
