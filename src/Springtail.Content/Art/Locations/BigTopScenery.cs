/*
 * Builds the circus location as one scene object. Build sets the air and light, adds the moving
 * pieces as children, and turns Tent and Arena into still meshes. The swinging pieces are modelled
 * around their hanging point, so turning the object swings them from there. One Dice serves the
 * bunting's colours and then the audience, and smaller z is nearer to the viewer.
 */
namespace Springtail.Content.Art;

/// <summary>The big top: a striped tent on its poles, tiers of seats around the ring, bunting, spotlights and a swinging trapeze.</summary>
public static class BigTopScenery
{
    static readonly Color canvas = Color.Hex(0xE9524F), canvasLight = Color.Hex(0xFFF1DC), sawdust = Color.Hex(0xE8C48A), ring = Color.Hex(0x3D62C9);
    static readonly Color seats = Color.Hex(0x7A4AA8), gold = Color.Hex(0xFFC93C);

    public static SceneObject Build()
    {
        // The same dice go to Bunting first and to Arena later, so keep the number and that order
        // if the scenery must look the same.
        var dice = new Dice(17);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere
            {
                SkyColor = Color.Hex(0xFFD9C2),
                EquatorColor = Color.Hex(0xD99A8C),
                GroundColor = Color.Hex(0xB9875C),
                Intensity = 0.95f,
                HazeColor = Color.Hex(0x5A2B4A, 0.55f),
                HazeStart = 20,
                HazeEnd = 80,
            }, new ShadowCatcher())
            .With(
                Sky.Sunlight(Color.Hex(0xFFE2B0), 0.5f),
                Spotlight(new(-6, 15, 3), Color.Hex(0xFFE9A8), 0.6f),
                Trapeze().At(-2.5f, 19, 6),
                Bunting(dice));
        foreach (var part in (MeshBuilder[])[Tent(), Arena(dice)])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    /// <summary>
    /// The canvas covers only the half circle behind the ring, leaving the viewer's side open. Its
    /// 36 panels take 5 degrees each, and the depth is flattened to 0.6: the wall's radius of 30
    /// reaches x 30 at the side but only z 6 + 18 = 24 at the back.
    /// </summary>
    static MeshBuilder Tent()
    {
        const int Panels = 36;
        var b = new MeshBuilder();
        for (var panel = 0; panel < Panels; panel++)
        {
            var (from, to) = (MathF.PI * panel / Panels, MathF.PI * (panel + 1) / Panels);
            Vector3 At(float angle, float radius, float y) => new(MathF.Cos(angle) * radius, y, 6 + MathF.Sin(angle) * radius * 0.6f);
            var color = panel % 2 == 0 ? canvas : canvasLight;
            b.Paint(color.Darker(0.25f), color).Face(At(from, 30, 0), At(to, 30, 0), At(to, 30, 9), At(from, 30, 9));
            // The roof starts with the colour the wall ends with, so the shading meets at y 9.
            // From there it narrows to radius 4 at y 26.
            b.Paint(color, color.Darker(0.3f)).Face(At(from, 30, 9), At(to, 30, 9), At(to, 4, 26), At(from, 4, 26));
        }
        foreach (var x in (float[])[-11, 11])
            b.Paint(gold.Darker(0.2f), gold).Cylinder(new(x, 0, 8), new(x, 24, 8), 0.3f);
        // Closes the opening that the roof leaves at its top.
        b.Paint(Color.Hex(0x3B2240)).Box(new(0, 26.5f, 6), new(10, 1, 8));
        return b;
    }

    static MeshBuilder Arena(Dice dice)
    {
        // Grid indices become positions: x index 0 gives -60 and 12 gives 60, while z runs from
        // -12 to 20 in steps of 8.
        var b = new MeshBuilder().Paint(sawdust).Grid(12, 4, (x, z) => (new((x - 6) * 10, 0, -12 + z * 8), Vector3.UnitY));
        // The block limits the shift to the ring and its stars; the seats below are placed in
        // scenery coordinates.
        using (b.At(new(0, 0, 4.5f), default, 1))
        {
            b.Detail(48).Paint(ring.Darker(0.2f), ring).Torus(default, 9.5f, 0.45f);
            for (var star = 0; star < 12; star++)
            {
                var angle = star * MathF.Tau / 12;
                // The ring's tube is 0.45 high above its centre, so a box centred at 0.48 and 0.05
                // thick lies just on top of it.
                b.Glow(gold).Box(new(MathF.Cos(angle) * 9.5f, 0.48f, MathF.Sin(angle) * 9.5f), new(0.25f, 0.05f, 0.25f));
            }
        }
        for (var tier = 0; tier < 6; tier++)
        {
            var (z, y) = (17 + tier * 1.1f, 0.5f + tier * 0.8f);
            b.Paint(seats.Darker(0.05f * tier), seats.Lighter(0.1f)).Box(new(0, y, z), new(60, 0.3f, 0.9f));
            // Centred at half the height, this board fills the space from the floor up to the
            // seat: for the last tier, from 0 to 4.5.
            b.Paint(seats.Darker(0.35f)).Box(new(0, y / 2, z + 0.3f), new(60, y, 0.3f));
            // The step is drawn whether or not the place is taken, so empty places leave gaps in
            // the row. Spectators sit at y + 0.15, the top of the 0.3 thick plank.
            for (var x = -28f; x < 28; x += dice.Range(0.8f, 1.6f))
                if (dice.Chance(0.55f))
                    b.Spectator(new(x, y + 0.15f, z), dice);
        }
        b.Pedestal(new(-15, 0, 7), Paints.Yellow);
        b.Pedestal(new(14, 0, 9), Paints.Teal);
        b.Cannon(new(-19, 0, 12));
        return b;
    }

