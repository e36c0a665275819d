/*
 * Assembles a seaside pier as one SceneObject tree. Build adds moving things, such as the wheel,
 * boats and gulls, as objects with their own motion components, and bakes the sea, deck, front and
 * far hills into still meshes. Water is separate: it returns a bare mesh for the gap beside the
 * deck, and Build does not add it. Heights tie the parts together, with the deck's top at 0, the
 * sand at 0.02 and the water below both.
 */
namespace Springtail.Content.Art;

/// <summary>The pier: planks over the sea, beach huts and a big wheel on the front, boats, gulls and a lighthouse out on the water.</summary>
public static class PierScenery
{
    /// <summary>
    /// The x of the deck's right-hand edge. Planks, railing and edge board are all derived from it,
    /// so they follow when it changes.
    /// </summary>
    public const float DeckEnd = 3.4f;

    static readonly Color plank = Color.Hex(0xD9A066), plankDark = Color.Hex(0xB98050), sand = Color.Hex(0xF4DDA6);

    public static SceneObject Build()
    {
        // Clouds, the three drifting gulls and then the deck's balls draw from this in turn, so
        // adding a gull also changes the balls.
        var dice = new Dice(13);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere { HazeColor = Color.Hex(0xCDEBFA, 0.75f), HazeStart = 30, HazeEnd = 240 }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(50, 58), Color.Hex(0xE8F7FF), Color.Hex(0xA5DDFB), Color.Hex(0x6CC2F7), Color.Hex(0x3E9FEE)),
                Sky.Sunlight(Color.Hex(0xFFE7A8), 0.45f),
                Sky.Clouds(dice, 10),
                BigWheel().At(-17, 0, 22),
                Boat(Paints.Red).At(18, 0, 48),
                Boat(Paints.Yellow).At(-40, 0, 80),
                Gull(dice).At(6, 11, 14),
                Gull(dice).At(-9, 13, 20),
                Gull(dice).At(20, 16, 30),
                HangingGull().At(-3, 9, 26));
        foreach (var part in (MeshBuilder[])[Sea(), Deck(dice), Front(dice), Far()])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    /// <summary>The water that a jumper can fall into, seen from above, to the right of the deck.</summary>
    public static Mesh Water(float left, float right)
    {
        var b = new MeshBuilder();
        b.Paint(WaterLooks.Deep, WaterLooks.Water).Grid(1, 1, (x, z) => (new(x == 0 ? left : right, -0.25f, z == 0 ? -14 : 10), Vector3.UnitY));
        // Foam strips come every 2.3, and x % 3 staggers them in depth: x = 4.4 gives z -3.5 + 1.4
        // = -2.1. A range of 1 or less gets no strips.
        for (var x = left + 1; x < right; x += 2.3f)
            b.Paint(WaterLooks.Spray).Box(new(x, -0.23f, -3.5f + x % 3), new(0.9f, 0.02f, 0.06f));
        return b.Build();
    }

    static MeshBuilder Sea()
    {
        var b = new MeshBuilder().Paint(WaterLooks.Deep, WaterLooks.Water).Grid(20, 6, (x, z) => (new((x - 10) * 24, -0.3f, 10 + z * 40), Vector3.UnitY));
        // Scatters foam without a Dice, so it draws nothing from the shared sequence. For i = 4, x
        // is 148 % 120 - 60 = -32 and z is 12 + 52 % 90 = 64; the results stay within x -60 to 59
        // and z 12 to 101, inside the sea sheet.
        for (var i = 0; i < 40; i++)
            b.Paint(WaterLooks.Spray.WithAlpha(0.8f)).Box(new((i * 37 % 120) - 60, -0.28f, 12 + i * 13 % 90), new(1.6f, 0.02f, 0.08f));
        return b;
    }

    static MeshBuilder Deck(Dice dice)
    {
        var b = new MeshBuilder();
        // Planks are 0.46 wide on a 0.5 pitch, leaving narrow gaps, and their tops lie at y 0.
        // Doubling x gives a whole number per plank, so every third one is dark. The last starts
        // at x 3.
        for (var x = -40f; x < DeckEnd; x += 0.5f)
            b.Paint(((int)(x * 2) % 3 == 0) ? plankDark : plank).Box(new(x + 0.25f, -0.08f, -1), new(0.46f, 0.16f, 22));
        for (var x = -38f; x <= DeckEnd; x += 3)
            foreach (var z in (float[])[-11.5f, 9.5f])
                b.Paint(plankDark.Darker(0.2f)).Cylinder(new(x, -3, z), new(x, 0, z), 0.25f);
        // Posts start at -38, and the rail below is sized to match: its centre is (3.4 - 38) / 2 =
        // -17.3 and its length 41.4, so it runs from -38 to DeckEnd. Change the 38 in all three
        // places together.
        for (var x = -38f; x < DeckEnd; x += 1.5f)
            b.Paint(Color.White).Box(new(x, 0.55f, 9.6f), new(0.08f, 1.1f, 0.08f));
        b.Paint(Color.White).Box(new((DeckEnd - 38) / 2, 1.1f, 9.6f), new(DeckEnd + 38, 0.1f, 0.12f));
        b.Paint(Paints.Red).Torus(new(-3.5f, 0.7f, 9.5f), 0.38f, 0.1f);
        for (var x = -36f; x < DeckEnd; x += 6)
            b.Lamp(new(x, 0, 8.8f));
        // Covers the cut end of the last plank, which reaches 3.48, and stands 0.1 above the deck
        // as a lip.
        b.Paint(plank.Darker(0.1f)).Box(new(DeckEnd + 0.05f, -0.1f, -1), new(0.12f, 0.4f, 22));
        b.Bench(new(-5.8f, 0, 6.5f));
        // This stands past the deck's far edge at z 10, on the sand that Front lays from z 14.
        b.Kiosk(new(-11, 0, 16));
        b.Paint(Paints.Blue).Box(new(-4.6f, 0.3f, 3.2f), new(0.6f, 0.6f, 0.6f), 0.05f);
        // The balls' height equals their radius, so they rest on the planks.
        for (var i = 0; i < 6; i++)
            b.Detail(10).Paint(dice.Pick(Paints.Cheerful)).Sphere(new(dice.Range(-9f, -4), 0.15f, dice.Range(4f, 8)), 0.15f);
        return b;
    }

    static MeshBuilder Front(Dice dice)
    {
        // The sand covers x -96 to 0 and z 14 to 34, so the huts and the wheel stand on it and the
        // right side stays open water.
        var b = new MeshBuilder().Paint(sand).Grid(12, 2, (x, z) => (new((x - 12) * 8, 0.02f, 14 + z * 10), Vector3.UnitY));
        var huts = (Color[])[Paints.Red, Paints.Blue, Paints.Yellow, Paints.Teal, Paints.Pink, Paints.Violet];
        // Spacing is 3.4 against a roof width of 3.2, so neighbouring huts keep a gap of 0.2. With
        // six colours the seventh hut is red again.
        for (var i = 0; i < 9; i++)
            b.BeachHut(new(-36 + i * 3.4f, 0, 21), huts[i % huts.Length]);
        b.Lighthouse(new(30, 0, 60));
        return b;
    }

    static MeshBuilder Far() => new MeshBuilder().Hills(170, 18, Color.Hex(0x8DBBD9)).Hills(120, 9, Color.Hex(0x8FC79A));

    static void Lamp(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Ink.Lighter(0.2f)).Cylinder(default, new(0, 3.4f, 0), 0.07f).Detail(10).Paint(Paints.Cream).Sphere(new(0, 3.55f, 0), 0.22f);
    }

    static void Bench(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Teal).Box(new(0, 0.45f, 0), new(1.8f, 0.1f, 0.5f)).Box(new(0, 0.85f, 0.25f), new(1.8f, 0.4f, 0.08f));
        foreach (var x in (float[])[-0.8f, 0.8f])
            b.Paint(Paints.Ink).Box(new(x, 0.22f, 0), new(0.08f, 0.45f, 0.45f));
    }

    static void Kiosk(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Cream).Box(new(0, 1.1f, 0), new(2.4f, 2.2f, 1.8f));
        // Six stripes of 0.4 match the kiosk's width of 2.4. The awning is deeper than the body
        // and shifted forward, so it overhangs the front by 0.45 and the back by only 0.05.
        for (var stripe = 0; stripe < 6; stripe++)
            b.Paint(stripe % 2 == 0 ? Paints.Pink : Color.White).Box(new(-1.0f + stripe * 0.4f, 2.5f, -0.2f), new(0.4f, 0.4f, 2.3f));
        b.Detail(12).Paint(Paints.Timber).Cylinder(new(0.6f, 2.7f, 0), new(0.6f, 3.3f, 0), 0.2f, 0.02f).Paint(Paints.Pink).Sphere(new(0.6f, 3.3f, 0), 0.3f);
    }

    static void BeachHut(this MeshBuilder b, Vector3 at, Color color)
    {
        using var scope = b.At(at);
        // An odd number of stripes puts the hut's colour on both outer edges.
        for (var stripe = 0; stripe < 5; stripe++)
            b.Paint(stripe % 2 == 0 ? color : Color.White).Box(new(-1.1f + stripe * 0.55f, 1.2f, 0), new(0.55f, 2.4f, 2));
        b.Paint(color.Darker(0.2f)).Extrude([new(-1.6f, 2.4f), new(1.6f, 2.4f), new(0, 3.4f)], 2.3f);
        b.Paint(Paints.Cream).Box(new(0, 1, -1.02f), new(0.9f, 1.8f, 0.05f));
    }

    static void Lighthouse(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        // Each band's top radius equals the next one's bottom radius, 2.15 for the first pair, so
        // the tower tapers without steps. Five bands of 3.2 end at 16, where the lamp room starts.
        for (var band = 0; band < 5; band++)
            b.Detail(14).Paint(band % 2 == 0 ? Color.White : Paints.Red).Cylinder(new(0, band * 3.2f, 0), new(0, (band + 1) * 3.2f, 0), 2.4f - band * 0.25f, 2.15f - band * 0.25f);
        b.Glow(Color.Hex(0xFFF3B0)).Cylinder(new(0, 16, 0), new(0, 17.6f, 0), 1);
        b.Paint(Paints.Ink).Cylinder(new(0, 17.6f, 0), new(0, 19, 0), 1.3f, 0.1f);
    }

    /// <summary>
    /// The frame stays still while the wheel is a child with its own spin. The child sits at hub
    /// height and its mesh is built around the origin, so it turns about the hub.
    /// </summary>
    static SceneObject BigWheel()
    {
        const float Radius = 7;
        var frame = new MeshBuilder();
        foreach (var side in (float[])[-1, 1])
            frame.Paint(Color.White).Cylinder(new(side * 3.5f, 0, 0.6f), new(0, Radius + 1, 0.6f), 0.2f);
        var wheel = new MeshBuilder();
        // The torus is made lying flat, so it is turned upright here. The scope must close before
        // the spokes are added, as they are already worked out in the upright plane.
        using (wheel.At(default, new(90, 0, 0), 1))
            wheel.Detail(32).Paint(Color.White).Torus(default, Radius, 0.16f);
        for (var spoke = 0; spoke < 12; spoke++)
        {
            // Spokes are 30 degrees apart: spoke 3 points straight up, ending at (0, 7). The
            // cabins belong to the wheel's mesh and turn with it.
            var angle = spoke * MathF.Tau / 12;
            var end = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * Radius;
            wheel.Paint(Paints.Steel).Cylinder(default, end, 0.06f);
            wheel.Paint(Paints.Cheerful[spoke % Paints.Cheerful.Length]).Box(end - new Vector3(0, 0.6f, 0), new(0.9f, 0.8f, 0.9f), 0.15f);
        }
        return new SceneObject("BigWheel").With(new MeshView(frame.Build()))
            .With(new SceneObject("Wheel").At(0, Radius + 1, 0).With(new MeshView(wheel.Build()), new Drift { Spin = new(0, 0, -6) }));
    }

    static SceneObject Boat(Color hull)
    {
        // The hull's outline is 4.8 wide at the bottom and 6 at the top, giving sloped ends once
        // it is extruded.
        var b = new MeshBuilder().Paint(hull.Darker(0.2f), hull).Extrude([new(-2.4f, 0), new(2.4f, 0), new(3, 1), new(-3, 1)], 1.4f);
        b.Paint(Paints.Timber).Cylinder(new(0, 1, 0), new(0, 6, 0), 0.08f).Paint(Color.White).Extrude([new(0.15f, 1.5f), new(2.6f, 1.5f), new(0.15f, 5.8f)], 0.05f);
        return new SceneObject("Boat").With(new MeshView(b.Build()), new Drift { Speed = 0.4f, Span = 160, Bob = 0.2f });
    }

    /// <summary>
    /// Each gull draws its own speed, so the drifting ones do not move in step.
    /// </summary>
    static SceneObject Gull(Dice dice) =>
        new SceneObject("Gull").With(new MeshView(gullShape()), new Drift { Speed = dice.Range(1.2f, 2.2f), Span = 80, Bob = 0.6f });

    /// <summary>One that hangs on the sea wind over the bed, rocked about its place by the gusts.</summary>
    static SceneObject HangingGull() => new SceneObject("HangingGull").With(new MeshView(gullShape()),
        new CameraShake { bigRadius = 0.7f, bigSpeed = 0.25f, smallRadius = 0.08f, smallSpeed = 1.6f });

    /// <summary>
    /// Shared by the drifting gulls and the hanging one, with a new mesh built per call. The
    /// hanging gull is rocked by a CameraShake attached to the bird's own object, not to a camera.
    /// </summary>
    static Mesh gullShape()
    {
        var b = new MeshBuilder().Paint(Color.White).Sphere(default, new Vector3(0.35f, 0.16f, 0.16f));
        foreach (var side in (float[])[-1, 1])
            b.Paint(Color.White, Paints.Steel).Extrude([new(0, 0), new(side * 0.9f, 0.25f), new(side * 0.4f, 0.05f)], 0.03f);
        b.Paint(Paints.Yellow).Cylinder(new(0.33f, 0, 0), new(0.5f, -0.03f, 0), 0.05f, 0.01f);
        return b.Build();
    }
}
