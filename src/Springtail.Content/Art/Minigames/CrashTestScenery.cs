/*
 * Builds the crash test's proving ground, and the meshes for its sled, rail, buffer, scaffold and
 * crates. Build sets up the sky and windsock, then turns the builders from Track, Ground and Land
 * into one MeshView each. Clouds, Track and Land share one Dice in that order, and Ground draws
 * nothing. The public mesh methods don't depend on Build. Each models its part around an origin
 * that whoever places the mesh has to know.
 */
namespace Springtail.Content.Art;

/// <summary>A proving ground on a breezy morning: hangars and a water tower behind, cones, tyres and hazard stripes in front.</summary>
public static class CrashTestScenery
{
    static readonly Color tarmac = Color.Hex(0x8F98B8), lines = Color.Hex(0xF4F1E6), verge = Color.Hex(0x8CCB5E);
    static readonly Color hazard = Color.Hex(0xFFC233), hangar = Color.Hex(0xDCE3F2), horizon = Color.Hex(0xE8F4FF);

    public static SceneObject Build()
    {
        var dice = new Dice(31);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere { HazeColor = Color.Hex(0xD7E6F7, 0.75f), HazeStart = 30, HazeEnd = 240 }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(-70, 64), horizon, Color.Hex(0xA6D8FA), Color.Hex(0x5FB3F2), Color.Hex(0x3F8FE6)),
                Sky.Sunlight(Color.Hex(0xFFF0C4), 0.42f),
                Sky.Clouds(dice, 14),
                Props.HotAirBalloon(Paints.Red).At(22, 22, 60),
                MinigameProps.Windsock(new(-15, 0, 4), 3.6f, new(0, -30, -10)));
        foreach (var part in (MeshBuilder[])[Track(dice), Ground(), Land(dice)])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    /// <summary>A yellow cart with a padded back rest; its floor's middle is the origin, the rail along +x.</summary>
    public static Mesh SledMesh()
    {
        var b = new MeshBuilder().Detail(12);
        b.Paint(hazard.Darker(0.15f), hazard).Box(new(0, -0.02f, 0), new(1.7f, 0.34f, 1.1f), 0.1f);
        // The back rest stands at the -x end, so the cart's front points along +x.
        b.Paint(Paints.Red).Box(new(-0.75f, 0.55f, 0), new(0.28f, 1.15f, 1.0f), 0.12f);
        b.Paint(Paints.Ink).Box(new(-0.2f, -0.05f, -0.56f), new(1.2f, 0.1f, 0.02f));
        // The wheels reach down to y -0.42, well below the floor that the origin marks.
        foreach (var x in (float[])[-0.55f, 0.55f])
        {
            foreach (var z in (float[])[-0.5f, 0.5f])
                b.Paint(Color.Hex(0x3A3D52)).Cylinder(new(x, -0.25f, z - 0.08f), new(x, -0.25f, z + 0.08f), 0.17f);
        }
        // Four slanted stripes, each leaning 0.15 towards +x: the first goes from x -0.8 at the
        // bottom to -0.65 at the top. They lie 0.01 in front of the cart's side at z -0.55.
        for (var stripe = 0; stripe < 4; stripe++)
            b.Paint(Paints.Ink).Face(new(-0.8f + stripe * 0.42f, -0.18f, -0.56f), new(-0.6f + stripe * 0.42f, -0.18f, -0.56f),
                new(-0.45f + stripe * 0.42f, 0.14f, -0.56f), new(-0.65f + stripe * 0.42f, 0.14f, -0.56f));
        return b.Build();
    }

    /// <summary>The sloping rail on its trestles, starting at the origin and running along the object's up axis.</summary>
    public static Mesh RailMesh(float length)
    {
        var b = new MeshBuilder().Detail(8);
        // The beams and sleepers lie on the +x side of the origin, which leaves the plane at x 0
        // as the rail's clear face. The beams sit at z 0.45 either way, close to the sled's wheels
        // at 0.5.
        b.Paint(Paints.Steel).Box(new(0.05f, length / 2, 0.45f), new(0.1f, length, 0.1f)).Box(new(0.05f, length / 2, -0.45f), new(0.1f, length, 0.1f));
        // The first sleeper comes at 0.3 and the next ones 0.5 apart, so a length of 2 gets four.
        // A length of 0.3 or less gets none.
        for (var y = 0.3f; y < length; y += 0.5f)
            b.Paint(Paints.Bark).Box(new(0.12f, y, 0), new(0.08f, 0.16f, 1.1f));
        return b.Build();
    }

    /// <summary>
    /// The pad starts at x 0 and goes back to 0.4, so the origin is the middle of the face that
    /// looks along -x. The post reaches down to y -3.
    /// </summary>
    public static Mesh BufferMesh()
    {
        var b = new MeshBuilder().Detail(12);
        b.Paint(Paints.Red).Box(new(0.2f, 0, 0), new(0.4f, 0.9f, 1.2f), 0.12f);
        b.Paint(Paints.Cream).Box(new(0.2f, 0, -0.62f), new(0.42f, 0.18f, 0.02f));
        b.Paint(Paints.Steel.Darker(0.2f)).Cylinder(new(0.4f, -0.45f, 0), new(0.4f, -3, 0), 0.12f);
        return b.Build();
    }

    /// <summary>A shelf on legs whose top's middle is the origin.</summary>
    public static Mesh ScaffoldMesh(float width, float height)
    {
        // The board is centred on the origin and 0.3 thick, so things that rest on it stand at y
        // 0.15, not at 0.
        var b = new MeshBuilder().Detail(8).Paint(Paints.Steel.Darker(0.1f), Paints.Steel).Box(default, new(width, 0.3f, 1.4f), 0.05f);
        foreach (var x in (float[])[-width / 2 + 0.1f, width / 2 - 0.1f])
        {
            // A leg runs from y 0, inside the board, down to -height. Height is thus measured from
            // the board's middle to the ground.
            foreach (var z in (float[])[-0.6f, 0.6f])
                b.Paint(Color.Hex(0x5A6BC4)).Box(new(x, -height / 2, z), new(0.12f, height, 0.12f));
        }
        b.Paint(hazard).Box(new(0, -0.02f, -0.71f), new(width, 0.16f, 0.02f));
        return b.Build();
    }

    /// <summary>A wooden crate, in one of three tints, with a darker frame and a cross brace.</summary>
    public static Mesh CrateMesh(float size, int tint)
    {
        // Any number other than 0 and 1, negative ones included, falls to the last tint, so no
        // value throws.
        var wood = tint switch { 0 => Paints.Timber, 1 => Color.Hex(0xF0C37E), _ => Color.Hex(0xD99A5B) };
        // For size 1 the half size h is 0.5 and the frame's width e is 0.12. The frame's bars then
        // centre on 0.44, which makes their outer edges flush with the crate's.
        var (b, h, e) = (new MeshBuilder(), size / 2, size * 0.12f);
        b.Paint(wood.Darker(0.08f), wood).Box(default, new(size, size, size), size * 0.06f);
        b.Paint(wood.Darker(0.3f));
        foreach (var y in (float[])[-h + e / 2, h - e / 2])
            b.Box(new(0, y, -h - 0.005f), new(size, e, 0.02f));
        foreach (var x in (float[])[-h + e / 2, h - e / 2])
            b.Box(new(x, 0, -h - 0.005f), new(e, size, 0.02f));
        // At 1.25 times the size the brace is shorter than the diagonal of about 1.41, so its ends
        // stay inside the crate's outline. It lies 0.005 further out than the frame, to keep their
        // faces apart.
        using (b.At(new(0, 0, -h - 0.01f), new(0, 0, 45)))
            b.Box(default, new(size * 1.25f, e, 0.02f));
        return b.Build();
    }

    static MeshBuilder Ground()
    {
        var b = new MeshBuilder();
        // The flat layers are kept apart by height alone: grass at 0 and 0.002, tarmac at 0.004,
        // the yellow band at 0.006, the dashes at 0.008 and the black stripes at 0.01. A new
        // marking needs a height of its own, or it will flicker against its neighbour.
        b.Paint(tarmac).Grid(1, 1, (x, z) => (new(x == 0 ? -40 : 40, 0.004f, z == 0 ? -2.2f : 2.2f), Vector3.UnitY));
        for (var x = -38f; x < 38; x += 3)
            b.Paint(lines).Grid(1, 1, (i, z) => (new(x + i * 1.4f, 0.008f, z == 0 ? -1.4f : -1.25f), Vector3.UnitY));
        // These stripes cross the yellow band that is added after them. The order doesn't matter,
        // because they lie higher.
        for (var x = -12f; x < -4; x += 0.6f)
            b.Paint(Paints.Ink).Face(new(x, 0.01f, 2.2f), new(x + 0.3f, 0.01f, 2.2f), new(x + 0.5f, 0.01f, 1.7f), new(x + 0.2f, 0.01f, 1.7f));
        b.Paint(hazard).Grid(1, 1, (x, z) => (new(x == 0 ? -12 : -4, 0.006f, z == 0 ? 1.7f : 2.2f), Vector3.UnitY));
        return b;
    }

    static MeshBuilder Track(Dice dice)
    {
        var b = new MeshBuilder();
        b.Cone(new(-3, 0, -1.6f));
        b.Cone(new(-1.8f, 0, -1.9f), 0.55f);
        b.Cone(new(11, 0, -1.5f));
        b.TyreStack(new(-14, 0, 1.2f), 4);
        b.TyreStack(new(-13.1f, 0, 1.8f), 3);
        b.TyreStack(new(12.5f, 0, 1.5f), 5);
        b.TyreStack(new(13.4f, 0, 2.2f), 2);
        // The barrier's panels are 2 long and change colour by turns: x -4, 0 and 4 are dark, -6
        // and -2 yellow. The exact comparison works because steps of 2 carry no rounding error.
        for (var x = -6f; x <= 12; x += 2)
        {
            b.Paint(x % 4 == 0 ? Paints.Ink : hazard).Box(new(x, 2.2f, 3.2f), new(2, 0.3f, 0.06f));
            b.Paint(Paints.Steel).Cylinder(new(x - 1, 0, 3.25f), new(x - 1, 2.4f, 3.25f), 0.05f);
        }
        b.Hangar(new(-6, 0, 16), 13, Paints.Blue);
        b.Hangar(new(12, 0, 22), 11, Paints.Red);
        b.WaterTower(new(-22, 0, 26));
        b.Paint(verge).Grid(1, 1, (x, z) => (new(x == 0 ? -60 : 60, 0.002f, z == 0 ? 2.2f : 9), Vector3.UnitY));
        // The tufts keep to z 3.5 to 8.5, within the grass strip and behind the barrier at 3.2.
        for (var i = 0; i < 60; i++)
            b.Tuft(new(dice.Range(-30f, 30), 0, dice.Range(3.5f, 8.5f)), dice.Range(0.15f, 0.3f));
        return b;
    }

    static void Hangar(this MeshBuilder b, Vector3 at, float width, Color door)
    {
        using var scope = b.At(at);
        // Thirteen points, 15 degrees apart, trace the roof from left to right, starting 2 above
        // the ground. A width of 13 peaks at 0.42 * 13 + 2 = 7.46.
        var arch = Enumerable.Range(0, 13).Select(i => MathF.PI * i / 12)
            .Select(a => new Vector2(-MathF.Cos(a) * width / 2, MathF.Sin(a) * width * 0.42f + 2)).ToList();
        // The two ground corners go in at the very start and end, so the outline keeps running in
        // one direction around the hangar.
        arch.Insert(0, new(-width / 2, 0));
        arch.Add(new(width / 2, 0));
        b.Paint(hangar.Darker(0.1f), hangar).Extrude(arch, 12);
        // The door's height is fixed while the arch grows with the width. Below a width of about 8
        // the door's upper corners would stick out of the roof.
        b.Paint(door.Darker(0.15f), door).Box(new(0, 2.4f, -0.02f), new(width * 0.55f, 4.8f, 0.1f));
        for (var y = 0.6f; y < 4.8f; y += 0.6f)
            b.Paint(door.Darker(0.3f)).Box(new(0, y, -0.08f), new(width * 0.55f, 0.06f, 0.04f));
        b.Paint(Paints.Cream).Box(new(0, width * 0.42f + 1.2f, -0.3f), new(width * 0.4f, 0.9f, 0.1f), 0.2f);
    }

    static void WaterTower(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(8).Paint(Paints.Steel.Darker(0.2f));
        // The legs close in from 2 to 1.4 on their way up, which brings their tops under the tank
        // of radius 3.2.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2, -2), (2, -2), (-2, 2), (2, 2)])
            b.Cylinder(new(x, 0, z), new(x * 0.7f, 10, z * 0.7f), 0.15f);
        b.Detail(16).Paint(Paints.Cream.Darker(0.05f), Paints.Cream).Cylinder(new(0, 10, 0), new(0, 14, 0), 3.2f);
        b.Paint(Paints.Red).Dome(new(0, 14, 0), new(3.3f, 1.5f, 3.3f));
        // The band is 0.05 wider than the tank, or it would vanish inside it.
        b.Paint(Paints.Red).Cylinder(new(0, 11.6f, 0), new(0, 12.4f, 0), 3.25f);
    }

    static MeshBuilder Land(Dice dice)
    {
        var land = new MeshBuilder().Hills(200, 30, Color.Hex(0x7FA6D6)).Hills(125, 14, Color.Hex(0x5FAE86)).Hills(70, 6, Color.Hex(0x74C25C));
        land.Paint(verge).Grid(20, 8, (x, z) => (new((x - 10) * 14, 0, -14 + z * 11), Vector3.UnitY));
        // The pines stand between the hangars, which end at z 34, and the nearest hills at 70.
        for (var x = -60f; x < 60; x += dice.Range(5f, 9))
            land.Pine(new(x, 0, dice.Range(42f, 60)), dice.Range(4f, 7));
        return land;
    }
}
