using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// The sports hall: three beds in a row with a gap between each. A hoop hangs from the roof on long ropes and swings to
/// and fro over the middle bed, a little higher than a plain bounce reaches, so that a jumper who keeps a streak going
/// flies through it, and each pass builds the streak further. More hoops wait over the gaps for a jumper who hops from
/// bed to bed, and high over the outer beds. A camera on a tripod films whoever is jumping.
/// </summary>
public static class SportsHall
{
    public const string SceneName = "SportsHall";

    const float Apart = 6.6f, HoopRadius = 0.95f;

    /// <summary>The swinging hoop: where its ropes hang from, how low it passes, and how far it swings each way, in degrees.</summary>
    const float SwingTop = HallScenery.Height - 0.6f, SwingLow = 8.8f, SwingAngle = 6;

    static readonly BedPlan[] beds = [.. ((float[])[-Apart, 0, Apart]).Select(x => new BedPlan { Center = new(x, 1.1f), Width = 4.4f })];

    public static void Build(Scene scene)
    {
        var level = LocationStage.Level(new TrampolineRig(beds), HallScenery.Build(), cameraUpperLeft: new(-7.5f, 15), cameraLowerRight: new(7.5f, 3.3f),
            Coins(), groundWidth: 80, startBed: 1);
        var hoops = level.AddChild("Hoops");
        hoops.AddChild(SwingingHoop());
        foreach (var (x, y) in (ValueTuple<float, float>[])[(-Apart / 2, 6.6f), (Apart / 2, 6.6f), (-Apart, 10.5f), (Apart, 10.5f)])
            hoops.AddChild(Hoop(new(x, y)));
        level.ScoresBelow();
        level.With(TvCamera.Build(new(Apart / 2, 0, 2.4f)));
        scene.Add(level);
    }

    /// <summary>Most over the middle bed, a few over the outer ones, and a little arc over each gap to tempt a hop across.</summary>
    static IEnumerable<Vector2> Coins()
    {
        var coins = LocationStage.CoinsOver(beds[1], columns: 5, rows: 7)
            .Concat(LocationStage.CoinsOver(beds[0], columns: 2, rows: 2)).Concat(LocationStage.CoinsOver(beds[2], columns: 2, rows: 2));
        foreach (var side in (int[])[-1, 1])
            for (var i = -1; i <= 1; i++)
                coins = coins.Append(new(side * Apart / 2 + i * 0.8f, 3.8f - 0.2f * i * i));
        return coins;
    }

    /// <summary>Stood up to face the camera, so that a jumper is seen to pass through.</summary>
    static Mesh Ring()
    {
        var b = new MeshBuilder();
        using (b.At(default, new(90, 0, 0), 1))
            b.Detail(16).Paint(Color.Hex(0xFF7A33), Paints.Yellow).Torus(default, HoopRadius, 0.09f);
        return b.Build();
    }

    /// <summary>A ring that scores once a bounce for a jumper who passes through its middle.</summary>
    static SceneObject Hoop(Vector2 at) => PlainHoop(at).With(new ObjectRotate { endAngles = new(0, 30, 0), speed = 0.3f });

    static SceneObject PlainHoop(Vector2 at) => new SceneObject("Hoop").At(at.X, at.Y).With(
        new MeshView(Ring()),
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

    /// <summary>
    /// A hoop on two ropes from the roof. The frame leans to one end of the swing, and the swing turns it through twice
    /// the angle and back, so the hoop passes over the middle of the bed twice a round.
    /// </summary>
    static SceneObject SwingingHoop()
    {
        var length = SwingTop - SwingLow;
        var ropes = new MeshBuilder();
        foreach (var x in (float[])[-0.5f, 0.5f])
            ropes.Detail(6).Paint(Color.Hex(0xD9B27A)).Cylinder(new(x * 0.3f, 0, 0.3f), new(x * HoopRadius * 1.4f, -length + HoopRadius * 0.7f, 0), 0.03f);
        var hoop = PlainHoop(new(0, -length));
        var swing = new SceneObject("Swing").With(new MeshView(ropes.Build()), new ObjectRotate { endAngles = new(0, 0, 2 * SwingAngle), speed = 0.24f }).With(hoop);
        var frame = new SceneObject("SwingingHoop").At(0, SwingTop).With(swing);
        frame.Transform.LocalEulerAngles = new(0, 0, -SwingAngle);
        return frame;
    }
}
