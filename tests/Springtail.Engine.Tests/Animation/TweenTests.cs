/*
 * Checks easing curves and the tweens that move or scale transforms. The easing test samples the
 * functions directly. The others start tweens on objects of a TestStage, let time pass, and
 * compare the position, scale or callback with what should have happened by then.
 */
namespace Springtail.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void Every_easing_is_continuous_from_end_to_end()
    {
        foreach (var easing in Enum.GetValues<Easing>())
        {
            for (var step = 0; step < 2000; step++)
            {
                // A step covers 1/2000 of the range, so the limit of 0.04 allows a slope 80 times
                // that of a straight line but catches a break in the curve.
                var jump = easing.Apply((step + 1) / 2000f) - easing.Apply(step / 2000f);
                Assert.True(MathF.Abs(jump) < 0.04f, $"{easing} jumps by {jump} at step {step}");
            }
        }
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_the_one_before_ended()
    {
        using var stage = new TestStage();
        var banner = stage.Add(new SceneObject("Banner")).Transform;
        var arrivals = 0;
        Tweens.Move(banner, new(10, 0, 0), 1);
        // Waits until 2 s and then runs until 3 s. It must read its start when it begins: at 2.5 s
        // it is halfway from 10 to 0. A start read at creation would be 0 and the banner would not
        // move.
        Tweens.Move(banner, Vector3.Zero, 1).After(2).Then(() => arrivals++);

        stage.Wait(2.5);
        Assert.Equal(5, banner.Position.X, 0.2f);
        stage.Wait(1);
        Assert.Equal((0, 1), (banner.Position.X, arrivals));
    }

    [Fact]
    public void Only_real_time_tweens_run_while_the_game_is_paused()
    {
        using var stage = new TestStage();
        var box = stage.Add(new SceneObject("Box")).Transform;
        GameTime.Scale = 0;
        Tweens.Move(box, Vector3.One, 0.2f);
        Tweens.Scale(box, new(2), 0.2f).InRealTime();

        stage.Wait(1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (box.Position, box.LocalScale));
    }

    [Fact]
    public void A_tween_ends_silently_with_its_object()
    {
        using var stage = new TestStage();
        var mark = stage.Add(new SceneObject("Mark"));
        // The callback fails the test if it ever runs. The last wait goes past the moment of
        // arrival to give it the chance.
        var tween = Tweens.Move(mark.Transform, Vector3.One, 1).Then(() => Assert.Fail("It arrived"));
        mark.Destroy();

        stage.Wait(0.1);
        Assert.False(tween.IsRunning);
        stage.Wait(1);
    }
}
