/*
 * Builds the fairground around the cannon, and the meshes for the cannon's barrel and ram. Build
 * puts up the sky, balloons and carriage, then turns the builders from Field, Fair and Land into
 * one MeshView each. Clouds, Field and Fair draw from the same Dice in that order, while Land
 * draws nothing. BarrelMesh and RamMesh stand apart from Build and take their measures from the
 * caller.
 */
namespace Springtail.Content.Art;

/// <summary>A fairground meadow on a golden afternoon: tents and bunting behind, hay bales and distance flags along the shot.</summary>
public static class CannonShotScenery
{
    static readonly Color meadow = Color.Hex(0x9BCF55), worn = Color.Hex(0xB8D86A), horizon = Color.Hex(0xFFE7B8);

    public static SceneObject Build()
    {
        var dice = new Dice(11);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere { HazeColor = Color.Hex(0xFFE2C2, 0.7f), HazeStart = 30, HazeEnd = 240 }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(70, 40), horizon, Color.Hex(0xFFC98F), Color.Hex(0x8CC4F0), Color.Hex(0x4C9BE8)),
                Sky.Sunlight(Color.Hex(0xFFD08A), 0.45f),
                Sky.Clouds(dice, 12),
                Props.HotAirBalloon(Paints.Yellow).At(18, 20, 55),
                Props.HotAirBalloon(Paints.Teal).At(-30, 26, 70),
                Carriage());
        foreach (var part in (MeshBuilder[])[Field(dice), Fair(dice), Land()])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    /// <summary>A red barrel with brass bands, its breech at the origin and its bore along +y.</summary>
    public static Mesh BarrelMesh(float length, float bore)
    {
        // The wall adds 0.24 around the bore: a bore of 0.8 gives an outer radius of 0.64, which
        // tapers to about 0.59 at the muzzle.
        var (outer, b) = (bore / 2 + 0.24f, new MeshBuilder().Detail(18));
        b.Paint(Color.Hex(0xD8343B), Color.Hex(0xF2665E)).Cylinder(new(0, -0.25f, 0), new(0, length, 0), outer, outer * 0.92f);
        // The barrel is solid. This dark disc rises 0.01 above the muzzle's end and passes for the
        // hole.
        b.Paint(Color.Hex(0x2A2440)).Cylinder(new(0, length - 0.02f, 0), new(0, length + 0.01f, 0), bore / 2);
        // This paint stays in force for the three bands and for the knob behind the breech.
        b.Paint(Color.Hex(0xFFC233), Color.Hex(0xFFE38A));
        foreach (var y in (float[])[-0.2f, length * 0.45f, length - 0.05f])
            b.Torus(new(0, y, 0), outer + 0.02f, 0.09f);
        b.Sphere(new(0, -0.35f, 0), outer * 0.75f);
        // The last argument moves the star out to the barrel's -z side, just proud of the surface.
        b.Paint(Paints.Yellow).Extrude(Outlines.Star(0.32f, 0.14f), 0.05f, -outer - 0.01f);
        return b.Build();
    }

    /// <summary>
    /// Lies along z, 0.6 long, and is drawn at nine tenths of the given radius: 0.5 becomes 0.45.
    /// </summary>
    public static Mesh RamMesh(float radius) => new MeshBuilder().Detail(14)
        .Paint(Color.Hex(0x2A2440)).Cylinder(new(0, 0, -0.3f), new(0, 0, 0.3f), radius * 0.9f).Build();

    static SceneObject Carriage()
    {
        var b = new MeshBuilder().Detail(16);
        b.Paint(Paints.Bark.Darker(0.1f), Paints.Timber).Extrude([new(-1.6f, 0.25f), new(0.9f, 0.25f), new(0.4f, 1.3f), new(-0.7f, 1.3f)], 0.5f, -0.9f);
        // The wheels' centre height equals their radius of 0.8, so they touch the carriage's
        // ground line.
        foreach (var z in (float[])[-1.0f, 0.75f])
        {
            b.Paint(Paints.Timber).Cylinder(new(-0.4f, 0.8f, z), new(-0.4f, 0.8f, z + 0.18f), 0.8f);
            b.Paint(Paints.Bark).Cylinder(new(-0.4f, 0.8f, z - 0.02f), new(-0.4f, 0.8f, z + 0.2f), 0.22f);
            // A bar runs through the hub to both sides, so six of them at 30 degrees cover the
            // full turn.
            for (var spoke = 0; spoke < 6; spoke++)
            {
                var angle = spoke * 30f;
                // The scope ends with each pass, so the angles don't add up from spoke to spoke.
                using var scope = b.At(new(-0.4f, 0.8f, z + 0.09f), new(0, 0, angle));
                b.Paint(Paints.Bark).Box(default, new(1.45f, 0.08f, 0.06f));
            }
        }
        b.Paint(Color.Hex(0x6B4A2F)).Box(new(-2.4f, 0.2f, 0), new(1.8f, 0.16f, 0.3f), 0.06f);
        // The distance flags in Field count from this same x of -7. Move both or the distances no
        // longer fit.
        return new SceneObject("Carriage").At(-7, 0.02f).With(new MeshView(b.Build()));
    }

    static MeshBuilder Land()
    {
        var land = new MeshBuilder().Hills(200, 32, Color.Hex(0xC7A7D8)).Hills(130, 15, Color.Hex(0x8DBF7A)).Hills(72, 7, Color.Hex(0x86C45B));
        // From well before the field, for the aiming view of an upright window, to behind the farthest hills, which the flight
        // looks down on.
        land.Paint(meadow).Grid(24, 30, (x, z) => (new((x - 12) * 12, 0, -74 + z * 10), Vector3.UnitY));
        // Mown strips 2.2 wide from x -22 to 26.4, lifted 0.005 off the meadow so the two don't
        // flicker through each other. The test for even numbers also holds for negative i.
        for (var i = -10; i < 12; i++)
            land.Paint(i % 2 == 0 ? worn : meadow).Grid(1, 1, (x, z) => (new((i + x) * 2.2f, 0.005f, z == 0 ? -1.6f : 1.6f), Vector3.UnitY));
        return land;
    }

    static MeshBuilder Field(Dice dice)
    {
        var b = new MeshBuilder();
        b.HayBale(new(-13.5f, 0, 2.5f), 1.2f);
        b.HayBale(new(-12, 0, 3.2f));
        b.HayBale(new(-12.8f, 0.95f, 2.9f), 0.9f);
        b.HayBale(new(14.5f, 0, 2), 1.1f);
        b.HayBale(new(16, 0, 3));
        // Flags stand at x -2, 3, 8 and 13. The red one, at 15, is the one beside the target's
        // middle at 8.5.
        for (var metre = 5; metre <= 20; metre += 5)
            b.MarkerFlag(new(-7 + metre, 0, 2.2f), metre == 15 ? Paints.Red : Paints.Blue);
        // The target's rings are whole patches laid on one another, so a smaller one has to lie
        // higher than the larger one before it.
        b.Patch(new(8.5f, 0.01f, 0), new(3.5f, 2.4f), Color.Hex(0xE6DDC8));
        b.Patch(new(8.5f, 0.02f, 0), new(2.6f, 1.8f), Paints.Red);
        b.Patch(new(8.5f, 0.03f, 0), new(1.7f, 1.2f), Paints.Cream);
        b.Patch(new(8.5f, 0.04f, 0), new(0.8f, 0.55f), Paints.Red);
        // Every fourth plant is a flower, which makes 35 flowers and 105 tufts. A flower draws a
        // size and a colour, a tuft just a size, so changing the mix moves the later plants and
        // the trees in Fair.
        for (var i = 0; i < 140; i++)
        {
            var at = new Vector3(dice.Range(-22f, 22), 0, dice.Range(-3.5f, 7));
            if (i % 4 == 0)
                b.Flower(at, dice.Range(0.2f, 0.4f), dice.Pick(Paints.Cheerful));
            else
                b.Tuft(at, dice.Range(0.12f, 0.22f));
        }
        return b;
    }

    static MeshBuilder Fair(Dice dice)
    {
        var b = new MeshBuilder();
        b.Tent(new(-4, 0, 26), 6, Paints.Red);
        b.Tent(new(12, 0, 34), 4.5f, Paints.Blue);
        b.Tent(new(-22, 0, 40), 5, Paints.Violet);
        b.Fence(-30, 30, 11);
        // The bunting below is tied to these poles, 0.1 under their tops, so their x and z must
        // match its ends.
        foreach (var x in (float[])[-16, -6, 4, 14])
            b.Paint(Paints.Cream).Cylinder(new(x, 0, 10), new(x, 4.2f, 10), 0.07f);
        b.Bunting(new(-16, 4.1f, 10), new(-6, 4.1f, 10), 0.8f, Paints.Red, Paints.Yellow, Paints.Blue);
        b.Bunting(new(-6, 4.1f, 10), new(4, 4.1f, 10), 0.8f, Paints.Pink, Paints.Teal, Paints.Yellow);
        b.Bunting(new(4, 4.1f, 10), new(14, 4.1f, 10), 0.8f, Paints.Violet, Paints.Red, Paints.Cream);
        // The trees fill the strip from z 46 to 64, behind the tents and before the nearest hills
        // at 72.
        for (var x = -50f; x < 50; x += dice.Range(5f, 9))
            b.Tree(new(x, 0, dice.Range(46f, 64)), dice.Range(3.5f, 5.5f), Paints.SunlitLeaf, detail: 8);
        b.Tree(new(-19, 0, 16), 8, Paints.Leaf, Paints.Red);
        b.Tree(new(21, 0, 15), 7, Paints.SunlitLeaf);
        return b;
    }
}
