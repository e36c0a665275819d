/*
 * Checks small components that move, hide or switch scene objects by themselves. Each test builds
 * its own TestStage, adds one component with settings that make its timing predictable, and
 * advances the stage with Wait or Frames before reading the transform or the active state. Nothing
 * is shared between the tests but the static GameTime.Scale, which the panel test changes.
 */
namespace Springtail.Core.Tests;

public class MotionHelperTests
{
    [Fact]
    public void An_object_that_shows_itself_late_stays_shown_and_waits_again_the_next_time()
    {
        using var stage = new TestStage();
        var hint = stage.Add(new ShowAfter { showOnEnable = true }).Owner;
        Assert.False(hint.ActiveSelf);
        stage.Wait(1.1);
        Assert.True(hint.ActiveSelf);

        // Switching off and on again must restart the wait, so the object hides itself at once
        // instead of staying visible from the first time.
        hint.SetActive(false);
        hint.SetActive(true);
        Assert.False(hint.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_panel_kept_out_of_sight_before_its_entrance_comes_back_even_when_nothing_of_it_animates(float timeScale)
    {
        using var stage = new TestStage();
        stage.Add(new AutoUIAnimator());
        var panel = new SceneObject("Panel", new UIRect()).With(new AutoUIAnimationSettings { animateThis = false, animateChildren = false });
        // A resting depth other than zero, so that the end of the test can tell a restored
        // position from a reset one.
        panel.Transform.LocalPosition = new(0, 0, 5);
        var animated = panel.Add(new AutoUIAnimated { uploadFramesBeforeAnimation = 3 });
        stage.Add(new SceneObject("Canvas", new UIRect()).With(new UICanvas()).With(panel));

        // Two frames are fewer than the three to wait, so the panel is still parked at the hiding
        // depth.
        stage.Frames(2);
        Assert.Equal(AutoUIAnimated.HIDE_Z_COORDINATE, panel.Transform.Position.Z);
        // The remaining wait frames pass at the given scale. With 0 they bring no game time, and
        // the panel must still return to depth 5 afterwards.
        GameTime.Scale = timeScale;
        stage.Frames(4);
        GameTime.Scale = 1;
        stage.Frames(2);
        Assert.Equal(5, panel.Transform.LocalPosition.Z);
        Assert.True(animated.IsAlive);
    }

    [Fact]
    public void A_timed_switch_passes_over_excluded_children_and_bears_having_none()
    {
        using var stage = new TestStage();
        // This switch has no children to choose from and must simply survive the waits below.
        stage.Add(new AutoTimedSwitch());
        var slides = new SceneObject("Slides").With(new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        // Excludes B, which leaves A and C to alternate.
        slides.Add<AutoTimedSwitch>().addExclude(slides.Transform.Children[1].Owner);
        stage.Add(slides);

        var shown = "";
        // Reads the visible slide once a second. Skip(1) drops the transform of the parent itself,
        // which comes first, so four readings give A, C, A, C.
        for (var second = 0; second < 4; second++, stage.Wait(1))
            shown += string.Concat(slides.GetAllInChildren<Transform>().Skip(1).Select(slide => slide.Name));
        Assert.Equal("ACAC", shown);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_constant_rotation_turns_alike_at_any_frame_rate(int framesPerSecond)
    {
        using var stage = new TestStage { FrameSeconds = 1.0 / framesPerSecond };
        var fan = stage.Add(new ConstantRotation { amount = new(0, 0, 2) });
        stage.Wait(1);
        // An amount of 2 gives 120 degrees in a second, that is 60 turns of 2 degrees, whether the
        // second has 30 frames or 144.
        Assert.Equal(120, fan.Transform.LocalRotation.AngleZ(), 0.1f);
    }

    [Fact]
    public void A_repeated_pulse_beats_after_its_offset_until_it_is_stopped()
    {
        using var stage = new TestStage();
        // The random offset is off so that the beat starts at exactly 0.5 s: the scale is still 1
        // at 0.4 s and near its 1.1 peak at 1.7 s.
        var pulse = stage.Add(new UIAnimationPulse { randomTimeOffset = false, timeOffset = 0.5f, speed = 0.4f });
        stage.Wait(0.4);
        Assert.Equal(1, pulse.Transform.LocalScale.X);
        stage.Wait(1.3);
        Assert.Equal(1.1f, pulse.Transform.LocalScale.X, 0.01f);

        pulse.stop();
        stage.Wait(1);
        Assert.Equal(Vector3.One, pulse.Transform.LocalScale);
    }
}
