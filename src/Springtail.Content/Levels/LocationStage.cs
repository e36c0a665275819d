using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// What every location's level is made of: the root "Level" with its details, the dressed trampoline and its nets, the
/// ground, a camera that follows the jumper between two corners, the starting line over one of the beds, and the coins.
/// </summary>
static class LocationStage
{
    public static SceneObject Level(TrampolineRig trampoline, SceneObject scenery, Vector2 cameraUpperLeft, Vector2 cameraLowerRight,
        IEnumerable<Vector2> coins, float groundWidth = 120, SceneObject? ground = null, int startBed = 0)
    {
        ground ??= PlayPlane.Ground(groundWidth);
        var level = new SceneObject("Level").With(Dressed(trampoline), ground, scenery);
        level.Add(new LevelDetails
        {
            levelRoot = level,
            trampoline = trampoline.Trampoline,
            groundReferencePoint = ground.Transform,
            startingLine = PlayPlane.StartingLine(level, trampoline.Beds[startBed].Plan),
            cameraController = PlayPlane.FollowCamera(level, cameraUpperLeft, cameraLowerRight),
        });
        level.Details().pickUps = Coins(level, coins);
        return level;
    }

    /// <summary>Coins in columns over a bed, from a little above the mat upwards.</summary>
    public static IEnumerable<Vector2> CoinsOver(BedPlan bed, int columns, int rows, float from = 3, float apart = 0.8f)
    {
        for (var i = 0; i < columns * rows; i++)
            yield return bed.Center + new Vector2((i % columns - (columns - 1) / 2f) * apart, from + i / columns);
    }

    /// <summary>Gathers the score triggers below the level, so that each run rearms them.</summary>
    public static void ScoresBelow(this SceneObject level) => level.Details().arcadeScoreTriggers = level.Add<ArcadeScoreTriggers>();

    static SceneObject Dressed(TrampolineRig trampoline)
    {
        foreach (var bed in trampoline.Beds)
            TrampolineLook.Dress(bed.Root, bed.Slab.Transform, bed.Plan.Width, bed.Plan.Center.Y);
        foreach (var net in trampoline.Nets.Transform.Children)
            net.Owner.Add(new MeshView(TrampolineLook.Net(TrampolineRig.NetHeight)));
        return trampoline.Root;
    }

    /// <summary>Coins that the level switches on a few at a time, which burst when picked up.</summary>
    public static PickUps Coins(SceneObject level, IEnumerable<Vector2> places)
    {
        var coins = level.AddChild("PickUps");
        foreach (var place in places)
            coins.AddChild(Coin(place));
        return coins.Add<PickUps>().Bursting(level);
    }

    /// <summary>One coin, which any jumper can pick up.</summary>
    public static SceneObject Coin(Vector2 place) => new SceneObject("Coin").At(place.X, place.Y).With(PickUpModels.Coin()).With(
        new CircleShape2D { IsTrigger = true, Radius = 0.35f, Meets = Layers.Jumpers },
        new PickUp { id = "coin", hitLayers = Layers.Jumpers, magnetStrength = 0.5f, soundFxId = SoundIds.Coin });
}
