namespace Springtail.Content.Art;

/// <summary>The sports hall: a sprung wooden floor, a back wall of windows, benches, wall bars, banners and hanging lamps.</summary>
public static class HallScenery
{
    public const float WallDepth = 9, Height = 19;

    static readonly Color floor = Color.Hex(0xE8B877), floorLine = Color.Hex(0xF7F2E6), wall = Color.Hex(0xF4E6CC), wallLow = Color.Hex(0x7DB7E8);
    static readonly Color beam = Color.Hex(0x9AA8DA), court = Color.Hex(0xE07B54);

    public static SceneObject Build()
    {
        var dice = new Dice(5);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere
            {
                SkyColor = Color.Hex(0xFFF4DF),
                EquatorColor = Color.Hex(0xE9D8BE),
                GroundColor = Color.Hex(0xC99A62),
                Intensity = 1,
                HazeColor = Color.Hex(0xF6E8CE, 0.5f),
                HazeStart = 18,
                HazeEnd = 70,
            }, new ShadowCatcher())
            .With(Sky.Sunlight(Color.Hex(0xFFF0D0), 0.45f), Banners(dice), Lamps());
        foreach (var part in (MeshBuilder[])[Floor(), Walls(), Kit(dice)])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    static MeshBuilder Floor()
    {
        var b = new MeshBuilder();
        for (var plank = -30; plank < 30; plank++)
            b.Paint(plank % 3 == 0 ? floor.Darker(0.05f) : floor).Grid(1, 1, (x, z) => (new((plank + x) * 1.2f, 0, z == 0 ? -12 : WallDepth), Vector3.UnitY));
        b.Paint(court).Grid(1, 1, (x, z) => (new(-9 + x * 18, 0.005f, 0.5f + z * 5), Vector3.UnitY));
        foreach (var (from, to) in (ValueTuple<float, float>[])[(-9, -8.9f), (8.9f, 9), (-0.05f, 0.05f)])
            b.Paint(floorLine).Grid(1, 1, (x, z) => (new(x == 0 ? from : to, 0.01f, 0.5f + z * 5), Vector3.UnitY));
        return b;
    }

    static MeshBuilder Walls()
    {
        var b = new MeshBuilder();
        b.Paint(wallLow).Panel(new(0, 1.4f, WallDepth), new(80, 2.8f));
        var pads = (Color[])[Paints.Red, Paints.Blue, Paints.Yellow, Paints.Teal];
        for (var pad = -16; pad < 16; pad++)
            b.Paint(pads[(pad + 16) % pads.Length].Darker(0.1f), pads[(pad + 16) % pads.Length]).Box(new(pad * 2.5f + 1.25f, 1.2f, WallDepth - 0.12f), new(2.3f, 2.1f, 0.2f), 0.12f);
        b.Paint(wall.Darker(0.05f), wall).Panel(new(0, 2.8f + (Height - 2.8f) / 2, WallDepth + 0.01f), new(80, Height - 2.8f));
        for (var x = -30f; x <= 30; x += 6)
        {
            b.Paint(beam).Box(new(x, Height / 2 + 1.4f, WallDepth - 0.2f), new(0.5f, Height - 2.8f, 0.4f));
            b.Paint(Color.White).Box(new(x + 3, 11.5f, WallDepth - 0.05f), new(4.2f, 4.4f, 0.1f));
            for (var pane = 0; pane < 6; pane++)
                b.Paint(Paints.Blue, Paints.Glass).Panel(new(x + 1.7f + pane % 3 * 1.3f, 10.5f + pane / 3 * 2.1f, WallDepth - 0.12f), new(1.15f, 1.9f));
        }
        b.Paint(beam).Box(new(0, Height, WallDepth - 3), new(80, 0.6f, 0.6f)).Box(new(0, Height, 2), new(80, 0.6f, 0.6f));
        for (var x = -30f; x <= 30; x += 6)
            b.Paint(beam.Lighter(0.1f)).Box(new(x, Height, 3), new(0.35f, 0.35f, 12));
        return b;
    }

    static MeshBuilder Kit(Dice dice)
    {
        var b = new MeshBuilder();
        b.Bleachers(new(-15.5f, 0, 6.5f));
        b.Bleachers(new(15.5f, 0, 6.5f));
        b.WallBars(new(-9.5f, 0, WallDepth - 0.3f));
        b.WallBars(new(10.5f, 0, WallDepth - 0.3f));
        b.BasketHoop(new(0, 0, WallDepth - 0.3f));
        b.Scoreboard(new(-4.5f, 6.2f, WallDepth - 0.25f));
        b.Clock(new(4.2f, 7, WallDepth - 0.2f));
        b.Paint(Paints.Blue).Box(new(-8.7f, 0.15f, 4.5f), new(2.4f, 0.3f, 1.4f), 0.1f).Paint(Paints.Red).Box(new(8.9f, 0.15f, 5), new(2.4f, 0.3f, 1.4f), 0.1f);
        b.Paint(Paints.Yellow).Box(new(-8.7f, 0.45f, 4.5f), new(2.3f, 0.3f, 1.3f), 0.1f);
        for (var i = 0; i < 9; i++)
        {
            var color = dice.Pick((Color[])[Paints.Red, Paints.Yellow, Paints.Blue, Paints.Violet]);
            b.Detail(12).Paint(color.Darker(0.2f), color).Sphere(new(dice.Range(-13f, 13), 0.22f, dice.Range(5.6f, 8.2f)), 0.22f);
        }
        b.Paint(Paints.Timber).Box(new(5.4f, 0.45f, 6.8f), new(1.6f, 0.9f, 0.8f), 0.08f).Paint(Paints.Cream).Box(new(5.4f, 0.95f, 6.8f), new(1.7f, 0.12f, 0.85f), 0.05f);
        foreach (var x in (float[])[-3.5f, -3, 3.2f])
            b.Paint(Paints.Red).Cylinder(new(x, 0, 5.9f), new(x, 0.7f, 5.9f), 0.18f, 0.04f).Paint(Color.White).Cylinder(new(x, 0.35f, 5.9f), new(x, 0.45f, 5.9f), 0.14f);
        return b;
    }

