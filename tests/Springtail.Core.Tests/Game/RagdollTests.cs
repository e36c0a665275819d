/*
 * Checks how a ragdoll's motion is judged and kept within bounds: the class of a landing, the
 * count of flips, mirrored hinge limits, a body without mass, and slow motion. The landing test
 * calls a pure function, while the others add components to a TestStage and step it. The flip and
 * slow motion tests depend on the order of their steps, since the counter and the time manager
 * carry state from one frame to the next.
 */
using static Springtail.Core.Game.CharacterController;

namespace Springtail.Core.Tests;

public sealed class RagdollTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The last two rows lie close together, 0.2 apart in x and 0.03 in y, yet fall into different
    /// classes, so a small shift of the limits between them shows up here.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.25f, BounceType.FrontDrop)]
    [InlineData(0.9f, 0.3f, BounceType.OnFeet)]
    [InlineData(-0.1f, 0.76f, BounceType.OnFeet)]
    [InlineData(-0.1f, -0.79f, BounceType.BackDrop)]
    [InlineData(0.1f, -0.76f, BounceType.HeadFirst)]
    public void A_landing_is_judged_by_the_torso(float x, float y, BounceType expected) => Assert.Equal(expected, classifyLanding(new(x, y)));

    // Each row: where the body stands at the reset, then the angles it turns through, in degrees anticlockwise. A quarter
    // turn counts whichever way it goes, so a wobble of more than a quarter each way adds up.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 185f)]
    [InlineData(1f, 0f, 365f)]
    [InlineData(0f, 85f, 95f, 80f, 100f, 85f)]
    [InlineData(0f, 180f, 120f, 240f, 180f)]
    [InlineData(1f, 0f, 100f, 0f, 100f, 0f)]
    [InlineData(1f, 85f, -280f)]
    public void The_flip_counter_counts_only_the_turn_made_since_the_reset(float flips, float standing, params float[] path)
    {
        var body = stage.Add(new SceneObject("Body"));
        // The body is turned before the counter is added and reset, so the standing angle must not
        // count as a turn.
        body.Transform.Rotation = Rotations.AboutZ(standing);
        var counter = body.Add<FlipCounter2D>();
        stage.Frames();
        counter.reset();
        var angle = standing;
        foreach (var to in path)
        {
            // Turns at most 5 degrees a frame, so the counter can follow the way round. From 85 to
            // -280 it sees 73 small steps that make 365 degrees; a single jump would look like a
            // turn of 5.
            for (; MathF.Abs(to - angle) > 0.01f; angle += Math.Clamp(to - angle, -5, 5))
            {
                body.Transform.Rotation = Rotations.AboutZ(angle);
                stage.Frames();
            }
            // The loop ends once its angle has arrived but before that angle is applied, so it is
            // set here.
            body.Transform.Rotation = Rotations.AboutZ(to);
            stage.Frames(3);
        }
        Assert.Equal(flips, counter.ceiledFlips);
    }

    /// <summary>
    /// Mirroring negates both limits, which also reverses their order. From -10 and 120 it must
    /// give -120 and 10; without the swap the lower limit would be 10 and the upper -120.
    /// </summary>
    [Fact]
    public void Mirroring_keeps_a_hinges_limits_in_order()
    {
        var hinge = new HingeLink { UseLimits = true, LowerAngle = -10, UpperAngle = 120 };
        stage.Add(new SceneObject("Doll").With(new Body2D(), hinge, new MuscleRoot2D(), new MuscleRootFlip2D()));
        hinge.Get<MuscleRootFlip2D>()!.flip(MuscleRootFlip2D.Mode.FLIP_Y);
        Assert.Equal((-120, 10), (hinge.LowerAngle, hinge.UpperAngle));
    }

    [Fact]
    public void A_weightless_ragdoll_and_a_wind_that_never_blew_do_no_harm()
    {
        var root = stage.Add(new SceneObject("Doll").With(new Body2D { Mass = 0 }, new MuscleRoot2D())).Get<MuscleRoot2D>()!;
        GeneralWind.remove();
        // The total mass is zero, so a mean weighted by mass would be 0 / 0, which is NaN.
        Assert.Equal(Vector2.Zero, root.getAverageVelocity());
        Assert.Equal(PhysicsWorld.EarthGravity, PhysicsWorld.Gravity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Slow_motion_returns_to_normal_speed_when_started_in_a_pause_or_on_the_way_back(bool paused)
    {
        var time = stage.Add(new TimeManager());
        time.startSlowdown(0.3f, 0.5f);
        // Waits until the first slowdown is over but the speed is still climbing, so the second
        // one starts from a scale between 0.5 and 1.
        stage.Until(() => !time.slowdown && GameTime.Scale > 0.5f);
        if (paused)
            GameTime.Scale = 0;
        time.startSlowdown(0.3f, 0.75f);
        stage.Frames(5);
        // A pause must outlast the slowdown's frames, and without a pause the scale must not fall
        // to zero.
        Assert.Equal(paused, GameTime.Scale == 0);
        if (paused)
            GameTime.Scale = 1;
        stage.Until(() => GameTime.Scale == 0.3f);
        stage.Wait(6);
        // The speed returns to 1, not to the partial scale or the zero that held when the second
        // slowdown began.
        Assert.Equal(1, GameTime.Scale);
    }
}
