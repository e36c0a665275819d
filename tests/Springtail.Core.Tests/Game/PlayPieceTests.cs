/*
 * Checks small gameplay components in scenes built on a TestStage that is made anew for each test.
 * A test adds objects with their components, sets the state it cares about, runs frames or
 * seconds, then reads transforms, velocities or events. Several tests also change global state,
 * such as PhysicsWorld.Gravity, or feed pointer input through InputFeed, and they do so before the
 * frames that depend on it. Ball and Foot supply the bodies that the physics tests share.
 */
namespace Springtail.Core.Tests;

// The small pieces that play leans on, each in a bare scene.
public sealed class PlayPieceTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The rows differ only in frame length, so a camera that moved a fixed share per frame would
    /// pass at 60 and miss at 30 and 144.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_follow_camera_catches_up_as_fast_at_any_frame_rate(int fps)
    {
        stage.FrameSeconds = 1.0 / fps;
        var followed = stage.Add(new SceneObject("Followed")).Transform;
        var camera = stage.Add(new SceneObject("Camera").At(0, 0, -10).With(new SceneCamera(), new CameraController2D { follow = followed, followSpeed = 0.1f }))
            .Get<CameraController2D>()!;
        // Camera and target share x and y during this frame, so the jump to y = 8 starts from no
        // lag.
        stage.Frames(1);
        followed.Position = new(0, 8, 0);
        stage.Frames(fps / 2);

        // A tenth of the way in each sixtieth of a second, for thirty of them.
        var left = 8 - camera.targetCamera.Transform.Position.Y;
        // With 0.9 of the gap left after each sixtieth, 8 x 0.9^30 leaves about 0.34 after half a
        // second.
        Assert.Equal(8 * MathF.Pow(0.9f, 30), left, 0.02f);
        Assert.Equal(-10, camera.targetCamera.Transform.Position.Z);
    }

    /// <summary>
    /// The coin has no distance to its magnet, so its direction has no length, and normalising that
    /// would yield NaN. The exact comparison catches both NaN and drift, while the second pickup
    /// proves that the magnet does pull.
    /// </summary>
    [Fact]
    public void A_pickup_on_top_of_its_magnet_stays_put()
    {
        var magnet = stage.Add(new SceneObject("Magnet").At(1, 2)).Transform;
        var pickUps = stage.Add(new PickUps { magnetTarget = magnet });
        var coin = stage.Add(new SceneObject("Coin").At(1, 2).With(new PickUp { pickUps = pickUps, magnetStrength = 1 }));
        var near = stage.Add(new SceneObject("Near").At(2, 2).With(new PickUp { pickUps = pickUps, magnetStrength = 0.1f }));
        stage.Frames(3);
        Assert.Equal(new Vector3(1, 2, 0), coin.Transform.Position);
        // From x = 2 the weak pull must move the pickup at least 0.01 in three frames, yet not
        // carry it halfway to the magnet at x = 1.
        Assert.InRange(near.Transform.Position.X, 1.5f, 1.99f);
    }

    [Fact]
    public void A_repeated_force_on_a_tree_pushes_each_body_without_turning_it_and_pushes_back_on_its_counterpart()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        var tree = stage.Add(new SceneObject("Tree").With(Ball()).With(new SceneObject("Branch").At(2, 0).With(Ball())));
        var counter = stage.Add(new SceneObject("Counter").At(-5, 0).With(Ball()));
        stage.Add(new SceneObject("Push").With(new Force2D
        {
            target = tree.Get<Body2D>(),
            recursive = true,
            counterForceTarget = counter.Get<Body2D>(),
            mode = Force2D.Type.REPEATED,
            amount = 10,
            fixedDirection = Vector3.UnitX,
        }));
        // The push repeats during this half second, so the velocities read below are the sum of
        // many pushes.
        stage.Wait(0.5);

        // GetAllInChildren lists the tree's own body first, so index 1 is the branch.
        var (trunk, branch) = (tree.Get<Body2D>()!, tree.GetAllInChildren<Body2D>()[1]);
        Assert.True(trunk.Velocity.X > 0.5f);
        Assert.Equal(trunk.Velocity.X, branch.Velocity.X, 0.01f);
        Assert.Equal(0, trunk.AngularVelocity + branch.AngularVelocity, 0.001f);
        // The counterpart ends at the opposite of one body's velocity, although two bodies were
        // pushed.
        Assert.Equal(-trunk.Velocity.X, counter.Get<Body2D>()!.Velocity.X, 0.01f);
    }

    /// <summary>
    /// Two equal wheels are compared, one twisted at intervals and one twisted once by hand.
    /// Dividing their spins cancels the wheel's inertia and leaves the number of twists.
    /// </summary>
    [Fact]
    public void A_repeated_twist_waits_its_interval_between_twists()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        Body2D Wheel(string name, Force2D.Type mode)
        {
            var wheel = stage.Add(new SceneObject(name).With(Ball())).Get<Body2D>()!;
            // Drag would eat away the earlier twists and spoil the ratio, which relies on spins
            // adding up.
            wheel.AngularDrag = 0;
            wheel.Owner.Add(new Torque2D { target = wheel, mode = mode, amount = 1, repeatFrequency = 0.5f });
            return wheel;
        }
        var (repeated, once) = (Wheel("Repeated", Force2D.Type.REPEATED), Wheel("Once", Force2D.Type.IMPULSE));
        stage.Frames(1);
        once.Get<Torque2D>()!.impulse(0);
        stage.Wait(1.1);

        // Two or three twists in a second and a tenth, not one in every step after the first half second.
        Assert.InRange(repeated.AngularVelocity / once.AngularVelocity, 1.5f, 3.5f);
    }

    /// <summary>
    /// The share of the force is the rising speed over the scale of 4, held between 0 and 1: 2 / 4
    /// gives 0.5, 6 / 4 is capped at 1, and a falling body at -1 gets nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f)]
    [InlineData(6, 1)]
    [InlineData(-1, 0)]
    public void A_lift_that_pushes_only_the_rising_grows_with_their_speed(float rising, float share)
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        var lift = stage.Add(new TriggerForce2D
        {
            layerMask = LayerSet.All,
            amount = 60,
            applyOnlyToPositiveDirection = true,
            applyToPositiveDirectionScale = 4,
        });
        var body = stage.Add(new SceneObject("Ball").With(Ball())).Get<Body2D>()!;
        // A mass other than 1 shows that the amount is taken per kilogram: the expected speed
        // below has no mass in it.
        body.Mass = 2;
        stage.Frames(1);
        body.Velocity = new(0, rising);
        // The lift is applied by hand, so the body needs no trigger contact and gets the force for
        // the single step in the next frame.
        lift.apply(body);
        stage.Frames(1);

        // 60 newtons for each kilogram, for one physics step, at full strength.
        Assert.Equal(rising + share * 60 * GameTime.Step, body.Velocity.Y, 0.01f);
        Assert.Equal(0, body.Velocity.X, 0.001f);
    }

    /// <summary>
    /// At -10 the booster must drive the spin further negative, at 0 it picks the positive
    /// direction, and at 400, beyond the minimum of 360, it must leave the spin alone.
    /// </summary>
    [Theory]
    [InlineData(-10, -1)]
    [InlineData(0, 1)]
    [InlineData(400, 0)]
    public void The_spin_keeper_speeds_a_slow_spin_the_way_it_already_turns(float spin, int sign)
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        var doll = stage.Add(new SceneObject("Doll").With(Ball()).With(new MuscleRoot2D(), new AngularVelocityBooster2D { minVelocity = 360, torgueAdd = 5 }));
        var body = doll.Get<Body2D>()!;
        body.AngularDrag = 0;
        stage.Frames(1);
        body.AngularVelocity = spin;
        stage.Frames(1);
        // Rounding to three places keeps float noise from giving the unchanged spin of 400 a sign.
        Assert.Equal(sign, MathF.Sign(MathF.Round(body.AngularVelocity - spin, 3)));
    }

    [Fact]
    public void A_new_wind_replaces_the_last_one_instead_of_adding_to_it()
    {
        var calm = PhysicsWorld.Gravity;
        GeneralWind.setTo(new(2, 0));
        GeneralWind.setTo(new(0, 1));
        // Adding the winds up would give (2, 1) on top of calm; the first wind has to be taken out
        // of gravity before the second goes in.
        Assert.Equal((calm + new Vector2(0, 1), new Vector2(0, 1)), (PhysicsWorld.Gravity, GeneralWind.currentWind));
        GeneralWind.remove();
        Assert.Equal((calm, Vector2.Zero), (PhysicsWorld.Gravity, GeneralWind.currentWind));
    }

    [Fact]
    public void A_mode_switch_asks_again_each_time_its_object_is_switched_on()
    {
        var none = new GameModeMask { singlePlayer = false, multiplayerSimultaneous = false, multiplayerHotSeat = false, multiplayerChallenge = false, minigame = false };
        // Asked before any GameMode is in the scene, a mask with all its modes off still answers
        // that it is active.
        Assert.True(none.isActive());

        var mode = stage.Add(new GameMode());
        var line = new SceneObject("Line");
        // The activator sits on the row, not on the line it switches, because the line is off at
        // times and the row is what the test turns off and on.
        var row = stage.Add(new SceneObject("Row").With(line).With(new GameModeActivator { target = line, activeIn = new() { singlePlayer = false, minigame = false } }));
        stage.Frames(1);
        Assert.False(line.ActiveSelf);

        mode.setAsSimultaneousMultiPlayer(2, false);
        stage.Frames(1);
        // Changing the mode does not by itself reach the activator, so the line stays off until
        // the row is switched on again.
        Assert.False(line.ActiveSelf);
        row.SetActive(false);
        row.SetActive(true);
        // No frame runs in between, so the activator must ask and switch its target within
        // SetActive.
        Assert.True(line.ActiveSelf);

        mode.setAsMinigame(1, false);
        row.SetActive(false);
        row.SetActive(true);
        Assert.False(line.ActiveSelf);
    }

    [Fact]
    public void A_fixed_body_hangs_in_the_air_until_it_is_let_go()
    {
        var fixer = stage.Add(new SceneObject("Held").At(0, 5).With(Ball()).With(new Body2DFixer { fixedAtStart = true })).Get<Body2DFixer>()!;
        stage.Wait(1);
        Assert.Equal(5, fixer.Transform.Position.Y, 0.05f);

        fixer.unfix();
        stage.Wait(0.5);
        // Half a second of free fall covers about 1.2 metres, which takes the body from 5 to below
        // 4.
        Assert.True(fixer.Transform.Position.Y < 4);
    }

    [Fact]
    public void The_pointer_carries_a_draggable_body_and_drops_it_still()
    {
        PhysicsWorld.Gravity = Vector2.Zero;
        var camera = stage.Add(new SceneObject("Camera").At(0, 0, -10).With(new SceneCamera())).Get<SceneCamera>()!;
        var body = stage.Add(new SceneObject("Box").With(Ball()).With(new Draggable())).Get<Draggable>()!;
        var onScreen = camera.WorldToScreen(Vector3.Zero).XY();
        // The pointer is placed over the body before the button goes down, so that the press lands
        // on it.
        InputFeed.MovePointer(onScreen);
        InputFeed.SetPointerButton(PointerButton.Primary, down: true);
        stage.Frames(2);
        Assert.True(body.dragging);

        var there = camera.WorldToScreen(new(2, 1, 0)).XY();
        InputFeed.MovePointer(there);
        stage.Frames(3);
        Assert.Equal(new Vector2(2, 1), body.Transform.Position.XY(), new Vector2Comparer(0.05f));
        InputFeed.SetPointerButton(PointerButton.Primary, down: false);
        stage.Frames(2);
        // The speed gained while following the pointer must be gone after the release, or with no
        // gravity the body would drift on.
        Assert.Equal((false, Vector2.Zero), (body.dragging, body.Get<Body2D>()!.Velocity));
    }

    /// <summary>
    /// The feet stand at -0.1 and 0.1, so a centre at 1.2 hangs 1.1 past the nearer one, well over
    /// the bias of 0.5. The sign of the event's value tells the side.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1.2f, 1)]
    [InlineData(-1.2f, -1)]
    public void A_centre_that_hangs_past_its_pinned_feet_loses_its_balance(float centre, int side)
    {
        var root = stage.Add(new SceneObject("Doll").With(new Body2D { IsKinematic = true }, new MuscleRoot2D { balanceLostBias = 0.5f }))
            .Get<MuscleRoot2D>()!;
        root.balanceCenterpoint = root.Owner.AddChild("Centre").At(centre, 1).Transform;
        root.balanceSupportingPoints = [Foot(root, -0.1f), Foot(root, 0.1f)];
        var lost = new List<float>();
        root.balanceLostEvent.Wire(lost.Add);
        // Detection goes on last, once the centre and both feet are in place.
        root.detectBalance = true;
        stage.Frames(2);
        // An empty list means that balance was not lost and counts as side 0.
        Assert.Equal(side, lost.Count == 0 ? 0 : MathF.Sign(lost[^1]));
    }

    /// <summary>
    /// The foot is kinematic, so gravity cannot pull it away from the place that the balance is
    /// measured from.
    /// </summary>
    static PinMuscle2D Foot(MuscleRoot2D root, float x) =>
        root.Owner.AddChild(new SceneObject("Foot").At(x, 0).With(new Body2D { IsKinematic = true }, new PinMuscle2D())).Get<PinMuscle2D>()!;

    /// <summary>
    /// Builds new components at each call, since two objects cannot share one body or shape.
    /// </summary>
    static SceneComponent[] Ball() => [new Body2D(), new CircleShape2D { Radius = 0.3f }];

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, and equal values must have equal hashes,
        /// which a constant guarantees.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
