using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// The moon base: a bed on grey dust where everything falls at a third of the pace, stars to catch up high, and a dish
/// that tracks the jumper.
/// </summary>
public static class MoonBase
{
    public const string SceneName = "MoonBase";

    /// <summary>The moon's pull against the garden's.</summary>
    const float Gravity = 0.36f;

    static readonly BedPlan bed = new() { Width = 5.4f };

    public static void Build(Scene scene)
    {
        var level = LocationStage.Level(new TrampolineRig(bed), MoonScenery.Build(), cameraUpperLeft: new(-6, 34), cameraLowerRight: new(6, 3.3f),
            coins: LocationStage.CoinsOver(bed, columns: 5, rows: 9, apart: 0.9f), groundWidth: 140);
        level.Add(new GravityModifier2D { gravityMultiplier = new(1, Gravity) });
        var stars = level.AddChild("Stars");
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-1.6f, 14), (1.4f, 18), (-0.8f, 22), (1.1f, 26)])
            stars.AddChild(ScoringStar(new(x, y)));
        level.ScoresBelow();
        level.With(RadarDish.Build(new(-4.9f, 0, 2.8f)));
        scene.Add(level);
    }

    /// <summary>A golden star that scores once a run for a jumper who flies through it.</summary>
    static SceneObject ScoringStar(Vector2 at) => new SceneObject("Star").At(at.X, at.Y).With(
        new MeshView(new MeshBuilder().Glow(Paints.Yellow).Extrude(Outlines.Star(0.55f, 0.25f), 0.18f).Build()),
        new Drift { Spin = new(0, 60, 0), Bob = 0.25f },
        new CircleShape2D { IsTrigger = true, Radius = 0.6f, Meets = Layers.Jumpers },
        new ArcadeScoreTrigger { hitLayers = Layers.Jumpers, scoreEventId = LocationScoring.Star });
}