    static void Pedestal(this MeshBuilder b, Vector3 at, Color color)
    {
        using var scope = b.At(at);
        b.Detail(16).Paint(color.Darker(0.2f), color).Cylinder(default, new(0, 1.2f, 0), 1.1f, 0.9f);
        b.Paint(Color.White).Cylinder(new(0, 1.2f, 0), new(0, 1.35f, 0), 1);
        // The ball's centre is its radius above the plinth's top, 1.35 + 0.7 = 2.05. The yellow
        // band is 0.02 wider than the ball, or it would vanish inside it.
        b.Detail(14).Paint(Paints.Blue).Sphere(new(0, 2.05f, 0), 0.7f).Paint(Paints.Yellow).Sphere(new(0, 2.05f, -0.05f), new Vector3(0.72f, 0.2f, 0.72f));
    }

    static void Cannon(this MeshBuilder b, Vector3 at)
    {
        // The tilt of 30 degrees applies to barrel and wheels alike, so both are modelled level.
        using var scope = b.At(at, new(0, 0, 30), 1);
        b.Detail(16).Paint(Paints.Red).Cylinder(new(0, 1, 0), new(3.2f, 1, 0), 0.6f, 0.75f).Paint(gold).Torus(new(3.2f, 1, 0), 0.72f, 0.12f);
        foreach (var z in (float[])[-0.7f, 0.7f])
            b.Detail(14).Paint(Paints.Timber).Cylinder(new(0.8f, 0.7f, z), new(0.8f, 0.7f, z + 0.15f), 0.7f);
    }

    static SceneObject Bunting(Dice dice)
    {
        var b = new MeshBuilder();
        for (var line = 0; line < 3; line++)
        {
            var (y, z) = (13 + line * 2.4f, 5 + line * 2);
            b.Paint(Paints.Ink).Cylinder(new(-11, y + 2, z), new(0, y, z), 0.03f).Cylinder(new(0, y, z), new(11, y + 2, z), 0.03f);
            for (var x = -10.5f; x < 11; x += 0.8f)
            {
                // The string sags from y + 2 at x 11 to y in the middle, and this follows it: at x
                // 5.5 the flag hangs from y + 1.
                var top = y + MathF.Abs(x) / 11 * 2;
                var color = dice.Pick(Paints.Cheerful);
                b.Paint(color.Darker(0.15f), color).Polygon([new(x - 0.3f, top), new(x + 0.3f, top), new(x, top - 0.65f)], z);
            }
        }
        // The flags are flat, so they are drawn from both sides.
        return new SceneObject("Bunting").With(new MeshView(b.Build(), new() { IsDoubleSided = true }));
    }

    static SceneObject Spotlight(Vector3 at, Color color, float strength)
    {
        // The beam is modelled downwards from the lamp at the origin, so it widens away from the
        // pivot. It is unlit and transparent because it stands for light and should take no
        // shading.
        var beam = new MeshBuilder().Detail(18).Paint(color.WithAlpha(0.12f), color.WithAlpha(0.02f)).Cylinder(new(0, -16, 0), default, 3.2f, 0.4f);
        var lamp = new SceneObject("Spotlight").At(at.X, at.Y, at.Z)
            .With(new MeshView(beam.Build(), new() { IsLit = false, IsTransparent = true }),
                new SceneLight { Kind = LightKind.Point, Color = color, Intensity = strength * 2, Range = 14 },
                new ObjectRotate { endAngles = new(0, 0, 18), speed = 0.2f });
        lamp.Transform.LocalEulerAngles = new(0, 0, -14);
        return lamp;
    }

    /// <summary>
    /// The ropes hang 6 units below the origin, so at a height of 19 the bar is at 13. The bar
    /// sticks out 0.1 beyond each rope.
    /// </summary>
    static SceneObject Trapeze()
    {
        var b = new MeshBuilder().Paint(Paints.Steel).Cylinder(new(-0.7f, 0, 0), new(-0.7f, -6, 0), 0.03f).Cylinder(new(0.7f, 0, 0), new(0.7f, -6, 0), 0.03f);
        b.Detail(10).Paint(gold).Cylinder(new(-0.8f, -6, 0), new(0.8f, -6, 0), 0.07f);
        return new SceneObject("Trapeze").With(new MeshView(b.Build()), new ObjectRotate { endAngles = new(0, 0, 24), speed = 0.3f });
    }
}
