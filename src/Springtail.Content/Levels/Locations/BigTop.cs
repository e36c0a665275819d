/*
 * Assembles the level in one pass: LocationStage joins beds, coins, camera and ground, then
 * stands, skittles and follow-spot are added, and the scene receives the finished level last. The
 * skittles share a parent whose Body2DStates goes to the level details as returnStates, so a
 * skittle added elsewhere would not be in that set.
 */
using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// The big top: two beds that lean towards each other, so that a jumper is thrown from one to the other, with skittles on
/// stands at either side to knock flying, and a follow-spot that keeps the jumper lit. There is room for two jumpers.
/// </summary>
public static class BigTop
{
    public const string SceneName = "BigTop";

    const float Lean = 3, SkittleHeight = 0.9f;

    /// <summary>
    /// Slope turns anticlockwise, so -3 degrees tips the left bed's throw to the right and 3 tips
    /// the right bed's to the left. The mats' inner ends lie near x = -0.45 and 0.45, leaving room
    /// for both pads.
    /// </summary>
    static readonly BedPlan[] beds = [new() { Center = new(-2.75f, 1.1f), Width = 4.6f, Slope = -Lean }, new() { Center = new(2.75f, 1.1f), Width = 4.6f, Slope = Lean }];

    public static void Build(Scene scene)
    {
        var coins = beds.SelectMany(bed => LocationStage.CoinsOver(bed, columns: 3, rows: 7));
        var level = LocationStage.Level(new TrampolineRig(beds), BigTopScenery.Build(), cameraUpperLeft: new(-6, 17), cameraLowerRight: new(6, 3.3f), coins);
        var details = level.Details();
        var skittles = level.AddChild("Skittles").With(new Body2DStates());
        foreach (var side in (int[])[-1, 1])
        {
            var stand = 7.2f * side;
            level.AddChild(new SceneObject("Stand") { Layer = Layers.Prop, Tag = ColliderTags.SAFE }.At(stand, 1.6f).With(
                new BoxShape2D { Size = new(2.2f, 0.3f), Friction = 0.8f },
                new MeshView(new MeshBuilder().Paint(Paints.Violet).Box(default, new(2.2f, 0.3f, 1.4f), 0.08f)
                    .Paint(Paints.Steel).Cylinder(new(0, -1.6f, 0), new(0, -0.15f, 0), 0.12f).Build())));
            // A stand's top is at 1.6 + 0.15 = 1.75, and a skittle's origin is its middle, hence
            // the added half height. On the right they stand at x = 6.58, 7.2 and 7.82.
            for (var i = 0; i < 3; i++)
                skittles.AddChild(Skittle(new(stand + (i - 1) * 0.62f, 1.75f + SkittleHeight / 2)));
        }
        details.returnStates = skittles.Get<Body2DStates>();
        level.With(FollowSpot.Build(new(5.8f, 13.8f, 3), Color.Hex(0xFFC9E4)));
        scene.Add(level);
    }

    static SceneObject Skittle(Vector2 at)
    {
        // Kept in a variable because the Body2DState below must target this same body.
        var body = new Body2D { Mass = 0.4f };
        var look = new MeshBuilder().Detail(12)
            .Paint(Paints.Cream).Lathe(new(0.2f, -SkittleHeight / 2), new(0.24f, -0.1f), new(0.12f, 0.15f), new(0.16f, 0.3f), new(0, SkittleHeight / 2))
            .Paint(Paints.Red).Cylinder(new(0, 0.05f, 0), new(0, 0.12f, 0), 0.2f);
        return new SceneObject("Skittle") { Layer = Layers.Prop }.At(at.X, at.Y).With(
            body,
            new BoxShape2D { Size = new(0.36f, SkittleHeight), Friction = 0.5f },
            new Body2DState { target = body, zeroVelocities = true },
            new HitToGetPoints { hitLayers = Layers.Jumpers, scoreEventId = LocationScoring.Knock, destroyAfterHitTime = -1, hitParticleAmount = 6, hitSoundFxId = SoundIds.Knock },
            new MeshView(look.Build()));
    }
}
