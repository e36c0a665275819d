/*
 * Builds the night rooftop backdrop as one tree of scene objects. Build hangs up the sky, stars,
 * neon signs and blimp, then has Roof, Neighbours and Skyline each fill a MeshBuilder that becomes
 * a single MeshView. The smaller helpers add a prop to the builder they are called on, mostly
 * inside a scope that moves the origin to the prop's foot. Neon and Blimp return scene objects of
 * their own, because they carry components that flicker or move. One Dice is passed through the
 * random parts, so the order of the calls that draw from it decides the layout.
 */
namespace Springtail.Content.Art;

/// <summary>Rooftops at night: a tar roof among chimneys and water towers, a city of lit windows, neon and a billboard.</summary>
public static class RooftopScenery
{
    /// <summary>
    /// The parapet colour also paints the cornices of the neighbouring blocks, the chimney caps,
    /// the stair hut and the skylight's frame, so a change here shows well beyond the roof's edge.
    /// </summary>
    static readonly Color tar = Color.Hex(0x4B4763), parapet = Color.Hex(0x8C7FA6), brick = Color.Hex(0xB0584D), night = Color.Hex(0x2A2352);
    static readonly Color window = Color.Hex(0xFFD77A), windowCool = Color.Hex(0x9BE3FF), neonPink = Color.Hex(0xFF5FB8), neonBlue = Color.Hex(0x5FE4FF);

