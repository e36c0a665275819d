using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>The first location: one trampoline on a lawn, with a beach ball lying about that the player can pick up and put down.</summary>
public static class BackGarden
{
    public const string SceneName = "BackGarden";

    const int CoinColumns = 5, CoinRows = 7;

    const float BallRadius = 0.32f;

    /// <summary>On the grass right of the bed, where no button of the menu or of a run lies over it.</summary>
    static readonly Vector2 ballAt = new(3.9f, BallRadius);

    public static void Build(Scene scene)
    {
        var bed = new BedPlan();
        var level = LocationStage.Level(new TrampolineRig(bed), GardenScenery.Build(), cameraUpperLeft: new(-5, 14), cameraLowerRight: new(5, 3.3f),
            coins: LocationStage.CoinsOver(bed, CoinColumns, CoinRows));
        var generated = level.AddChild("PowerupPickUps");
        level.Details().powerupItemGenerator = generated.Add(new PowerupItemGenerator { profiles = PowerupCoins(), generateTo = generated.Transform });
        var toys = level.AddChild("Toys").With(new Body2DStates());
        toys.AddChild(Ball());
        // Wherever it was left, the ball is back on the grass for the next run.
        level.Details().returnStates = toys.Get<Body2DStates>();
        scene.Add(level);
    }

    // While the magnet runs, arcs of coins keep coming for it to pull in; while super jump runs, some come high up.
    static PowerupItemGenerator.PowerupProfile[] PowerupCoins() =>
    [
        new() { id = PowerupIds.PICKUP_MAGNET, prototypes = [CoinArc(5)], frequency = new(3, 2), firstImmediately = true },
        new() { id = PowerupIds.SUPER_JUMP, prototypes = [CoinArc(3), CoinArc(5)], createHeight = 9, frequency = new(5, 3) },
    ];

    static SceneObject CoinArc(int count)
    {
        var arc = new SceneObject("CoinArc");
        for (var i = 0; i < count; i++)
        {
            var across = i - (count - 1) / 2f;
            arc.AddChild(LocationStage.Coin(new(across * 0.7f, -0.12f * across * across))).Get<PickUp>()!.destroyOnEnter = true;
        }
        return arc;
    }

    /// <summary>A light striped ball that rolls when knocked, and that the pointer carries while it is held on it.</summary>
    static SceneObject Ball()
    {
        var body = new Body2D { Mass = 0.25f, Drag = 0.3f, AngularDrag = 1 };
        return new SceneObject("BeachBall") { Layer = Layers.Prop }.At(ballAt.X, ballAt.Y).With(
            body,
            new CircleShape2D { Radius = BallRadius, Friction = 0.6f, Bounciness = 0.5f },
            new Body2DState { target = body, zeroVelocities = true },
            new Draggable(),
            new MeshView(BallLook()));
    }

    // Bands of colour from pole to pole, so that a roll shows.
    static Mesh BallLook()
    {
        Color[] bands = [Paints.Red, Paints.Cream, Paints.Yellow, Paints.Cream, Paints.Teal, Paints.Cream];
        var look = new MeshBuilder().Detail(16);
        for (var i = 0; i < bands.Length; i++)
        {
            var (from, to) = (180f * i / bands.Length - 90, 180f * (i + 1) / bands.Length - 90);
            look.Paint(bands[i]).Lathe([.. Enumerable.Range(0, 4).Select(k => Vector2.UnitX.Rotated(float.Lerp(from, to, k / 3f)) * BallRadius)]);
        }
        return look.Build();
    }
}
