/*
 * Assembles the garden from four merged meshes and a few separate objects, such as the balloons
 * and the washing line, which have moving parts. Build passes one Dice to the clouds, Flowers,
 * Garden and Neighbourhood in that order, so moving a call or adding a roll rearranges what comes
 * after it. Land rolls nothing. Nearer things have lower z: flowers and pond, then the fence, then
 * the houses and distant trees.
 */
namespace Springtail.Content.Art;

/// <summary>Everything to see in the back garden. The ground is at y = 0 and the play plane at z = 0.</summary>
public static class GardenScenery
{
    /// <summary>
    /// The fence, the bushes on both sides of it and the seam between striped and plain lawn all
    /// hang on this depth.
    /// </summary>
    const float FenceDepth = 8;

    static readonly Color lawn = Color.Hex(0x7CC950), mown = Color.Hex(0x8BD35A), shade = Color.Hex(0x5DB04E), horizon = Color.Hex(0xDFF4FA);

    public static SceneObject Build()
    {
        var dice = new Dice(7);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere { HazeColor = Color.Hex(0xC4E6F5, 0.78f), HazeStart = 27, HazeEnd = 240 }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(-62, 72), horizon, Color.Hex(0x93D4FA), Color.Hex(0x58B4F5), Color.Hex(0x3F9BEE)),
                Sky.Sunlight(Color.Hex(0xFFE08C), 0.4f),
                Sky.Clouds(dice, 14),
                Props.HotAirBalloon(Paints.Red).At(13, 17, 48).With(new DisableBasedOnQualityLevel()),
                Props.HotAirBalloon(Paints.Violet).At(-24, 29, 66).With(new DisableBasedOnQualityLevel()),
                Props.WashingLine(4.4f, Paints.Pink, Paints.Yellow, Paints.Blue, Paints.Red).At(-6.2f, 0, 5.2f));
        foreach (var part in (MeshBuilder[])[Flowers(dice), Garden(dice), Neighbourhood(dice), Land()])
            scenery.Add(new MeshView(part.Build()));
        return scenery;
    }

    static MeshBuilder Land()
    {
        var land = new MeshBuilder().Hills(190, 30, Color.Hex(0x5E9FC4)).Hills(125, 14, Color.Hex(0x4FAE86)).Hills(70, 6.5f, Color.Hex(0x69BF55));
        // Stripes of 1.5 metres cover x from -30 to 30 and stop at the fence. The plain lawn
        // starts at that same line, so the two don't overlap.
        for (var stripe = -20; stripe < 20; stripe++)
            land.Paint(stripe % 2 == 0 ? lawn : mown).Grid(1, 1, (x, z) => (new((stripe + x) * 1.5f, 0, z == 0 ? -12 : FenceDepth), Vector3.UnitY));
        return land.Paint(lawn).Grid(16, 6, (x, z) => (new((x - 8) * 15, 0, FenceDepth + z * 10.5f), Vector3.UnitY));
    }

    static MeshBuilder Neighbourhood(Dice dice)
    {
        var b = new MeshBuilder();
        b.House(new(-12.2f, 0, 14), Color.Hex(0xFFE3B3), Paints.Red);
        b.House(new(21, 0, 34), Color.Hex(0xFFD0D0), Color.Hex(0x6F7FC4), 0.9f);
        b.House(new(-9, 0, 58), Paints.Cream, Paints.Clay, 0.6f);
        b.Tree(new(12.6f, 0, 12), 11, Paints.SunlitLeaf, Paints.Red, detail: 18);
        b.Tree(new(-6.6f, 0, 19), 5.6f, Paints.Pink);
        b.Tree(new(6.4f, 0, 24), 5, Color.Hex(0xB9DE55));
        b.Tree(new(-20, 0, 12), 9, Paints.SunlitLeaf);
        b.Pine(new(-17.5f, 0, 22), 15);
        b.Pine(new(21, 0, 17), 13);
        // The step is rolled after the tree, from 4 to 8 metres, which makes between 14 and 28
        // trees. The leafy ones get a low detail because they stand so far back.
        for (var x = -55f; x < 55; x += dice.Range(4f, 8))
        {
            var at = new Vector3(x, 0, dice.Range(44f, 66));
            if (dice.Chance(0.5f))
                b.Pine(at, dice.Range(4f, 6));
            else
                b.Tree(at, dice.Range(3f, 4.5f), Paints.SunlitLeaf, detail: 7);
        }
        return b;
    }

    static MeshBuilder Garden(Dice dice)
    {
        var b = new MeshBuilder();
        b.Fence(-26, 26, FenceDepth);
        // This row stands behind the fence, and the hand-placed one after it in front.
        for (var x = -24f; x < 24; x += dice.Range(2.6f, 4.2f))
            b.Bush(new(x, 0, FenceDepth + 1.6f), dice.Range(1.5f, 2.2f));
        foreach (var x in (float[])[-13, -9.6f, -3.2f, 4.3f, 11.5f, 15])
            b.Bush(new(x, 0, FenceDepth - 0.8f), dice.Range(0.75f, 1.05f));
        b.Patch(new(0.35f, 0, 0.25f), new(3.1f, 1.55f), shade);
        b.Patch(new(8.1f, 0, 5.8f), new(2.5f, 1.7f), shade);
        b.Shed(new(7.7f, 0, 6));
        b.BirdHouse(new(4.7f, 0, 6.2f));
        b.FlowerPot(new(8.3f, 0, 4.2f), Paints.Pink);
        b.FlowerPot(new(9, 0, 4.3f), Paints.Red);
        // The square of the step bends the path from the shed's door towards the front: x goes
        // 6.9, 6.81, 6.54, 6.09, 5.46 while z falls evenly from 4 to -0.6.
        for (var step = 0; step < 5; step++)
            b.Patch(new(6.9f - step * step * 0.09f, 0, 4 - step * 1.15f), new(0.5f, 0.4f), Color.Hex(0xE6DDC8));
        // The pond is three stacked patches, rim, water and leaf, each 0.015 above the last so
        // that they don't share a plane. Flowers repeats its centre to keep grass out, so move
        // both together.
        b.Patch(new(-6.3f, 0, 0.9f), new(1.65f, 1.25f), Color.Hex(0xE6DDC8));
        b.Patch(new(-6.3f, 0.015f, 0.9f), new(1.4f, 1.02f), Color.Hex(0x62C6F2));
        b.Patch(new(-6.7f, 0.03f, 0.8f), new(0.28f), Paints.Leaf);
        b.Gnome(new(-4.6f, 0, 2.1f));
        b.Toadstool(new(-4.1f, 0, -1.7f), 0.32f);
        b.Toadstool(new(-3.8f, 0, -1.9f), 0.22f);
        return b;
    }

    static MeshBuilder Flowers(Dice dice)
    {
        var b = new MeshBuilder();
        for (var x = -18f; x < 18; x += dice.Range(0.25f, 0.6f))
            b.Flower(new(x, 0, dice.Range(6.6f, 7.7f)), dice.Range(0.35f, 0.75f), dice.Pick(Paints.Cheerful));
        for (var i = 0; i < 150; i++)
        {
            var at = new Vector3(dice.Range(-15f, 15), 0, dice.Range(-3.2f, 6));
            // Every fifth roll, 30 of the 150, becomes a flower. It keeps its x but gets a new z
            // in the strip in front of the play plane.
            if (i % 5 == 0)
                b.Flower(at.WithZ(dice.Range(-3f, -1.8f)), dice.Range(0.2f, 0.36f), dice.Pick(Paints.Cheerful));
            else if (Vector3.Distance(at, new(-6.3f, 0, 0.9f)) > 1.7f)
                b.Tuft(at, dice.Range(0.12f, 0.22f));
        }
        return b;
    }
}
