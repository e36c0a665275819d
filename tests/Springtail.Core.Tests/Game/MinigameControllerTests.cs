/*
 * Checks the minigame controller and the scene parts that work with it: placed objects, triggers,
 * wind, random variants, moving obstacles and pushers. Each test builds a small scene on a shared
 * stage field, which is new for each test case, and steps it where physics, start-up or
 * destruction needs time. Placer prepares a controller with two templates and a box to place
 * copies in. Pure calculations such as praise and wind lift are called directly.
 */
namespace Springtail.Core.Tests;

public sealed class MinigameControllerTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Objects_without_a_keep_out_area_are_always_placed_and_the_first_template_is_the_free_draw()
    {
        var (controller, protos) = Placer(keepOut: false);
        controller.createDynamicSpecialObjects(6);
        Assert.Equal(6, controller.currentDynamicSpecialObjects.Count);
        // Without a type argument all six copies come from the first template, even though a
        // second is available.
        Assert.All(controller.currentDynamicSpecialObjects, placed => Assert.Equal("Crate", placed.Name));
        // The type is an index into the templates, so 1 asks for the second.
        controller.createDynamicSpecialObjects(2, onlyType: 1);
        Assert.Equal(2, controller.currentDynamicSpecialObjects.Count(placed => placed.Name == protos[1].Name));
        controller.clearDynamicSpecialObjects();
        Assert.Empty(controller.currentDynamicSpecialObjects);
    }

    [Fact]
    public void Placing_into_a_crowded_box_gives_up_and_keeps_what_fitted()
    {
        var (controller, _) = Placer(keepOut: true);
        // The wall is centred on the origin and reaches 20 units each way, covering the whole box
        // from (-5, 0) to (5, 5). No free spot exists, so the search must end by itself.
        stage.Add(new SceneObject("Wall").With(new BoxShape2D { Size = new(40, 40) }));
        controller.createDynamicSpecialObjects(3);
        Assert.Empty(controller.currentDynamicSpecialObjects);
        // Destroyed objects leave the scene after a frame, so any rejected copies are counted only
        // after this step.
        stage.Frames(1);
        Assert.Equal(0, controller.dynamicSpecialObjectParent!.ChildCount);
    }

    [Fact]
    public void A_game_start_re_arms_triggers_and_passes_over_a_score_object_that_has_vanished()
    {
        var points = new HitToGetPoints();
        var trigger = new CharacterEnterTrigger { triggered = true };
        stage.Add(new SceneObject("Target").With(points));
        stage.Add(new SceneObject("Goal").With(trigger));
        var controller = stage.Add(new MinigameControllerCrashTest { resetPointTriggersAtGameStart = [points], resetTriggersAtGameStart = [trigger] });
        // The controller's list still holds this object, and startGame must get past it to reach
        // the trigger.
        points.destroy();
        stage.Frames(1);
        controller.startGame();
        Assert.False(trigger.triggered);
    }

    /// <summary>
    /// The best praise needs 3 events or a score above 100. Two events with exactly 100 miss both
    /// limits.
    /// </summary>
    [Theory]
    [InlineData(2, 100, "PraiseOk")]
    [InlineData(3, 100, "PraiseBest")]
    [InlineData(2, 101, "PraiseBest")]
    public void Praise_needs_a_long_streak_or_a_big_score(int events, int score, string expected) =>
        Assert.Equal(expected, MinigameController.praiseFor(events, score));

    /// <summary>
    /// The values fit 1 - (h / 10)², so at 5 the lift is 1 - 0.25 = 0.75. Above the height it stays
    /// at 0 instead of turning negative.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 0.75f)]
    [InlineData(10, 0)]
    [InlineData(15, 0)]
    public void The_wind_lifts_most_at_the_surface_and_not_at_all_at_its_height(float height, float expected) =>
        Assert.Equal(expected, stage.Add(new MinigameControllerWindTunnel()).getHeightLiftMul(height), 3);

    [Fact]
    public void A_chance_object_of_probability_one_is_always_there_and_shows_exactly_one_variant()
    {
        var variants = new[] { new SceneObject("Red"), new SceneObject("Blue"), new SceneObject("Green") };
        var random = new MinigameRandomObject { activateOneRandom = variants };
        stage.Add(new SceneObject("Balloon").With(random).With(variants));
        // The choice is random, so one draw could pass by luck. Repeated draws also show that the
        // previous variant is switched off.
        for (var draw = 0; draw < 20; draw++)
        {
            random.process();
            Assert.True(random.Owner.ActiveSelf);
            Assert.Single(variants, variant => variant.ActiveSelf);
        }
        random.propability = 0;
        random.process();
        Assert.False(random.Owner.ActiveSelf);
    }

    [Fact]
    public void A_rotater_starts_at_its_full_swing_and_a_mover_with_a_quarter_swing_stops_at_the_far_marker()
    {
        var rotater = new MinigameDynamicObstacleRotaterKinematic { width = 20, randomStartTime = false };
        // The rotation is set before the first frame, so the swing is centred on 30.
        stage.Add(new SceneObject("Barrel").With(new Body2D { IsKinematic = true }, rotater)).Get<Body2D>()!.Rotation = 30;
        rotater.target = rotater.Get<Body2D>();
        var from = stage.Add(new SceneObject("From").At(0, 0)).Transform;
        var to = stage.Add(new SceneObject("To").At(4, 0)).Transform;
        // A moveTime of 0.25 covers a quarter of a swing, which takes the plate from one marker to
        // the other.
        var mover = new MinigameDynamicObstacleMoverKinematic { fromPos = from, toPos = to, moveTime = 0.25f, randomStartTime = false };
        mover.target = stage.Add(new SceneObject("Plate").With(new Body2D { IsKinematic = true }, mover)).Get<Body2D>();
        stage.Frames(2);
        // The swing begins at its widest: 30 plus the width of 20.
        Assert.Equal(50, rotater.angleAt(0), 3);
        stage.Wait(3);
        // The wait is far longer than the move, so the mover must have stopped by itself and left
        // the plate at x = 4.
        Assert.False(mover.running);
        Assert.Equal(4, mover.target!.Position.X, 1);
    }

    [Fact]
    public void A_force_pusher_pushes_along_its_up_axis_and_reverses_every_half_turn_of_its_phase()
    {
        var pusher = new MinigameDynamicObstacleMover { power = 10, speed = 1, randomStartTime = false, startImmediately = true };
        // Gravity is off, so the later loss of speed has to come from the pusher.
        var body = new Body2D { FeelsGravity = false, Mass = 1 };
        stage.Add(new SceneObject("Ram").With(body, pusher));
        pusher.target = body;
        stage.Wait(1.5);
        Assert.True(body.Velocity.Y > 5);
        var fastest = body.Velocity.Y;
        stage.Wait(1.5);
        // A push that merely stopped would leave the speed as it was. A drop of more than 5 needs
        // a force in the opposite direction.
        Assert.True(body.Velocity.Y < fastest - 5);
    }

    [Fact]
    public void An_enter_trigger_with_only_once_off_fires_on_every_entry()
    {
        var trigger = new CharacterEnterTrigger { onlyOnce = false };
        var entries = 0;
        trigger.triggerEnterEvent.Add(_ => entries++);
        stage.Add(new SceneObject("Goal").With(new BoxShape2D { IsTrigger = true, Size = new(2, 2) }, trigger));
        // The body and shape that touch the trigger sit on a child, while the CharacterController
        // is on the parent and disabled. The trigger has to recognise the character all the same.
        var jumper = stage.Add(new SceneObject("Jumper").With(new CharacterController { Enabled = false })
            .With(new SceneObject("Hips").At(0, 5).With(new Body2D { FeelsGravity = false }, new CircleShape2D { Radius = 0.2f })));
        var hips = jumper.Transform.Children[0].Owner.Get<Body2D>()!;
        for (var entry = 1; entry <= 2; entry++)
        {
            // Moving the body back above the area, whose top is at y = 1, makes the next contact a
            // new entry and not a continued stay. At 5 units per second it arrives in under a
            // second.
            hips.Position = new(0, 5);
            hips.Velocity = new(0, -5);
            stage.Until(() => entries == entry);
        }
    }

    (MinigameControllerCrashTest Controller, MinigameDynamicSpecialObject[] Protos) Placer(bool keepOut)
    {
        MinigameDynamicSpecialObject Proto(string name)
        {
            var special = new MinigameDynamicSpecialObject { collider2d = new BoxShape2D { Size = new(0.5f, 0.5f) } };
            var root = new SceneObject(name).With(special, special.collider2d);
            // The keep-out circle is what makes placement check for space. Its radius of 1 reaches
            // well beyond the 0.5 box, and it sits on a child object.
            if (keepOut)
                special.minimumDistanceCollider = root.AddChild(new SceneObject("KeepOut").With(new CircleShape2D { IsTrigger = true, Radius = 1 }))
                    .Get<Shape2D>();
            return special;
        }
        MinigameDynamicSpecialObject[] protos = [Proto("Crate"), Proto("Barrel")];
        // The two markers span a box 10 wide and 5 high, and the copies are gathered under
        // "Placed" so that a test can count them.
        var controller = stage.Add(new MinigameControllerCrashTest
        {
            dynamicSpecialObjectProtos = protos,
            dynamicSpecialObjectMinPos = stage.Add(new SceneObject("Min").At(-5, 0)).Transform,
            dynamicSpecialObjectMaxPos = stage.Add(new SceneObject("Max").At(5, 5)).Transform,
            dynamicSpecialObjectParent = stage.Add(new SceneObject("Placed")).Transform,
        });
        return (controller, protos);
    }
}
