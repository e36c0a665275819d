/*
 * Checks floating, drag, splashes and bubbles for bodies in water. Floater and Directional build
 * the bodies with their drag components, and Effects builds a WaterEffects with one splash
 * emitter, which the drag components find without being handed it. Bodies feel no gravity in most
 * tests, so a change of speed comes from the component under test. Tests that expect the result of
 * one physics step go through OneStep.
 */
namespace Springtail.Core.Tests;

public sealed class WaterEffectsTests : IDisposable
{
    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Without_an_area_or_a_water_service_a_body_never_floats_and_with_the_service_it_is_half_lifted_at_once()
    {
        var dry = Floater(useService: true);
        stage.Frames(3);
        Assert.False(dry.inWater);
        Assert.Equal(0, dry.Get<Body2D>()!.Velocity.Y, 3);

        // The service arrives only now, so the first body shows the dry case and the second starts
        // with the service present.
        stage.Add(new WaterSystem());
        var wet = Floater(useService: true);
        stage.Frames(1);
        Assert.True(wet.inWater);
        Assert.Equal(0.5f, wet.waterLiftSmoothing);
        Assert.True(wet.Get<Body2D>()!.Velocity.Y > 0);
    }

    /// <summary>
    /// Counting and splashing are separate: the first entry raises the count to 1 without a splash,
    /// and the second raises it to 2 with one.
    /// </summary>
    [Fact]
    public void Every_entry_into_an_area_counts_and_the_first_makes_no_splash_when_so_set()
    {
        var (_, splash) = Effects();
        var pool = stage.Add(new SceneObject("Pool").With(new BoxShape2D { IsTrigger = true, Size = new(10, 2) }));
        var drag = Floater(useService: false);
        (drag.waterTrigger, drag.noEffectForFirstWaterContact) = (pool.Get<Shape2D>(), true);
        var body = drag.Get<Body2D>()!;
        for (var entry = 1; entry <= 2; entry++)
        {
            // Lifts the body clear of the pool, whose top is at y = 1, so that the next fall is a
            // new entry.
            body.Position = new(0, 3);
            body.Velocity = new(0, -6);
            stage.Until(() => drag.waterContactAmount == entry);
            Assert.Equal(entry == 2, splash.IsPlaying);
        }
    }

    /// <summary>
    /// The root gives a drag component to the moving bodies below it. The arm takes the root's
    /// lift, the float its own override of 9, and the kinematic frame gets none.
    /// </summary>
    [Fact]
    public void A_recursive_drag_equips_each_moving_body_of_its_tree_with_shared_drags_and_any_lift_of_its_own()
    {
        var root = new DynamicDrag2D { recursive = true, waterLiftPower = new(0, 5), waterLiftSmootherSize = 0.3f };
        var doll = stage.Add(new SceneObject("Doll").With(new Body2D(), root).With(
            new SceneObject("Arm").With(new Body2D()),
            new SceneObject("Float").With(new Body2D(), new DynamicDrag2DValueOverride { overrideWaterLiftPower = true, waterLiftPower = new(0, 9) }),
            new SceneObject("Frame").With(new Body2D { IsKinematic = true })));
        stage.Frames(2);
        var (arm, floater) = (doll.Transform.Find("Arm")!.Owner.Get<DynamicDrag2D>()!, doll.Transform.Find("Float")!.Owner.Get<DynamicDrag2D>()!);
        Assert.Null(doll.Transform.Find("Frame")!.Owner.Get<DynamicDrag2D>());
        Assert.Equal((new Vector2(0, 5), new Vector2(0, 9)), (arm.waterLiftPower, floater.waterLiftPower));
        // The drag settings are one shared object, so a change made through the root reaches the
        // arm as well.
        Assert.Same(root.waterDrag, arm.waterDrag);
        // A copy must not be recursive, or it would start to equip the tree below it too.
        Assert.False(arm.recursive);
        Assert.Single(doll.Components.OfType<DynamicDrag2D>());
    }

    /// <summary>
    /// The best axis is up, so rising takes the best drag of 1, sinking the backwards drag of 2,
    /// and moving sideways the worst drag of 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1f)]
    [InlineData(0, -1, 2f)]
    [InlineData(1, 0, 5f)]
    public void Directional_drag_follows_the_best_axis(float vx, float vy, float expected)
    {
        var drag = Directional(new() { bestDrag = 1, backwardsDrag = 2, worstDrag = 5 });
        drag.Get<Body2D>()!.Velocity = new(vx, vy);
        OneStep();
        Assert.Equal(expected, drag.Get<Body2D>()!.Drag, 3);
    }

