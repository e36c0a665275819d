using Springtail.Content.Art;

namespace Springtail.Content.Levels;

/// <summary>
/// Rooftops at night: a bed on a city roof in a breeze that comes and goes, a live wire strung high over the left of the
/// bed for a jumper who goes high and drifts that way, a door to the stairs and a billboard.
/// </summary>
public static class Rooftops
{
    public const string SceneName = "Rooftops";

    static readonly BedPlan bed = new() { Width = 5 };

    /// <summary>How near the wire a jumper comes before the camera shows it, in metres: from about the height of the bed.</summary>
    const float WireInSightFrom = 8.5f;

    public static void Build(Scene scene)
    {
        var level = LocationStage.Level(new TrampolineRig(bed), RooftopScenery.Build(), cameraUpperLeft: new(-6, 16), cameraLowerRight: new(6, 3.3f),
            coins: LocationStage.CoinsOver(bed, columns: 5, rows: 7));
        var wire = LiveWire(from: -5.6f, to: -1.8f, height: 11.5f);
        level.With(wire, StairDoor(new(4.05f, 0, 1.28f)), AdPicture(new(2.5f, 12.5f, 25.8f)));
        // A jumper coming close sees the whole of it, however narrow the window.
        var camera = level.Details().cameraController;
        (camera.lookOutFor, camera.lookOutDistance) = ([wire.Transform.Find("Cable")!], WireInSightFrom);
        level.Add(new HazardWarning
        {
            Place = SceneName,
            Notice = new() { title = "Live wire!", text = "Mind the live wire strung high on the left: touch it and the run is over.", mood = InGameNotificator.Mood.NEGATIVE },
        });
        level.AddChild(Breeze.Windsock(new(-3.2f, 0, 4.2f), out var sock));
        var whistle = level.AddChild("BreezeSound").Add(SoundBoard.Player(SoundIds.Wind));
        (whistle.Loop, whistle.PlayOnEnable) = (true, true);
        level.Add(new Breeze { sock = sock, sound = whistle });
        scene.Add(level);
    }

    /// <summary>
    /// A cable strung between two poles: touching it ends the run. At night a dark cable would not be seen until it was
    /// hit, so it glows and sparks, its poles wear warning bands, and a lit warning sign on the pole nearest the bed is in
    /// the first picture of the place.
    /// </summary>
    static SceneObject LiveWire(float from, float to, float height)
    {
        const float PoleRadius = 0.12f, Band = 0.45f;
        var look = new MeshBuilder();
        // The far pole stands behind the bed, clear of its frame.
        var (nearDepth, farDepth) = (0.9f, 3.2f);
        foreach (var (x, z) in ((float, float)[])[(from, nearDepth), (to, farDepth)])
        {
            for (var y = 0f; y < height + 0.4f; y += Band)
                look.Paint(((int)(y / Band) % 2 == 0) ? Paints.Yellow : Paints.Ink)
                    .Cylinder(new(x, y, z), new(x, MathF.Min(y + Band, height + 0.4f), z), PoleRadius);
            look.Glow(Live).Sphere(new(x, height + 0.5f, z), 0.16f);
        }
        look.Glow(Live).Cylinder(new(from, height + 0.3f, nearDepth), new(to, height + 0.3f, farDepth), 0.07f);
        var sparks = (float[])[0.15f, 0.5f, 0.85f];
        return new SceneObject("LiveWire").With(new MeshView(look.Build())).With(
            [
                new SceneObject("Cable") { Tag = ColliderTags.IMMEDIATE_FAIL }.At((from + to) / 2, height)
                    .With(new BoxShape2D { Size = new(to - from, 0.14f), Meets = Layers.Jumpers }, new HitSoundFx { hitLayers = Layers.Jumpers, hitSoundFxId = SoundIds.Zap }),
                WarningSign("Warning", new((from + to) / 2, height - 0.5f, (nearDepth + farDepth) / 2), 1),
                WarningSign("PoleWarning", new(from, 3.2f, nearDepth - PoleRadius - 0.03f), 1.4f),
                .. sparks.Select(share => Spark(new(float.Lerp(from, to, share), height + 0.3f, float.Lerp(nearDepth, farDepth, share)))),
            ]);
    }

