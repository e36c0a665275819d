using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>The first location: one trampoline on a lawn.</summary>
public static class BackGarden
{
    public const string SceneName = "BackGarden";

    const int CoinColumns = 5, CoinRows = 7;

    public static void Build(Scene scene)
    {
        var bed = new BedPlan();
        var trampoline = new TrampolineRig(bed);
        var ground = PlayPlane.Ground();
        var level = new SceneObject("Level").With(Dressed(trampoline), ground, GardenScenery.Build());
        var generated = level.AddChild("PowerupPickUps");
        level.Add(new LevelDetails
        {
            levelRoot = level,
            trampoline = trampoline.Trampoline,
            groundReferencePoint = ground.Transform,
            startingLine = PlayPlane.StartingLine(level, bed),
            cameraController = PlayPlane.FollowCamera(level, upperLeft: new(-5, 14), lowerRight: new(5, 3.3f)),
            pickUps = level.AddChild(Coins(bed)).Add<PickUps>().Bursting(level),
            powerupItemGenerator = generated.Add(new PowerupItemGenerator { profiles = PowerupCoins(), generateTo = generated.Transform }),
        });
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
            arc.AddChild(Coin(new(across * 0.7f, -0.12f * across * across))).Get<PickUp>()!.destroyOnEnter = true;
        }
        return arc;
    }

    static SceneObject Dressed(TrampolineRig trampoline)
    {
        foreach (var bed in trampoline.Beds)
            TrampolineLook.Dress(bed.Root, bed.Slab.Transform, bed.Plan.Width, bed.Plan.Center.Y);
        foreach (var net in trampoline.Nets.Transform.Children)
            net.Owner.Add(new MeshView(TrampolineLook.Net(TrampolineRig.NetHeight)));
        return trampoline.Root;
    }

    static SceneObject Coins(BedPlan bed)
    {
        var coins = new SceneObject("PickUps");
        for (var i = 0; i < CoinColumns * CoinRows; i++)
        {
            var place = bed.Center + new Vector2((i % CoinColumns - CoinColumns / 2) * 0.8f, 3 + i / CoinColumns);
            coins.AddChild(Coin(place));
        }
        return coins;
    }

    static SceneObject Coin(Vector2 place) => new SceneObject("Coin").At(place.X, place.Y).With(PickUpModels.Coin()).With(
        new CircleShape2D { IsTrigger = true, Radius = 0.35f, Meets = Layers.Jumpers },
        new PickUp { id = "coin", hitLayers = Layers.Jumpers, magnetStrength = 0.5f, soundFxId = SoundIds.Coin });
}