    /// <summary>
    /// The result lies between the old velocity (3, 0) and the same speed along the axis, (0, 3),
    /// by the given power. A power of 0.25 gives (2.25, 0.75), whose speed is only about 2.37, so
    /// the speed is kept at full power alone.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(0.25f, 2.25f, 0.75f)]
    public void Steering_turns_the_velocity_onto_the_axis_by_its_power_and_keeps_the_speed_at_full_power(
        float power, float expectedX, float expectedY)
    {
        var body = Directional(new() { directionChangePower = power }).Get<Body2D>()!;
        body.Velocity = new(3, 0);
        OneStep();
        Assert.Equal(expectedX, body.Velocity.X, 2);
        Assert.Equal(expectedY, body.Velocity.Y, 2);
    }

    /// <summary>
    /// The index is strength times count, rounded down: 0.999 x 4 = 3.996 gives 3, the last of
    /// four. A strength of 1 would come to 4, past the end.
    /// </summary>
    [Theory]
    [InlineData(0.999f, 4, 3)]
    [InlineData(0.2f, 4, 0)]
    [InlineData(0, 1, 0)]
    public void A_splash_strength_picks_an_effect_of_the_list(float strength, int count, int expected) =>
        Assert.Equal(expected, WaterEffects.splashIndex(strength, count));

    /// <summary>
    /// The first row ends on the floor of 0 and the second on the cap of 0.999, which stays below 1
    /// so that splashIndex finds an effect in its list.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 1f, 0f)]
    [InlineData(0f, 100f, 1f, 0.999f)]
    [InlineData(1f, 0.3f, 1f, 0.21f)]
    public void A_splash_is_never_weaker_than_nothing_nor_full(float entry, float speed, float mass, float expected) =>
        Assert.Equal(expected, stage.Add(new WaterEffects()).splashStrength(entry, speed, mass), 3);

    /// <summary>
    /// The limit lies between 1.9 and 2.5 metres a second, and the refused splash must not block
    /// the next one.
    /// </summary>
    [Fact]
    public void A_slow_body_makes_no_splash()
    {
        var (effects, splash) = Effects();
        var body = stage.Add(new Body2D { FeelsGravity = false, Velocity = new(0, -1.9f) });
        effects.createSplash(body, 0);
        Assert.False(splash.IsPlaying);
        body.Velocity = new(0, -2.5f);
        effects.createSplash(body, 0);
        Assert.True(splash.IsPlaying);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void Bubbles_come_as_many_at_any_frame_rate(int framesPerSecond)
    {
        stage.FrameSeconds = 1.0 / framesPerSecond;
        var (effects, _) = Effects();
        // Bubbles live far longer than the test and the emitter has ample room, so its count is
        // the total ever emitted: 4 for each sixtieth of a second, or 240.
        effects.bubbleEffect = stage.Add(new ParticleEmitter { Lifetime = 100, Capacity = 5000 });
        var drag = Directional(new());
        drag.Get<Body2D>()!.Velocity = new(2, 0);
        stage.Frames(framesPerSecond);
        // 2 m/s across the axis: (0.5 + 0.5) x 2 x 2 bubbles a frame at 60 frames a second, for about a second.
        Assert.InRange(effects.bubbleEffect.Count, 235, 245);
    }

    /// <summary>
    /// Runs until a physics step has happened and insists that it was only one. A frame may hold
    /// several steps, and a second one would apply the steering twice and break the expected
    /// numbers.
    /// </summary>
    void OneStep()
    {
        var steps = GameTime.StepCount;
        stage.Until(() => GameTime.StepCount > steps);
        Assert.Equal(steps + 1, GameTime.StepCount);
    }

    (WaterEffects Effects, ParticleEmitter Splash) Effects()
    {
        var splash = new ParticleEmitter { Burst = 5, Lifetime = 5 };
        var effects = new WaterEffects { warmUpOnAwake = false };
        stage.Add(new SceneObject("Water").With(effects).With(new SceneObject("Splash").With(splash)));
        effects.splashEffects = [splash];
        return (effects, splash);
    }

    DynamicDrag2D Floater(bool useService) => stage.Add(new SceneObject("Float").With(
        new Body2D { FeelsGravity = false },
        new CircleShape2D { Radius = 0.3f },
        new DynamicDrag2D { useWaterSystemForAccuratePosition = useService, waterLiftPower = new(0, 50), waterLiftSmootherSize = 0.5f }))
        .Get<DynamicDrag2D>()!;

    /// <summary>
    /// The body is declared to be in water by hand, so no pool is needed, and the same set serves
    /// as water and air drag.
    /// </summary>
    DynamicDirectionalDrag2D Directional(DynamicDirectionalDrag2D.DirectionalDrag set) => stage.Add(new SceneObject("Dart").With(
        new Body2D { FeelsGravity = false, AngularDrag = 0 },
        new DynamicDirectionalDrag2D { optimalDir = Vector2.UnitY, waterDrag = set, airDrag = set, useWaterEffects = true, inWater = true }))
        .Get<DynamicDirectionalDrag2D>()!;
}
