/*
 * Builds the desert backdrop of the wind tunnel level, with the gust, fan blades and beach ball
 * that go with it. Build makes one Dice and hands it to the clouds, then Plaza, then Land, so a
 * roll added or removed early on shifts whatever is rolled after it. Tower, Plaza and Land each
 * return an unbuilt MeshBuilder, which Build turns into a MeshView of its own. Tower and Glass
 * both take their size from the level, so the panes stay inside the frame when the level changes.
 */
namespace Springtail.Content.Art;

/// <summary>A glass wind tunnel on a sunny desert plaza: mesas behind, palms and windsocks beside, fans under the bed.</summary>
public static class WindTunnelScenery
{
    static readonly Color sand = Color.Hex(0xF2CF8E), tile = Color.Hex(0xF7E2B8), horizon = Color.Hex(0xFFF0D2);
    static readonly Color frame = Color.Hex(0x5A6BC4), glass = Color.Hex(0xBFE8FF, 0.22f);

    public static SceneObject Build()
    {
        var dice = new Dice(23);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere { HazeColor = Color.Hex(0xFFE6C4, 0.75f), HazeStart = 30, HazeEnd = 260 }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(-45, 80), horizon, Color.Hex(0xBFE3F7), Color.Hex(0x6CC1F2), Color.Hex(0x3F9BEE)),
                Sky.Sunlight(Color.Hex(0xFFE3A0), 0.42f),
                Sky.Clouds(dice, 9),
                Props.HotAirBalloon(Paints.Pink).At(-16, 24, 50),
                new SceneObject("Glass").With(new MeshView(Glass(), new Material { IsTransparent = true, IsDoubleSided = true })),
                MinigameProps.Windsock(new(-7.5f, 0, 2.5f), 3.2f, new(0, 35, -12)),
                MinigameProps.Windsock(new(8, 0, 3.5f), 3.2f, new(0, 35, -12)));
        foreach (var part in (MeshBuilder[])[Tower(), Plaza(dice), Land(dice)])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    /// <summary>
    /// The volume is 0.6 narrower in all than the tunnel, so halfWidth has to be more than 0.3. At
    /// 40 puffs a second living 1.6 seconds, about 64 are alive at once, which leaves room under
    /// the capacity of 120 for the variation in them.
    /// </summary>
    public static ParticleEmitter Gust(float halfWidth) => new()
    {
        Shape = ParticleShape.Puff,
        StartColor = Color.Hex(0xFFFFFF, 0.35f),
        StartSize = 0.12f,
        Growth = 0.3f,
        Stretch = 4,
        Lifetime = 1.6f,
        Speed = 9,
        Variation = 0.3f,
        Spread = 4,
        Volume = new(2 * halfWidth - 0.6f, 0.2f, 1),
        Rate = 40,
        Loops = true,
        FadeOut = 0.6f,
        Capacity = 120,
        Acceleration = new(0, -2, 0),
    };

    public static Mesh FanBlades()
    {
        var b = new MeshBuilder().Detail(12).Paint(Paints.Steel).Cylinder(new(0, 0, -0.1f), new(0, 0, 0.1f), 0.22f);
        for (var blade = 0; blade < 5; blade++)
        {
            // The scope ends with each turn of the loop, so each blade is turned from the hub's
            // own axes and not from the blade before. A blade spans 0.15 to 1.35 from the centre,
            // which buries its inner end in the hub of radius 0.22.
            using var scope = b.At(default, new(0, 0, blade * 72));
            b.Paint(Paints.Yellow.Darker(0.1f), Paints.Yellow).Box(new(0.75f, 0, 0), new(1.2f, 0.32f, 0.05f), 0.05f);
        }
        return b.Build();
    }

    public static Mesh BeachBall(float radius, Color color)
    {
        var b = new MeshBuilder().Detail(14).Paint(color.Darker(0.1f), color).Sphere(default, radius);
        // The stripes are flattened spheres 2% larger than the ball, so just their outermost edge
        // shows through its surface. For a radius of 1 the white one breaks out only within about
        // 0.07 of the equator.
        b.Paint(Color.White).Sphere(default, new Vector3(radius * 1.02f, radius * 0.32f, radius * 1.02f));
        b.Paint(Paints.Blue).Sphere(default, new Vector3(radius * 0.32f, radius * 1.02f, radius * 1.02f));
        // Covers the spot on the -z side where the white and blue stripes meet at the same height.
        b.Paint(Paints.Yellow).Sphere(new(0, 0, -radius * 0.98f), radius * 0.18f);
        return b.Build();
    }

    static Mesh Glass()
    {
        // The same extra 0.2 as in Tower puts the side panes in line with its posts. The side
        // towards -z gets no pane.
        var (h, w) = (WindTunnelHeight, WindTunnelHalf + 0.2f);
        var b = new MeshBuilder().Paint(glass);
        b.Panel(new(0, h / 2, 1.6f), new(2 * w, h));
        b.Face(new(-w, 0, -1.6f), new(-w, 0, 1.6f), new(-w, h, 1.6f), new(-w, h, -1.6f));
        b.Face(new(w, 0, 1.6f), new(w, 0, -1.6f), new(w, h, -1.6f), new(w, h, 1.6f));
        return b.Build();
    }

    static float WindTunnelHeight => Levels.WindTunnel.Height;
    static float WindTunnelHalf => Levels.WindTunnel.HalfWidth;

    static MeshBuilder Tower()
    {
        var (h, w) = (WindTunnelHeight, WindTunnelHalf + 0.2f);
        var b = new MeshBuilder().Detail(10);
        foreach (var x in (float[])[-w, w])
        {
            foreach (var z in (float[])[-1.6f, 1.6f])
                b.Paint(frame).Box(new(x, h / 2, z), new(0.3f, h, 0.3f), 0.08f);
        }
        // Crossbars on the back only, at 0, h/4, h/2, 3h/4 and h. The height must be above zero,
        // or the step would be zero and the loop would not end.
        for (var y = 0f; y <= h; y += h / 4)
            b.Paint(frame.Lighter(0.15f)).Box(new(0, y, 1.6f), new(2 * w + 0.3f, 0.22f, 0.22f), 0.06f);
        // The roof is 0.6 thick and centred 0.3 above the posts, so its underside rests on their
        // tops. Its front is at z = -1.8, where the back of the red board below meets it.
        b.Paint(frame.Darker(0.2f)).Box(new(0, h + 0.3f, 0), new(2 * w + 0.8f, 0.6f, 3.6f), 0.15f);
        b.Paint(Paints.Steel.Darker(0.2f)).Box(new(0, 0.15f, 0), new(2 * w, 0.3f, 3.2f), 0.05f);
        // The bars reach from 0.29 to 0.35 and so sink 0.01 into the bed, whose top is at 0.3.
        for (var x = -w + 0.3f; x < w; x += 0.45f)
            b.Paint(Paints.Steel).Box(new(x, 0.32f, 0), new(0.06f, 0.06f, 3.1f));
        b.Paint(Paints.Red).Box(new(0, h + 0.3f, -1.85f), new(4.2f, 0.5f, 0.1f), 0.1f);
        return b;
    }

    static MeshBuilder Plaza(Dice dice)
    {
        var b = new MeshBuilder();
        // Stripes two metres wide, lifted 0.004 so that they don't share a plane with the sand
        // that Land lays at y = 0. The test for even numbers also holds below zero, as -3 % 2 is
        // -1.
        for (var x = -30; x < 30; x++)
            b.Paint(x % 2 == 0 ? tile : sand).Grid(1, 1, (i, z) => (new((x + i) * 2f, 0.004f, z == 0 ? -6 : 6), Vector3.UnitY));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-11, 6), (12, 7), (-18, 12), (20, 14), (7, 16)])
            b.Palm(new(x, 0, z), dice.Range(6f, 8.5f));
        foreach (var x in (float[])[-6, -5, 5, 6])
            b.Paint(Paints.Teal.Darker(0.1f), Paints.Teal).Box(new(x, 0.3f, 4.5f), new(0.8f, 0.6f, 0.8f), 0.15f)
                .Paint(Paints.Leaf).Sphere(new(x, 0.85f, 4.5f), 0.45f);
        b.Cone(new(-4.4f, 0, -1.5f));
        b.Cone(new(4.6f, 0, -1.2f));
        return b;
    }

    static void Palm(this MeshBuilder b, Vector3 at, float height)
    {
        // Six points from foot to crown. The sine pushes the trunk sideways by up to 0.5 at the
        // fifth point and lets it back to about 0.45 at the last, which gives the bend.
        var trunk = Enumerable.Range(0, 6).Select(i => at + new Vector3(MathF.Sin(i * 0.4f) * 0.5f, height * i / 5, 0)).ToList();
        b.Detail(8).Paint(Paints.Bark, Paints.Timber).Tube(trunk, 0.28f, 0.16f);
        var top = trunk[^1];
        for (var leaf = 0; leaf < 7; leaf++)
        {
            var angle = leaf * MathF.Tau / 7;
            // The fronds reach further along x than along z. Each one's middle point ends up 0.15
            // above the crown and its tip 0.9 below, so it arches before it droops.
            var reach = new Vector3(MathF.Cos(angle) * 2.4f, -0.9f, MathF.Sin(angle) * 1.6f);
            b.Paint(Paints.Leaf, Paints.SunlitLeaf).Tube([top, top + reach * 0.5f + new Vector3(0, 0.6f, 0), top + reach], 0.22f, 0.04f);
        }
        b.Paint(Paints.Bark).Sphere(top, 0.3f);
    }

    static MeshBuilder Land(Dice dice)
    {
        var land = new MeshBuilder().Hills(200, 34, Color.Hex(0xD98A5E)).Hills(130, 18, Color.Hex(0xE8A36A)).Hills(75, 6, Color.Hex(0xEFC283));
        land.Paint(sand).Grid(20, 8, (x, z) => (new((x - 10) * 14, 0, -14 + z * 11), Vector3.UnitY));
        // Each mesa is a box with a slightly wider slab whose underside lies on the box's top, at
        // h.
        foreach (var (x, z, w, h) in (ReadOnlySpan<(float, float, float, float)>)[(-40, 90, 18, 16), (35, 110, 26, 22), (-80, 140, 30, 26)])
            land.Paint(Color.Hex(0xC46E4A), Color.Hex(0xE08D5D)).Box(new(x, h / 2, z), new(w, h, w * 0.6f), 1.5f)
                .Paint(Color.Hex(0xF0A877)).Box(new(x, h + 0.3f, z), new(w * 1.05f, 0.6f, w * 0.65f), 0.3f);
        for (var i = 0; i < 30; i++)
        {
            // Both rolls are made before the test, so widening or narrowing the gap kept clear
            // around the tunnel doesn't move the other shrubs. It does mean that fewer than 30 may
            // appear.
            var at = new Vector3(dice.Range(-24f, 24), 0, dice.Range(-3f, 9));
            if (MathF.Abs(at.X) > 4.5f)
                land.Paint(Color.Hex(0x7FB35A)).Sphere(at, new Vector3(0.3f, 0.45f, 0.3f));
        }
        return land;
    }
}
