/*
 * Lets scripted players of several kinds play real runs and checks how the jumper moves.
 * PlayedRun.ToJump plays on towards a given jump and hands back the run, whose jumper and
 * measurements the assertions read. Two tests take over after the first jump, to press a key or
 * set speeds themselves.
 */
namespace Springtail.Game.Tests;

public class JumpFeelTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Left_alone_the_starter_keeps_bouncing_on_its_feet(int fps)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { FramesPerSecond = fps });
        var run = new PlayedRun(game, Player.Of("idle", 1)).ToJump(15);
        Assert.Equal((15, 0), (run.Jumper.totalJumps, run.Jumper.totalBackdrops));
        // The index takes the last apex, so the height is judged after many bounces, when any slow
        // gain or loss would have added up.
        Assert.InRange(run.Apexes[^1], 4, 7);
    }

    [Fact]
    public void A_skilled_player_lands_double_flips_with_every_hinge_shut()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var run = new PlayedRun(game, Player.Of("skilled", 1)).ToJump(15);
        Assert.False(run.Jumper.failed);
        Assert.True(run.Jumper.maxJumpFlips >= 2);
        Assert.InRange(run.MaxHingeGap, 0, 0.05f);
    }

    [Fact]
    public void Mashing_ends_in_a_crash()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Assert.True(new PlayedRun(game, Player.Of("masher", 1)).ToJump(40).Jumper.failed);
    }

    [Fact]
    public void A_press_shows_in_the_body_within_a_tenth_of_a_second()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var body = new PlayedRun(game, Player.Of("idle", 1)).ToJump(1).Jumper.muscleRoot;
        // The thigh's rotation is taken relative to the body's, so a turn of the whole jumper does
        // not count as a movement of the hip.
        float HipAngle() => body.getMuscle(Bones.Thigh)!.rigidbody2d.Rotation - body.rigidbody2D.Rotation;

        game.Wait(0.7);
        var before = HipAngle();
        game.SetKey(Key.Space, down: true).Wait(0.1);
        Assert.True(HipAngle() - before > 30);
    }

    [Fact]
    public void The_mat_stops_a_fall_at_25_metres_a_second()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var jumper = new PlayedRun(game, Player.Of("idle", 1)).ToJump(1).Jumper;
        game.Until(() => jumper.jumpPhase == CharacterController.JumpPhase.Down);
        // Every part gets the same speed, so the body falls as one and the joints have no
        // difference to pull against.
        jumper.muscleRoot.rigidbodies.ForEach(part => part.Velocity = new(0, -25));
        // An upward average means that the fall has been turned round; the height 0.3 seconds
        // later shows that the jumper is above the mat and not below it.
        game.Until(() => jumper.muscleRoot.getAverageVelocity().Y > 0).Wait(0.3);
        Assert.True(jumper.currentHeight > 0);
    }
}