    static void Bleachers(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        for (var step = 0; step < 5; step++)
        {
            b.Paint(Paints.Timber.Darker(0.05f * step)).Box(new(0, 0.35f + step * 0.7f, step * 0.7f), new(9, 0.14f, 0.7f));
            b.Paint(Paints.Steel).Box(new(0, step * 0.7f, step * 0.7f + 0.3f), new(9, 0.7f, 0.08f));
        }
    }

    static void WallBars(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        foreach (var x in (float[])[-1.1f, 1.1f])
            b.Paint(Paints.Timber.Darker(0.1f)).Box(new(x, 1.7f, 0), new(0.14f, 3.4f, 0.14f));
        for (var y = 0.3f; y < 3.3f; y += 0.3f)
            b.Detail(6).Paint(Paints.Timber).Cylinder(new(-1.1f, y, 0), new(1.1f, y, 0), 0.04f);
    }

    static void BasketHoop(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Color.White).Box(new(0, 5.2f, 0), new(2.2f, 1.4f, 0.08f)).Paint(Paints.Red).Box(new(0, 4.95f, -0.05f), new(0.7f, 0.5f, 0.02f));
        b.Detail(16).Paint(Color.Hex(0xFF8A2A)).Torus(new(0, 4.6f, -0.5f), 0.35f, 0.035f);
        b.Paint(Paints.Steel).Box(new(0, 5.2f, 0.4f), new(0.12f, 0.12f, 0.8f));
    }

    static void Scoreboard(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Ink).Box(default, new(3.2f, 1.6f, 0.2f), 0.08f);
        foreach (var x in (float[])[-0.8f, 0.8f])
            b.Glow(Paints.Yellow).Box(new(x, 0, -0.11f), new(0.9f, 0.6f, 0.02f));
        b.Glow(Paints.Red).Box(new(0, 0.55f, -0.11f), new(0.2f, 0.2f, 0.02f));
    }

    static void Clock(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(24).Paint(Paints.Ink).Cylinder(default, new(0, 0, -0.12f), 0.72f).Paint(Color.White).Cylinder(new(0, 0, -0.1f), new(0, 0, -0.16f), 0.62f);
        b.Paint(Paints.Ink).Box(new(0, 0.2f, -0.18f), new(0.06f, 0.42f, 0.02f)).Box(new(0.15f, 0, -0.18f), new(0.32f, 0.06f, 0.02f));
    }

    /// <summary>Pennants on strings under the roof, swinging in the draught from the doors.</summary>
    static SceneObject Banners(Dice dice)
    {
        var banners = new SceneObject("Banners");
        for (var row = 0; row < 2; row++)
        {
            var line = new MeshBuilder().Paint(Paints.Ink).Cylinder(new(-14, 0, 0), new(14, 0, 0), 0.02f);
            for (var x = -13.5f; x < 14; x += 0.9f)
            {
                var color = dice.Pick(Paints.Cheerful);
                line.Paint(color.Darker(0.15f), color).Polygon([new(x - 0.32f, 0), new(x + 0.32f, 0), new(x, -0.7f)], 0);
            }
            banners.AddChild("Pennants").At(0, 15.5f - row * 1.3f, 4 + row * 2.5f)
                .With(new MeshView(line.Build(), new() { IsDoubleSided = true }), new ObjectRotate { endAngles = new(10 + row * 4, 0, 0), speed = 0.35f });
        }
        return banners;
    }

    static SceneObject Lamps()
    {
        var lamps = new SceneObject("Lamps");
        foreach (var x in (float[])[-12, -4, 4, 12])
        {
            var lamp = new MeshBuilder().Paint(Paints.Ink).Cylinder(new(0, 0, 0), new(0, 2.2f, 0), 0.03f)
                .Detail(14).Paint(beam, beam.Lighter(0.2f)).Lathe(new(0.7f, -0.3f), new(0.2f, 0.15f), new(0, 0.2f)).Glow(Color.Hex(0xFFF4C2)).Dome(new(0, -0.31f, 0), new(0.45f, -0.12f, 0.45f));
            lamps.AddChild("Lamp").At(x, Height - 2.5f, 3).With(new MeshView(lamp.Build()), new ObjectRotate { endAngles = new(0, 0, 3), speed = 0.25f });
        }
        return lamps;
    }
}
