/*
 * Tests the 2D physics world, and ray casts against 3D boxes, through bodies, shapes and links on
 * a TestStage. A frame lasts as long as one physics step, so Frames counts steps unless the time
 * scale is changed. Ball and Pendulum build the usual bodies, and Ear records the contacts and
 * overlaps reported to its object. The expected numbers follow from a step of 0.02 s.
 */
namespace Springtail.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly TestStage stage = new() { FrameSeconds = GameTime.Step };

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_force_acts_for_one_step_at_the_centre_of_mass()
    {
        var body = Ball(0, 0, new() { Mass = 4, FeelsGravity = false });
        // Moves the centre of mass away from the origin of the body. A force applied at the origin
        // would then make it spin.
        body.Get<Shape2D>()!.Offset = new(0, 1);
        stage.Frames();
        body.AddForce(new(200, 0));
        stage.Frames(5);
        // 200 / 4 * 0.02 = 1. A force that lasted through the other steps would have given 5.
        Assert.Equal(1, body.Velocity.X, 3);
        Assert.Equal(0, body.AngularVelocity, 2);
    }

    [Fact]
    public void Inertia_follows_the_mass()
    {
        var (light, heavy) = (Ball(0, 0), Ball(5, 0));
        stage.Frames();
        // The mass is changed after the body has already been simulated, so its inertia has to be
        // worked out again. Equal torques then turn it a third as fast.
        heavy.Mass = 3;
        light.AddTorque(1);
        heavy.AddTorque(1);
        stage.Frames();
        Assert.Equal(3, light.AngularVelocity / heavy.AngularVelocity, 2);
    }

    [Fact]
    public void A_fast_body_stops_on_thin_ground_and_reports_its_speed_before_the_impact()
    {
        stage.Add(new BoxShape2D { Size = new(10, 0.1f) });
        // Covers 0.8 in a step, eight times the thickness of the ground, so testing end positions
        // alone would miss it.
        var ball = Ball(0, 3, new() { Velocity = new(0, -40), FeelsGravity = false });
        var ear = ball.Owner.Add<Ear>();
        stage.Wait(1);
        // The ball rests at half the ground plus its radius, 0.05 + 0.25 = 0.3.
        Assert.InRange(ball.Position.Y, 0.25f, 0.35f);
        Assert.Equal(40, ear.Contacts[0].RelativeVelocity.Y, 1);
        Assert.Equal(1, ear.Contacts[0].Normal.Y, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_trigger_hears_a_body_pass_through(bool kinematic)
    {
        var ear = stage.Add(new BoxShape2D { IsTrigger = true }).Owner.Add<Ear>();
        // Moves 0.5 a step and touches within 0.75 of the centre. The positions -0.6, -0.1, 0.4
        // and 0.9 give the start, two stays and the end.
        Ball(-1.1f, 0, new() { IsKinematic = kinematic, FeelsGravity = false, Velocity = new(25, 0) });
        stage.Frames(10);
        Assert.Equal(["start", "stay", "stay", "end"], ear.Overlaps);
    }

    [Fact]
    public void Ignored_pairs_and_unmet_layers_fall_through()
    {
        var ground = stage.Add(new BoxShape2D { Size = new(10, 1), Meets = LayerSet.Of(0) });
        var (resting, ignored, unmet) = (Ball(-2, 1), Ball(0, 1), Ball(2, 1));
        unmet.Owner.Layer = 3;
        // Long enough for the other two to settle on the ground, so ignoring the pair has to undo
        // a contact that already exists.
        stage.Wait(2);
        PhysicsWorld.IgnoreCollisions(ground, ignored.Get<Shape2D>()!);
        stage.Wait(1);
        Assert.Equal([true, false, false], new[] { resting, ignored, unmet }.Select(ball => ball.Position.Y > 0));
    }

    [Fact]
    public void Moving_a_transform_teleports_the_jointed_bodies_under_it()
    {
        var (upper, lower) = Pendulum();
        stage.Frames(3);
        // Turned by half a circle, the lower body's place at +1 becomes -1, hence 20 - 1 = 19.
        // Both fall freely, so only x and the angle between them are compared.
        upper.Transform.Position = new(20, 30, 0);
        upper.Transform.Rotation = Rotations.AboutZ(180);
        stage.Frames(10);
        Assert.Equal(19, lower.Position.X, 1);
        Assert.Equal(0, Scalar.DeltaAngle(upper.Rotation, lower.Rotation), 0);
    }

    [Fact]
    public void A_hinge_keeps_its_limits_until_it_is_destroyed()
    {
        var (upper, lower) = Pendulum();
        // Holds the upper body in place, so the lower one swings down until the limit of -30 stops
        // it.
        upper.IsKinematic = true;
        stage.Wait(2);
        Assert.InRange(lower.Rotation, -33, -29);
        lower.Get<HingeLink>()!.Destroy();
        stage.Wait(2);
        Assert.True(lower.Position.Y < -10);
    }

    [Fact]
    public void A_sleeping_body_follows_its_spring_to_a_new_anchor()
    {
        var ball = Ball(0, 0, new() { FeelsGravity = false });
        var spring = ball.Owner.Add(new SpringLink { Frequency = 3, DampingRatio = 1 });
        // Time enough for the ball to fall asleep at its anchor. Moving the anchor must wake it,
        // or it would stay at 0.
        stage.Wait(2);
        spring.ConnectedAnchor = new(2, 0);
        stage.Wait(2);
        Assert.Equal(2, ball.Position.X, 1);
    }

    [Fact]
    public void A_kinematic_move_arrives_in_one_step_and_stays()
    {
        var body = Ball(0, 0, new() { IsKinematic = true });
        body.MoveTo(new(1, 0));
        body.TurnTo(350);
        // More steps than the move needs, which would carry the body on if it kept the speed of
        // the move. The turn to 350 reads as -10.
        stage.Frames(3);
        Assert.Equal(1, body.Transform.Position.X, 3);
        Assert.Equal(-10, body.Rotation, 2);
    }

    [Fact]
    public void Slow_motion_is_drawn_in_even_strides_and_does_not_change_the_path()
    {
        var ball = Ball(0, 0, new() { Velocity = new(10, 0), FeelsGravity = false });
        stage.Frames(2);
        GameTime.Scale = 0.25f;
        for (var frame = 1; frame <= 8; frame++)
        {
            stage.Frames();
            // At a quarter of the speed, a step is spread over four frames of 0.05 each. Drawing
            // runs one step behind the body: after two steps the body is at 0.4 and the transform
            // starts from 0.2.
            Assert.Equal(0.2f + 0.05f * frame, ball.Transform.Position.X, 3);
        }
        // Eight slow frames make two more steps, 0.4 + 2 * 0.2 = 0.8.
        Assert.Equal(0.8f, ball.Position.X, 3);
    }

    [Fact]
    public void Queries_see_shapes_as_they_stand_now()
    {
        var (near, far) = (stage.Add(new CapsuleShape2D { Size = new(4, 1) }), stage.Add(new BoxShape2D()));
        Assert.True(PhysicsWorld.OverlapsAny(near));
        // No frame runs between this move and the queries, so they must read the transforms
        // themselves and not the result of the last step.
        far.Transform.Position = new(0, -3, 0);
        far.Owner.Layer = 2;
        Assert.False(PhysicsWorld.OverlapsAny(near));
        Assert.Equal(near, PhysicsWorld.CastRay(new(0, 5), -Vector2.UnitY, 20, LayerSet.All)?.Shape);
        // Only the box is on layer 2, so the ray passes the capsule and meets the box's top at -3
        // + 0.5.
        Assert.Equal(-2.5f, PhysicsWorld.CastRay(new(0, 5), -Vector2.UnitY, 20, LayerSet.Of(2))!.Value.Point.Y, 3);
        // A ray of length 4 ends at y = 1, above the capsule's top at 0.5.
        Assert.Null(PhysicsWorld.CastRay(new(0, 5), -Vector2.UnitY, 4, LayerSet.All));

        stage.Add(new BoxShape3D()).Transform.Position = new(0, 0, 5);
        Assert.Equal(4.5f, BoxShape3D.CastRay(Vector3.Zero, Vector3.UnitZ)?.Distance);
        Assert.Null(BoxShape3D.CastRay(Vector3.Zero, Vector3.One));
    }

    [Fact]
    public void Steps_allocate_nothing()
    {
        stage.Add(new BoxShape2D { Size = new(50, 1) }).Transform.Position = new(0, -3, 0);
        stage.Add(new BoxShape2D { Size = new(50, 2), IsTrigger = true });
        // Full bounce keeps contacts and overlaps starting and ending while the measurement runs,
        // next to a working hinge.
        Pendulum().Upper.Get<Shape2D>()!.Bounciness = 1;
        Ball(5, 2).Get<Shape2D>()!.Bounciness = 1;
        // A warm-up, so that buffers which grow during the first steps are not counted.
        stage.Wait(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Wait(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    Body2D Ball(float x, float y, Body2D? body = null)
    {
        // Creates the body here when none is given, so the returned one is always the body on the
        // stage.
        stage.Add(new SceneObject("Ball").At(x, y).With(new CircleShape2D { Radius = 0.25f }, body ??= new()));
        return body;
    }

    (Body2D Upper, Body2D Lower) Pendulum()
    {
        var (upper, lower) = (Ball(0, 0), Ball(1, 0));
        lower.Transform.SetParent(upper.Transform);
        // One unit to the left of the lower body is the centre of the upper one, so the lower body
        // swings around that.
        lower.Owner.Add(new HingeLink { Connected = upper, Anchor = new(-1, 0), UseLimits = true, LowerAngle = -30, UpperAngle = 10 });
        return (upper, lower);
    }

    sealed class Ear : SceneComponent, ICollisionListener, ITriggerListener
    {
        public List<Contact2D> Contacts { get; } = [];
        public List<string> Overlaps { get; } = [];

        public void OnCollisionStart(Contact2D contact) => Contacts.Add(contact);

        public void OnOverlapStart(Shape2D other) => Overlaps.Add("start");

        public void OnOverlapStay(Shape2D other) => Overlaps.Add("stay");

        public void OnOverlapEnd(Shape2D other) => Overlaps.Add("end");
    }
}
