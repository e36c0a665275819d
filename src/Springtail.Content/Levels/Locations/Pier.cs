/*
 * Builds the level around one bed, with a pond ground in place of the flat one, then adds the
 * water, the loose toys and the pinwheel. Jumpers and toys feel separate water: Pond serves the
 * jumpers, while the toys share one trigger that meets only props. That trigger must exist before
 * the toys, which take it as an argument.
 */
using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>The pier: a bed at the end of the planks, the sea beside it to splash into with toys afloat, and a beach ball to boot about.</summary>
public static class Pier
{
    public const string SceneName = "Pier";

    const float SeaEnd = 60;

    static readonly BedPlan bed = new() { Center = new(-0.4f, 1.1f), Width = 5 };

    public static void Build(Scene scene)
    {
        var level = LocationStage.Level(new TrampolineRig(bed), PierScenery.Build(), cameraUpperLeft: new(-6, 15), cameraLowerRight: new(6, 3.3f),
            coins: LocationStage.CoinsOver(bed, columns: 5, rows: 7), ground: Pond.Ground(PierScenery.DeckEnd, SeaEnd));
        level.With(Pond.Build(level, PierScenery.DeckEnd, SeaEnd, PierScenery.Water(PierScenery.DeckEnd, SeaEnd)));
        var toys = level.AddChild("Toys").With(new Body2DStates());
        var sea = level.AddChild(PierToys.Sea(PierScenery.DeckEnd, SeaEnd)).Get<Shape2D>()!;
        // The ball's centre is one radius up, so it starts resting at height 0. Boat and duck
        // start just above the sea's top at -0.26 and drop in.
        toys.AddChild(BeachBall(new(-4.4f, 0.36f), sea));
        toys.AddChild(PierToys.Boat(new(5.2f, 0), sea));
        toys.AddChild(PierToys.Duck(new(7.4f, 0), sea));
        toys.With([.. PierDeck.Crates(-6.4f)]);
        // Hung on the level, not under the toys, since it has no Body2DState to restore.
        level.AddChild(PierDeck.Pinwheel(new(-5.5f, 0, 2.2f)));
        // Covers ball, boat, duck and crates, which all sit under this parent with a Body2DState
        // of their own.
        level.Details().returnStates = toys.Get<Body2DStates>();
        scene.Add(level);
    }

    /// <summary>Booted off the end of the planks, it floats.</summary>
    static SceneObject BeachBall(Vector2 at, Shape2D sea)
    {
        const float Radius = 0.36f;
        var body = new Body2D { Mass = 0.3f, AngularDrag = 0.5f };
        var look = new MeshBuilder().Detail(14);
        for (var slice = 0; slice < 6; slice++)
            look.Paint(Paints.Cheerful[slice]).Sphere(new(0, 0, (slice - 2.5f) * 0.01f), Radius);
        // The water lifts with 0.3 * 9.81 * 2, about 5.9, twice the ball's weight at a gravity of
        // 9.81, so it rises when submerged.
        return new SceneObject("BeachBall") { Layer = Layers.Prop }.At(at.X, at.Y).With(
            body,
            new CircleShape2D { Radius = Radius, Friction = 0.5f, Bounciness = 0.6f },
            new Body2DState { target = body, zeroVelocities = true },
            new DynamicDrag2D
            {
                waterTrigger = sea,
                waterLiftPower = new(0, body.Mass * 9.81f * 2),
                waterDrag = new() { linearDrag = 2, angularDrag = 1.5f },
                airDrag = new() { linearDrag = 0, angularDrag = 0.5f },
            },
            new HitToGetPoints { hitLayers = Layers.Jumpers, scoreEventId = LocationScoring.Toy, destroyAfterHitTime = -1, hitParticleAmount = 8, hitSoundFxId = SoundIds.Pop },
            new MeshView(look.Build()));
    }
}
