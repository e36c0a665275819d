/*
 * Drives the jumper with simulated presses, pointer moves and keys, and checks the pose, the score
 * and the body that result. Most tests start a game, bring a jumper into the air through InTheAir,
 * and then press at a screen position taken from a pad, the ball or open space. The waits between
 * the steps are part of each test, because how long a press lasts decides whether it scores.
 */
using static Springtail.Core.Game.CharacterController;

namespace Springtail.Game.Tests;

public class ControlTests
{
    const string Pike = "trick_pike";

    static GameManager Session => GameManager.i;

    /// <summary>
    /// The rows cover a pad that opens with the pike trick, the same pad with its trick id
    /// replaced, and, for null, a press away from the pads. The pad's pose is held in the first
    /// two, but only the first counts as a trick used.
    /// </summary>
    [Theory]
    [InlineData(Pike, Tuck.Pike, true)]
    [InlineData("", Tuck.Pike, false)]
    [InlineData(null, Tuck.Tight, false)]
    public void A_press_on_a_pad_holds_its_pose_and_anywhere_else_the_tuck(string? padTrick, Tuck pose, bool scoresTheTrick)
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning(Pike));
        // The pad is looked up by its trick id before that id is changed, since afterwards it
        // could no longer be found this way.
        var pad = Session.touchAreas.tuckTouchAreas.Single(area => area.openWithTrickId == Pike);
        pad.openWithTrickId = padTrick ?? Pike;
        var jumper = InTheAir.Jumper(game);
        var score = ArcadeScore.i.currentTotalScore;

        game.Press(padTrick == null ? new(Screen.Width / 2f, Screen.Height * 0.6f) : pad.area.WorldRect.Center).Wait(0.6);
        Assert.Equal(pose, jumper.tuck);
        // The trick and the score are checked only after the release, while the pose above is
        // checked during the press.
        game.Release().Wait(0.1);
        Assert.Equal(scoresTheTrick, jumper.usedTrickInBounce);
        Assert.True(ArcadeScore.i.currentTotalScore > score);
    }

    [Fact]
    public void A_press_keeps_the_pad_it_began_on_and_the_space_bar_never_takes_one()
    {
        const string Layout = "trick_layout";
        using var game = Driver.Start(Profile.PastTutorials.Owning(Pike).Owning(Layout));
        var pads = Session.touchAreas.tuckTouchAreas;
        var (pike, layout) = (pads.Single(area => area.openWithTrickId == Pike), pads.Single(area => area.openWithTrickId == Layout));
        var jumper = InTheAir.Jumper(game);

        // The pointer slides from one pad to another and then to open space without a release, and
        // the pose must stay that of the pad where the press began.
        game.Press(pike.area.WorldRect.Center).Wait(0.1).MovePointer(layout.area.WorldRect.Center).Wait(0.1);
        Assert.Equal(Tuck.Pike, jumper.tuck);
        game.MovePointer(new(Screen.Width / 2f, Screen.Height * 0.6f)).Wait(0.1);
        Assert.Equal(Tuck.Pike, jumper.tuck);
        game.Release().Wait(0.1);

        // The pointer rests on a pad while the key goes down, so a press that took its pad from
        // the pointer's position would show up here.
        game.MovePointer(layout.area.WorldRect.Center).SetKey(Key.Space, down: true).Wait(0.1);
        Assert.Equal((Tuck.Tight, null), (jumper.tuck, jumper.controls.touchAreaPressed));
    }

    [Fact]
    public void A_tap_on_a_pad_scores_nothing_and_asks_for_a_longer_press()
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning(Pike));
        var pad = Session.touchAreas.tuckTouchAreas.Single(area => area.openWithTrickId == Pike).area.WorldRect.Center;
        var jumper = InTheAir.Jumper(game);
        // A press of half a second counts as one tuck and sets the score that the short press must
        // leave alone.
        game.Press(pad).Wait(0.5).Release().Wait(0.3);
        var (score, tucks) = (ArcadeScore.i.currentTotalScore, jumper.totalTucks);
        Assert.Equal(1, tucks);

        // Only one frame passes after the release, so the message is checked as soon as it should
        // appear.
        game.Press(pad).Wait(0.1).Release().Frames(1);
        Assert.Equal((score, tucks), (ArcadeScore.i.currentTotalScore, jumper.totalTucks));
        Assert.Equal("Press longer to get points!", ArcadeScore.i.streakDeclineInfo?.Text);
        Assert.True(ArcadeScore.i.streakDeclineInfoRoot?.ActiveSelf);
    }

    [Fact]
    public void A_press_on_the_garden_ball_carries_the_ball_and_leaves_the_jumper_open()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = InTheAir.Jumper(game);
        var ball = SceneObject.FindAll<Draggable>().Single();
        var onBall = SceneCamera.Main!.WorldToScreen(ball.Transform.Position).XY();
        // The ball has to be within the height of the screen, or the press would miss it and the
        // test would prove nothing.
        Assert.InRange(onBall.Y, 0, Screen.Height);

        game.Press(onBall).Wait(0.3).MovePointer(onBall + new Vector2(-60, 40)).Wait(0.3);
        Assert.True(ball.dragging);
        Assert.Equal((Tuck.None, 0, false), (jumper.tuck, jumper.jumpTuckAmount, jumper.nudgedWhileJump));
        game.Release().Wait(0.1);
        Assert.False(ball.dragging);

        // A press in open space afterwards must tuck again, which shows that the ball has let go
        // of the controls.
        game.Press(new(Screen.Width / 2f, Screen.Height * 0.6f)).Wait(0.1);
        Assert.Equal(Tuck.Tight, jumper.tuck);
    }

    [Fact]
    public void A_trick_pad_over_the_garden_ball_keeps_its_press()
    {
        // The usual profile is set up first and the whole catalogue is added on top, so that every
        // trick is owned.
        using var game = Driver.Start(new Profile(() =>
        {
            Profile.PastTutorials.SetUp();
            foreach (var trick in Session.trickCatalog)
                Session.trickInventory.add(trick);
        }));
        var jumper = InTheAir.Jumper(game);
        var (ball, camera) = (SceneObject.FindAll<Draggable>().Single(), SceneCamera.Main!);
        // With every trick owned, the row of pads along the bottom reaches under the ball on the grass.
        var centre = camera.WorldToScreen(ball.Transform.Position).XY();
        // An offset of 0.3 in the world is projected to the screen to give the ball's radius in
        // pixels.
        var radius = Vector2.Distance(centre, camera.WorldToScreen(ball.Transform.Position + new Vector3(0.3f, 0, 0)).XY());
        var pad = Session.touchAreas.tuckTouchAreas.Where(area => area.isVisible()).MinBy(area => Vector2.Distance(area.area.WorldRect.Center, centre))!;
        var rect = pad.area.WorldRect;
        // The nearest point to the ball's centre within the pad, kept 2 pixels inside its edge. It
        // lies on both only if it is closer to the centre than the radius, which is asserted
        // before the press.
        var both = Vector2.Clamp(centre, rect.Min + new Vector2(2), rect.Max - new Vector2(2));
        Assert.True(Vector2.Distance(both, centre) < radius, $"The ball at {centre} lies clear of the pads");

        game.Press(both).Wait(0.3);
        Assert.Equal((pad.tuck, false), (jumper.tuck, ball.dragging));
    }

    [Fact]
    public void A_press_held_through_a_block_is_delivered_when_the_block_lifts()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = InTheAir.Jumper(game);
        // The block comes before the key goes down and is lifted while the key is still held, so
        // the tuck can only come from the held press.
        Session.blockCharacterControls();
        game.SetKey(Key.Space, down: true).Wait(0.2);
        Assert.Equal(Tuck.None, jumper.tuck);

        Session.releaseCharacterControls();
        game.Wait(0.15);
        Assert.Equal((Tuck.Tight, 1), (jumper.tuck, jumper.jumpTuckAmount));
    }

    [Fact]
    public void A_flick_nudges_as_far_at_any_frame_rate()
    {
        // Returns how far the body's centre of mass moves sideways, with a flick of a tenth of the
        // screen's width or without one. The branch without a flick lets single frames pass in
        // place of the press, the move and the release, to keep the two measurements equally long.
        static float Drift(int fps, bool flick)
        {
            using var game = Driver.Start(Profile.PastTutorials, new() { FramesPerSecond = fps });
            var jumper = InTheAir.Jumper(game);
            var (from, y) = (Screen.Width * 0.4f, Screen.Height * 0.6f);
            var startX = jumper.muscleRoot.getAverageWorldCenterOfMass().X;
            if (flick)
                game.Press(new(from, y)).MovePointer(new(from + Screen.Width * 0.1f, y)).Wait(0.1).Release().Wait(0.3);
            else
                game.Frames(2).Wait(0.1).Frames(1).Wait(0.3);
            return jumper.muscleRoot.getAverageWorldCenterOfMass().X - startX;
        }

        // Measured against the same jump left alone, since the bounces before it go a little differently at each rate.
        var moved = new[] { 30, 60, 120 }.Select(fps => Drift(fps, flick: true) - Drift(fps, flick: false)).ToArray();
        // Whether a frame spans two physics steps or a physics step spans two frames, the flick pushes as far.
        Assert.All(moved, x => Assert.Equal(moved[1], x, 0.05f));
    }

    [Fact]
    public void Two_button_play_off_the_trampoline_and_frames_without_time_leave_the_body_whole()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = InTheAir.Jumper(game);
        (jumper.controlMode, jumper.trampoline) = (ControlMode.TwoButton, null);
        game.Press(new(Screen.Width * 0.2f, Screen.Height * 0.6f));
        // Every third frame, ten of the thirty, lasts no time at all while the pointer still
        // moves, which would turn a division by the frame's length into infinity or NaN.
        for (var i = 0; i < 30; i++)
            game.Frame(i % 3 == 0 ? 0 : game.FrameSeconds).MovePointer(new(Screen.Width * (0.2f + i * 0.01f), Screen.Height * 0.6f));
        game.Release().Wait(0.5);

        // A NaN or an infinity in any term carries into the sum, so one check covers all three
        // values.
        Assert.All(jumper.muscleRoot.rigidbodies, part => Assert.True(float.IsFinite(part.Position.X + part.Position.Y + part.Velocity.X)));
        Assert.True(float.IsFinite(jumper.controls.actionSwipeAmountPerFrame.X));
    }
}