    public static SceneObject Build()
    {
        // Drawn from in this order: stars, roof, neighbours, near skyline, far skyline. An extra
        // draw in one of them shifts what comes after it.
        var dice = new Dice(21);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere
            {
                SkyColor = Color.Hex(0x6E6FC4),
                EquatorColor = Color.Hex(0x5B4F9A),
                GroundColor = Color.Hex(0x3A3258),
                Intensity = 0.9f,
                HazeColor = Color.Hex(0x33285E, 0.75f),
                HazeStart = 25,
                HazeEnd = 190,
            }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(58, 88), Color.Hex(0x7A4E9E), Color.Hex(0x4A3A86), Color.Hex(0x2B2766), Color.Hex(0x151642)),
                NightSky.Stars(dice, 160, from: 30),
                Sky.Sunlight(Color.Hex(0xB9C4FF), 0.3f),
                // Low on its wall, so that neither the buttons at the top left nor the live wire above hide it.
                Neon("NeonLeft", new(-10, 4.6f, 7.5f), neonPink, 0.55f),
                Neon("NeonRight", new(8.6f, 6.6f, 11), neonBlue, 0.35f),
                Blimp().At(-30, 24, 70));
        // The array is filled from left to right before the loop starts, which fixes the order of
        // the draws. The near skyline at z 55 is lower and more brightly lit than the far one at z
        // 110, so the far towers show above it.
        foreach (var part in (MeshBuilder[])[Roof(dice), Neighbours(dice), Skyline(dice, 55, 26, 0.6f), Skyline(dice, 110, 60, 0.35f)])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    static MeshBuilder Roof(Dice dice)
    {
        // The grid's corner numbers run from 0 to 20 and 0 to 3, so the roof spans x -60 to 60 and
        // z -12 to 12, where the parapet stands.
        var b = new MeshBuilder().Paint(tar).Grid(20, 3, (x, z) => (new((x - 10) * 6, 0, -12 + z * 8), Vector3.UnitY));
        b.Paint(parapet.Darker(0.1f), parapet).Box(new(0, 0.35f, 12), new(120, 0.7f, 0.5f));
        // Patches of lighter tar, 0.02 thick and resting on the roof. Four draws go into each: x,
        // z, width and depth.
        for (var i = 0; i < 30; i++)
            b.Paint(tar.Lighter(0.08f)).Box(new(dice.Range(-25f, 25), 0.01f, dice.Range(-3f, 10)), new(dice.Range(0.6f, 2), 0.02f, dice.Range(0.3f, 1.2f)));
        b.Chimney(new(-6.8f, 0, 5.5f), 2.8f);
        b.Chimney(new(7.4f, 0, 8.5f), 3.6f);
        b.AirUnit(new(-3.6f, 0, 6.5f));
        b.AirUnit(new(5, 0, 3.4f));
        b.StairHut(new(4.6f, 0, 1.6f));
        b.Skylight(new(-9, 0, 2.5f));
        b.Lights(new(-12, 3.6f, 9.5f), new(12, 3.2f, 9.5f), dice);
        b.Paint(Paints.Steel).Cylinder(new(-1.5f, 0, 9), new(-1.5f, 5.5f, 9), 0.06f).Paint(Paints.Red).Sphere(new(-1.5f, 5.6f, 9), 0.12f);
        return b;
    }

    static MeshBuilder Neighbours(Dice dice)
    {
        var b = new MeshBuilder();
        // A block's y is its foot, far below the roof, and foot plus height gives its top: -20 +
        // 28 = 8, -24 + 33 = 9 and -30 + 38 = 8. The water towers and the billboard below use
        // those same heights, so change them together.
        b.Block(new(-16, -20, 18), new(10, 28, 8), brick, dice);
        b.Block(new(15, -24, 20), new(9, 33, 9), Color.Hex(0x6B7FC4), dice);
        b.Block(new(-3, -30, 30), new(12, 38, 8), Color.Hex(0x8E6BB8), dice);
        b.WaterTower(new(-16, 8, 18));
        b.WaterTower(new(13, 9, 22));
        b.Billboard(new(2.5f, 8, 26));
        return b;
    }

    /// <summary>A row of towers at a distance, their windows lit here and there.</summary>
    static MeshBuilder Skyline(Dice dice, float z, float height, float lightShare)
    {
        var b = new MeshBuilder();
        // The row is as wide as its distance asks: at z 55 it runs from -77 to 77. Towers are 4 to
        // 8 wide and 5 to 10 apart, so some overlap and others leave a gap.
        for (var x = -z * 1.4f; x < z * 1.4f; x += dice.Range(5f, 10))
        {
            var (width, top) = (dice.Range(4f, 8), dice.Range(height * 0.35f, height));
            // The centre and height are chosen so that the box reaches from y -20 up to exactly
            // top, which hides its foot below the roof.
            b.Paint(night.Darker(0.2f), night.Lighter(0.08f)).Box(new(x, top / 2 - 10, z), new(width, top + 20, 4));
            // Only lit windows are added, at half of lightShare: 0.6 lights about 30 in 100. The
            // warm or cool draw happens just for those, so another share also changes the towers
            // that follow. The panels float 0.05 in front of the wall to keep clear of its
            // surface.
            for (var y = 2f; y < top - 1; y += 2.2f)
                for (var wx = x - width / 2 + 1; wx < x + width / 2 - 0.8f; wx += 1.6f)
                    if (dice.Chance(lightShare * 0.5f))
                        b.Glow(dice.Chance(0.75f) ? window : windowCool).Panel(new(wx, y, z - 2.05f), new(0.8f, 1.1f));
        }
        return b;
    }

    /// <summary>
    /// Takes the middle of the block's foot, not of its body.
    /// </summary>
    static void Block(this MeshBuilder b, Vector3 at, Vector3 size, Color walls, Dice dice)
    {
        b.Paint(walls.Darker(0.3f), walls).Box(at + new Vector3(0, size.Y / 2, 0), size);
        b.Paint(parapet).Box(at + new Vector3(0, size.Y + 0.2f, 0), new(size.X + 0.3f, 0.4f, size.Z + 0.3f));
        // Dark windows are drawn too, in a dim violet, so each window costs one draw whether lit
        // or not. A block 10 wide and 28 high gets 11 rows of 5. They are on the -z side only, the
        // one turned to the roof.
        for (var y = 1.5f; y < size.Y - 1; y += 2.4f)
            for (var x = -size.X / 2 + 1.2f; x < size.X / 2 - 0.8f; x += 1.8f)
                b.Paint(Color.Hex(0x2B2550)).Glow(dice.Chance(0.45f) ? window : Color.Hex(0x3B3468)).Panel(at + new Vector3(x, y, -size.Z / 2 - 0.02f), new(1, 1.3f));
    }

    static void Chimney(this MeshBuilder b, Vector3 at, float height)
    {
        // Until the method returns, positions count from the chimney's foot. Without the using,
        // the shift would carry over to whatever is built next.
        using var scope = b.At(at);
        b.Paint(brick.Darker(0.25f), brick).Box(new(0, height / 2, 0), new(1.1f, height, 0.9f));
        b.Paint(parapet).Box(new(0, height + 0.1f, 0), new(1.3f, 0.2f, 1.1f));
        // The pots start level with the brick's top, inside the 0.2 thick cap, so 0.4 of their 0.6
        // shows.
        foreach (var x in (float[])[-0.25f, 0.25f])
            b.Detail(8).Paint(Paints.Clay).Cylinder(new(x, height, 0), new(x, height + 0.6f, 0), 0.16f, 0.12f);
    }

    static void AirUnit(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Steel.Darker(0.2f), Paints.Steel).Box(new(0, 0.55f, 0), new(1.6f, 1.1f, 1.2f), 0.08f);
        // The fan lies on the front face at z -0.6, and the grille's two bars start where the disc
        // ends at -0.62, so no two faces share a plane.
        b.Detail(16).Paint(Paints.Ink).Cylinder(new(0, 0.6f, -0.6f), new(0, 0.6f, -0.62f), 0.42f);
        b.Paint(Paints.Steel).Box(new(0, 0.6f, -0.63f), new(0.8f, 0.06f, 0.02f)).Box(new(0, 0.6f, -0.63f), new(0.06f, 0.8f, 0.02f));
    }

    static void StairHut(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        // The body is set back by 0.6, which puts its front wall at z -0.3. The door and the lamp
        // over it are placed to stick out of that wall slightly.
        b.Paint(parapet.Darker(0.25f), parapet).Box(new(0, 1.3f, 0.6f), new(2.2f, 2.6f, 1.8f));
        b.Paint(tar.Lighter(0.1f)).Box(new(0, 2.7f, 0.6f), new(2.5f, 0.2f, 2.1f));
        b.Paint(Paints.Ink).Box(new(0, 1.05f, -0.31f), new(1.1f, 2.1f, 0.05f));
        b.Glow(window).Box(new(0, 2.35f, -0.33f), new(0.3f, 0.18f, 0.08f));
    }

    static void Skylight(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(parapet).Box(new(0, 0.2f, 0), new(2, 0.4f, 1.4f));
        b.Glow(Color.Hex(0xFFE7A8)).Box(new(0, 0.45f, 0), new(1.7f, 0.1f, 1.1f));
    }

    static void Lights(this MeshBuilder b, Vector3 from, Vector3 to, Dice dice)
    {
        const int Bulbs = 26;
        // Counts up to and including Bulbs, so there are 27 bulbs and one hangs at either end.
        for (var i = 0; i <= Bulbs; i++)
        {
            var share = (float)i / Bulbs;
            // The two sines add up to a double swag: nothing at the ends, a drop of 0.55 at one
            // sixth and five sixths of the way, and only 0.05 in the middle.
            var at = Vector3.Lerp(from, to, share) - new Vector3(0, MathF.Sin(share * MathF.PI * 3) * 0.35f + 0.4f * MathF.Sin(share * MathF.PI), 0);
            b.Glow(dice.Pick((Color[])[window, neonPink, neonBlue, Paints.Yellow])).Sphere(at, 0.09f);
        }
        // The posts go straight down to y 0, so the string has to hang over the roof's own level.
        b.Paint(Paints.Steel).Cylinder(from.WithY(0), from, 0.05f).Cylinder(to.WithY(0), to, 0.05f);
    }

    static void WaterTower(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        // The legs lean inwards, from 1 at the foot to 0.8 at height 3, which keeps their tops
        // under the tank of radius 1.6.
        foreach (var (x, z) in (ValueTuple<float, float>[])[(-1, -1), (1, -1), (-1, 1), (1, 1)])
            b.Paint(Paints.Timber.Darker(0.4f)).Cylinder(new(x, 0, z), new(x * 0.8f, 3, z * 0.8f), 0.1f);
        b.Detail(14).Paint(Paints.Timber.Darker(0.3f), Paints.Timber.Darker(0.1f)).Cylinder(new(0, 3, 0), new(0, 6, 0), 1.6f);
        b.Paint(Paints.Ink.Lighter(0.1f)).Cylinder(new(0, 6, 0), new(0, 7.2f, 0), 1.75f, 0.05f);
    }

    /// <summary>The billboard's frame; its picture is a level prop of its own, which ads can switch off.</summary>
    static void Billboard(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        foreach (var x in (float[])[-3, 3])
            b.Paint(Paints.Steel.Darker(0.3f)).Box(new(x, 1.5f, 0.3f), new(0.25f, 3, 0.25f));
        b.Paint(Paints.Ink).Box(new(0, 4.5f, 0.3f), new(8.6f, 4.6f, 0.3f));
        b.Paint(Paints.Steel).Box(new(0, 2.05f, -0.4f), new(8.8f, 0.12f, 1));
    }

    /// <summary>
    /// Here flicker is the lowest intensity, not a speed: 0.35 dips deeper than 0.55. The upper
    /// bound repeats the light's own 1.6, so keep the two equal.
    /// </summary>
    static SceneObject Neon(string name, Vector3 at, Color color, float flicker) => new SceneObject(name).At(at.X, at.Y, at.Z).With(
        new MeshView(NeonStar(color)),
        new SceneLight { Kind = LightKind.Point, Color = color, Intensity = 1.6f, Range = 7 },
        new LightFlicker { MinLightIntensity = flicker, MaxLightIntensity = 1.6f, AccelerateTime = 0.12f });

    /// <summary>A star in a ring of tube, facing the street.</summary>
    static Mesh NeonStar(Color color)
    {
        var b = new MeshBuilder().Glow(color).Extrude(Outlines.Star(1.1f, 0.5f), 0.1f);
        // A torus lies flat by default, so it is turned 90 degrees about x to stand around the
        // star, at half the star's depth. Its inner edge at 1.38 clears the star's points at 1.1.
        using (b.At(new(0, 0, 0.05f), new(90, 0, 0), 1))
            b.Glow(color.Lighter(0.3f)).Torus(default, 1.45f, 0.07f);
        return b.Build();
    }

    static SceneObject Blimp()
    {
        var b = new MeshBuilder().Detail(20).Paint(Paints.Steel, Color.White).Sphere(default, new Vector3(4.5f, 1.5f, 1.5f));
        b.Paint(Paints.Red).Box(new(0, -1.5f, 0), new(1.4f, 0.5f, 0.6f), 0.1f).Paint(Paints.Red).Extrude([new(-4.2f, 0), new(-5.4f, 1.3f), new(-5.4f, -1.3f)], 0.15f);
        // Placed 0.01 in front of the gondola's side at z -0.3, so the lit strip isn't buried in
        // it.
        b.Glow(window).Box(new(0.3f, -1.5f, -0.31f), new(0.9f, 0.2f, 0.02f));
        return new SceneObject("Blimp").With(new MeshView(b.Build()), new Drift { Speed = 0.5f, Span = 140, Bob = 0.4f });
    }
}