    static readonly Color Live = Color.Hex(0xFFE066);

    /// <summary>A lit yellow triangle with a bolt on it.</summary>
    static SceneObject WarningSign(string name, Vector3 at, float size) => new SceneObject(name).At(at.X, at.Y, at.Z).With(new MeshView(
        new MeshBuilder().Glow(Paints.Yellow).Extrude([new(-0.4f * size, -0.3f * size), new(0.4f * size, -0.3f * size), new(0, 0.38f * size)], 0.05f)
            .Paint(Paints.Ink).Extrude([new(0.05f * size, 0.2f * size), new(-0.1f * size, -0.02f * size), new(0, -0.02f * size), new(-0.05f * size, -0.22f * size),
                new(0.1f * size, 0.04f * size), new(0, 0.04f * size)], 0.02f, -0.04f).Build()));

    /// <summary>A flickering spark on the cable, lighting it and the air around.</summary>
    static SceneObject Spark(Vector3 at) => new SceneObject("Sparks").At(at.X, at.Y, at.Z).With(
        new MeshView(new MeshBuilder().Glow(Color.Hex(0xFFF3A0)).Sphere(default, 0.16f).Build()),
        new SceneLight { Kind = LightKind.Point, Color = Color.Hex(0xFFE27A), Intensity = 1.2f, Range = 3 },
        new LightFlicker { MinLightIntensity = 0.2f, MaxLightIntensity = 1.6f, AccelerateTime = 0.05f },
        // A light this small is not worth drawing for a jumper far up or down the roofs.
        new LightOptimize { availableDistance = 12 });

    /// <summary>The door of the stair hut, which a jumper standing beside it can open with a click.</summary>
    static SceneObject StairDoor(Vector3 hinge)
    {
        const float Width = 1.05f, Height = 2.05f;
        var leaf = new MeshBuilder().Paint(Paints.Teal.Darker(0.2f), Paints.Teal).Box(new(Width / 2, Height / 2, 0), new(Width, Height, 0.08f), 0.03f)
            .Paint(Paints.Yellow).Sphere(new(Width - 0.15f, 1, -0.06f), 0.06f);
        var clips = new ClipPlayer
        {
            Clips =
            [
                new MotionClip("DoorOpen", 0.6f).Turn("", Curve.Through((0, 0), (0.6f, -95))),
                new MotionClip("DoorClose", 0.5f).Turn("", Curve.Through((0, -95), (0.5f, 0))),
            ],
        };
        return new SceneObject("StairDoor").At(hinge.X, hinge.Y, hinge.Z).With(new MeshView(leaf.Build()), new Door(), clips)
            .With(new SceneObject("Handle") { Tag = SceneryTags.DOOR }.At(Width / 2, Height / 2).With(new BoxShape3D { Size = new(Width, Height, 0.2f) }));
    }

    /// <summary>The billboard's picture: an invented fizzy drink, taken down with the other ads when they are off.</summary>
    static SceneObject AdPicture(Vector3 at)
    {
        var b = new MeshBuilder().Paint(Color.Hex(0x6C3FD1), Color.Hex(0xFF6FB5)).Panel(default, new(8.2f, 4.2f));
        b.Detail(18).Paint(Paints.Red.Darker(0.2f), Paints.Red).Cylinder(new(-1.8f, -1.5f, -0.3f), new(-1.8f, 1.4f, -0.3f), 0.8f);
        b.Paint(Color.White).Cylinder(new(-1.8f, -0.2f, -0.3f), new(-1.8f, 0.5f, -0.3f), 0.82f);
        foreach (var (x, y, size) in (ValueTuple<float, float, float>[])[(1, 0.9f, 0.7f), (2.6f, -0.6f, 0.5f), (3.2f, 1.2f, 0.35f), (0.6f, -1.2f, 0.3f)])
            b.Glow(Paints.Yellow).Polygon([.. Outlines.Star(size, size * 0.45f).Select(point => point + new Vector2(x, y))], -0.05f);
        return new SceneObject("Billboard").At(at.X, at.Y, at.Z).With(new MeshView(b.Build()), new InGameAdInstance());
    }
}
