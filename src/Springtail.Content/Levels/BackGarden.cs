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
        var level = LocationStage.Level(new TrampolineRig(bed), GardenScenery.Build(), cameraUpperLeft: new(-5, 14), cameraLowerRight: new(5, 3.3f),
            coins: LocationStage.CoinsOver(bed, CoinColumns, CoinRows));
        var generated = level.AddChild("PowerupPickUps");
        level.Details().powerupItemGenerator = generated.Add(new PowerupItemGenerator { profiles = PowerupCoins(), generateTo = generated.Transform });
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
}
