/*
 * Assembles an outdoor moon scene as one SceneObject tree. Build adds the sky, the beacon and the
 * satellite as objects of their own, since they carry settings, lights or motion, and then gives
 * the ground, the buildings and the ridges a MeshView apiece. The props are private extension
 * methods on MeshBuilder that open a scope at a position and model themselves around a local
 * origin, so Base only has to place them. Stars, satellite and surface draw from one Dice in that
 * order.
 */
namespace Springtail.Content.Art;

/// <summary>The moon base: grey dust, craters, domes and a rocket under a black sky with the home planet hanging in it.</summary>
public static class MoonScenery
{
    static readonly Color dust = Color.Hex(0xB9B6C9), dustDark = Color.Hex(0x8E8AA6), rim = Color.Hex(0xD6D3E2);
    static readonly Color hull = Color.Hex(0xF1F3FA), trim = Paints.Red;

    public static SceneObject Build()
    {
        // The child list is evaluated before Surface runs, so changing the star count also moves
        // the satellite's speed, the craters and the stones. The planet is unaffected, as it has
        // its own Dice.
        var dice = new Dice(11);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere
            {
                SkyColor = Color.Hex(0x8C93C8),
                EquatorColor = Color.Hex(0x6F6F9A),
                GroundColor = Color.Hex(0x5B5877),
                Intensity = 0.95f,
                HazeColor = Color.Hex(0x1B1C3B, 0.6f),
                HazeStart = 40,
                HazeEnd = 260,
            }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(70, 95), Color.Hex(0x2C2F5E), Color.Hex(0x1C1E45), Color.Hex(0x111233), Color.Hex(0x090A22)),
                NightSky.Stars(dice, 220),
                NightSky.Planet(new(-38, 44, 150), 14, Color.Hex(0x3F8EF0), Color.Hex(0x59C77A)),
                Sky.Sunlight(Color.Hex(0xFFF2DC), 0.55f),
                Beacon(new(9.6f, 6.9f, 9)),
                Satellite(dice).At(-20, 26, 60));
        foreach (var part in (MeshBuilder[])[Surface(dice), Base(), Ridges()])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    /// <summary>
    /// The colours grow paler as the first number falls from 180 to 60, ending nearest to the dust
    /// of the ground.
    /// </summary>
    static MeshBuilder Ridges() => new MeshBuilder().Hills(180, 26, Color.Hex(0x55537A)).Hills(110, 12, Color.Hex(0x737092)).Hills(60, 5, Color.Hex(0x9996B2));

    static MeshBuilder Surface(Dice dice)
    {
        // The indices run 0 to 24 and 0 to 8, so the dust covers x -108 to 108 and z -12 to 60.
        var b = new MeshBuilder().Paint(dust).Grid(24, 8, (x, z) => (new((x - 12) * 9, 0, -12 + z * 9), Vector3.UnitY));
        for (var i = 0; i < 26; i++)
        {
            var at = new Vector3(dice.Range(-40f, 40), 0, dice.Range(-2.5f, 48));
            // Keeps crater centres out of the strip near the front middle. Skipped tries are not
            // repeated, so 26 is an upper limit, and they draw no radius, which shifts the numbers
            // that follow.
            if (MathF.Abs(at.X) < 4 && at.Z < 4)
                continue;
            // Craters beyond z 20 may be up to 5 in radius, nearer ones up to 2.6, so the big ones
            // stay behind the base.
            b.Crater(at, dice.Range(0.8f, at.Z > 20 ? 5 : 2.6f));
        }
        // Stones are squashed spheres centred at 0.05 with a half-height of at least 0.08, so the
        // underside sinks into the dust and none appears to float.
        for (var i = 0; i < 40; i++)
            b.Detail(5).Faceted().Paint(dustDark, rim).Sphere(new(dice.Range(-22f, 22), 0.05f, dice.Range(-3f, 14)), new Vector3(dice.Range(0.12f, 0.4f), dice.Range(0.08f, 0.25f), dice.Range(0.12f, 0.35f)));
        return b.Faceted(false);
    }

    static void Crater(this MeshBuilder b, Vector3 at, float radius)
    {
        // The scope moves and scales what is drawn until the method returns, so the shapes below
        // are written for radius 1. A radius of 2 turns the tube of 0.16 into 0.32.
        using var scope = b.At(at, default, radius);
        b.Detail(14).Paint(dustDark, rim).Torus(new(0, 0.02f, 0), 1, 0.16f);
        // The centre is sunk by 0.05 but the dome is 0.08 high, so its top clears the ground sheet
        // by 0.03 times the radius. Sunk any deeper than its height, the dust would hide it.
        b.Detail(14).Paint(dustDark.Darker(0.1f), dustDark).Dome(new(0, -0.05f, 0), new(0.95f, 0.08f, 0.95f));
    }

    static MeshBuilder Base()
    {
        var b = new MeshBuilder();
        b.Habitat(new(-8.5f, 0, 7), 2.6f);
        b.Habitat(new(-4.4f, 0, 10.5f), 1.7f);
        // The tunnel between the two habitats is placed by hand in base coordinates; moving either
        // habitat means moving its end too.
        b.Paint(Paints.Steel).Cylinder(new(-6.2f, 0.6f, 8.6f), new(-5.6f, 0.6f, 9.8f), 0.45f);
        b.Rocket(new(13, 0, 16));
        // The beacon in Build is a separate object with the same x and z, at height 6.9, so the
        // two must be moved together.
        b.Antenna(new(9.6f, 0, 9));
        b.Rover(new(5.3f, 0, 4.4f));
        b.Flag(new(-3.2f, 0, 1.5f));
        b.Paint(Color.Hex(0x6F74A8)).Box(new(2.6f, 0.25f, 6.5f), new(1.4f, 0.5f, 1.1f), 0.08f).Paint(Color.Hex(0x2B3B7A)).Box(new(2.6f, 0.9f, 6.5f), new(2.2f, 0.05f, 1.3f));
        // Nine lamp posts four apart; the glowing cap starts at 0.3, exactly where the post ends.
        for (var x = -16f; x <= 16; x += 4)
            b.Paint(Color.Hex(0x9AA0C8)).Box(new(x, 0.15f, 3), new(0.2f, 0.3f, 0.2f)).Glow(Color.Hex(0x7CE8FF)).Box(new(x, 0.35f, 3), new(0.12f, 0.1f, 0.12f));
        return b;
    }

    static void Habitat(this MeshBuilder b, Vector3 at, float radius)
    {
        // Sizes are fractions of the radius: 2.6 makes a dome 0.8 * 2.6 = 2.08 high, and its
        // windows and door grow with it.
        using var scope = b.At(at, default, radius);
        b.Detail(20).Paint(hull.Darker(0.12f), hull).Dome(default, new(1, 0.8f, 1));
        b.Paint(trim).Cylinder(new(0, 0, 0), new(0, 0.12f, 0), 1.03f);
        // The windows are flat, so they stand just off the curved wall. At y 0.42 the dome's
        // surface is at z -0.85 in the middle and -0.76 at x 0.38; the 0.12 step puts the side
        // windows at -0.81 instead of -0.93 to follow it.
        for (var window = -1; window <= 1; window++)
            b.Glow(Color.Hex(0xFFD77A)).Polygon(Outlines.Ellipse(new(window * 0.38f, 0.42f), new(0.11f), 10), -0.93f + MathF.Abs(window) * 0.12f);
        b.Paint(Paints.Steel).Box(new(0, 0.28f, -1.02f), new(0.45f, 0.55f, 0.18f), 0.05f);
    }

    static void Rocket(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Steel).Box(new(0, 0.2f, 0), new(3.4f, 0.4f, 3.4f), 0.1f);
        // The points are radius and height, from the top of the pad at 0.4 to a closed tip at 9.8.
        b.Detail(16).Paint(hull.Darker(0.1f), hull).Lathe(new(0.9f, 0.4f), new(1.05f, 3), new(0.95f, 6.5f), new(0.55f, 8.6f), new(0, 9.8f));
        b.Paint(trim).Cylinder(new(0, 5.2f, 0), new(0, 5.8f, 0), 1.03f).Cylinder(new(0, 8.9f, 0), new(0, 9.8f, 0), 0.34f, 0.01f);
        // The inner fin corners, at 0.9 and 0.95, lie on or inside the hull, so no gap shows where
        // they join.
        foreach (var side in (float[])[-1, 1])
            b.Paint(trim).Extrude([new(side * 0.9f, 0.4f), new(side * 1.9f, 0.4f), new(side * 0.95f, 2.6f)], 0.2f);
        b.Glow(Color.Hex(0x9FE6FF)).Polygon(Outlines.Ellipse(new(0, 6.6f), new(0.32f), 14), -0.9f);
    }

    static void Antenna(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        // The mast ends at 6.7, just under the beacon's lamp, whose lowest point is 6.9 - 0.16 =
        // 6.74.
        b.Paint(Paints.Steel).Cylinder(default, new(0, 6.7f, 0), 0.1f, 0.06f);
        b.Paint(hull).Detail(18).Dome(new(0, 5.3f, 0), new(1.4f, 0.35f, 1.4f));
        foreach (var y in (float[])[1.5f, 3, 4.5f])
            b.Paint(Paints.Steel).Box(new(0, y, 0), new(0.9f, 0.06f, 0.06f));
    }

    static void Rover(this MeshBuilder b, Vector3 at)
    {
        // Turned 20 degrees about the upright axis as a whole, so the parts below can stay square
        // to each other.
        using var scope = b.At(at, new(0, -20, 0), 1);
        b.Paint(Paints.Yellow).Box(new(0, 0.75f, 0), new(2.2f, 0.55f, 1.3f), 0.15f);
        b.Paint(Paints.Steel).Box(new(0.5f, 1.2f, 0), new(0.7f, 0.35f, 0.9f), 0.1f).Glow(Color.Hex(0x7CE8FF)).Box(new(0.5f, 1.22f, -0.46f), new(0.5f, 0.15f, 0.02f));
        // Axle height equals wheel radius, 0.35, so the wheels just touch the ground.
        foreach (var (x, z) in (ValueTuple<float, float>[])[(-0.75f, -0.7f), (0.75f, -0.7f), (-0.75f, 0.7f), (0.75f, 0.7f)])
            b.Detail(12).Paint(Paints.Ink).Cylinder(new(x, 0.35f, z - 0.12f), new(x, 0.35f, z + 0.12f), 0.35f);
        b.Paint(Paints.Steel).Cylinder(new(-0.7f, 1, 0), new(-0.9f, 1.9f, 0), 0.04f).Paint(hull).Sphere(new(-0.9f, 1.95f, 0), 0.12f);
    }

    static void Flag(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(Paints.Steel).Cylinder(default, new(0, 2.4f, 0), 0.04f);
        // The cloth's front face is at z -0.015 and the emblem's at -0.03, so the emblem shows on
        // that side.
        b.Paint(Paints.Red).Box(new(0.55f, 2.1f, 0), new(1, 0.6f, 0.03f)).Paint(Paints.Yellow).Box(new(0.55f, 2.1f, -0.02f), new(0.3f, 0.3f, 0.02f));
    }

    /// <summary>A lamp on the antenna that blinks, for ships that might come in to land.</summary>
    static SceneObject Beacon(Vector3 at) => new SceneObject("Beacon").At(at.X, at.Y, at.Z).With(
        new MeshView(new MeshBuilder().Glow(Color.Hex(0xFF5A5F)).Sphere(default, 0.16f).Build()),
        new SceneLight { Kind = LightKind.Point, Color = Color.Hex(0xFF6A6A), Intensity = 1.5f, Range = 5 },
        new LightFlicker { MinLightIntensity = 0, MaxLightIntensity = 1.5f, AccelerateTime = 0.5f });

    /// <summary>
    /// Modelled around the origin and placed by Build. The arms overlap both body and panels, from
    /// 0.35 to 0.75, to leave no gaps.
    /// </summary>
    static SceneObject Satellite(Dice dice)
    {
        var b = new MeshBuilder().Paint(hull).Box(default, new(0.8f, 0.8f, 0.8f), 0.1f);
        foreach (var side in (float[])[-1, 1])
            b.Paint(Color.Hex(0x2B3B7A)).Box(new(side * 1.5f, 0, 0), new(1.8f, 0.7f, 0.05f)).Paint(Paints.Steel).Box(new(side * 0.55f, 0, 0), new(0.4f, 0.08f, 0.08f));
        return new SceneObject("Satellite") { Tag = Sky.FarTag }.With(new MeshView(b.Build(), new() { IsHazy = false }),
            new Drift { Speed = dice.Range(0.6f, 0.9f), Span = 120, Spin = new(8, 14, 3) });
    }
}
