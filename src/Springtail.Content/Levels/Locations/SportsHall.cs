using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>The sports hall: three beds in a row with a gap between each, and hoops above the gaps to fly through.</summary>
public static class SportsHall
{
    public const string SceneName = "SportsHall";

    const float Apart = 6.6f, HoopRadius = 0.95f;

    static readonly BedPlan[] beds = [.. ((float[])[-Apart, 0, Apart]).Select(x => new BedPlan { Center = new(x, 1.1f), Width = 4.4f })];

    public static void Build(Scene scene)
    {
        var coins = beds.SelectMany(bed => LocationStage.CoinsOver(bed, columns: 3, rows: 6));
        var level = LocationStage.Level(new TrampolineRig(beds), HallScenery.Build(), cameraUpperLeft: new(-7.5f, 15), cameraLowerRight: new(7.5f, 3.3f),
            coins, groundWidth: 80);
        var hoops = level.AddChild("Hoops");
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-Apart / 2, 5.5f), (Apart / 2, 5.5f), (-Apart, 11.5f), (0, 12.5f), (Apart, 11.5f)])
            hoops.AddChild(Hoop(new(x, y)));
        level.ScoresBelow();
        scene.Add(level);
    }

    /// <summary>Stood up to face the camera, so that a jumper is seen to pass through.</summary>
    static Mesh Ring()
    {
        var b = new MeshBuilder();
        using (b.At(default, new(90, 0, 0), 1))
            b.Detail(22).Paint(Color.Hex(0xFF7A33), Paints.Yellow).Torus(default, HoopRadius, 0.09f);
        return b.Build();
    }

    /// <summary>A ring that scores once a run for a jumper who passes through its middle.</summary>
    static SceneObject Hoop(Vector2 at) => new SceneObject("Hoop").At(at.X, at.Y).With(
        new MeshView(Ring()),
        new ObjectRotate { endAngles = new(0, 30, 0), speed = 0.3f },
        new CircleShape2D { IsTrigger = true, Radius = HoopRadius * 0.6f, Meets = Layers.Jumpers },
        new ArcadeScoreTrigger { hitLayers = Layers.Jumpers, scoreEventId = LocationScoring.Hoop },
        new HoopChime());

    /// <summary>Rings and sparkles as its hoop scores.</summary>
    sealed class HoopChime : SceneComponent
    {
        const int Sparkles = 12;

        ArcadeScoreTrigger trigger = null!;
        bool scored;

        protected override void OnCreate() => trigger = Get<ArcadeScoreTrigger>()!;

        protected override void OnPhysicsStep()
        {
            if (trigger.triggered && !scored)
            {
                SoundFXManager.i?.play(SoundIds.Hoop);
                if (ParticleEffects.hasInstance)
                    ParticleEffects.i.get("ItemHit")?.EmitFrom(Transform.Position, Sparkles);
            }
            scored = trigger.triggered;
        }
    }
}
