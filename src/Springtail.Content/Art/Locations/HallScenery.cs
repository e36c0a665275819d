/*
 * Builds an indoor hall as one SceneObject tree. Build sets the atmosphere, adds the sky and the
 * children that are objects of their own, then wraps the opaque MeshBuilder parts in MeshViews and
 * adds the glass last with transparent, unlit settings. Walls, glass and sunbeams share no
 * geometry, only the size constants, so the windows line up because each method repeats the same
 * sums. Depth runs along z: the back wall stands at WallDepth, the outdoors lies beyond it, and
 * the floor comes forward to negative z.
 */
namespace Springtail.Content.Art;

/// <summary>
/// The sports hall on a sunny afternoon: a honey-coloured sprung floor, crash mats along the back wall, tall windows onto
/// the school field with its trees and houses, sunbeams slanting in, and the kit of a busy gym (see HallScenery.Kit).
/// </summary>
public static partial class HallScenery
{
    /// <summary>
    /// WallDepth is the z of the back wall, and Height is the y where that wall stops and the roof
    /// panel starts.
    /// </summary>
    public const float WallDepth = 9, Height = 19;

    /// <summary>
    /// Pillars stand Bay apart, so an opening is Bay - PillarWidth = 4.9 wide, and from SillTop to
    /// WindowTop it is 10.2 high. MatBand is the height of the low wall, and must stay below
    /// SillTop for the strip under the window to have a height.
    /// </summary>
    const float Bay = 6, PillarWidth = 1.1f, SillTop = 4.4f, WindowTop = 14.6f, MatBand = 3;

    static readonly Color floor = Color.Hex(0xDDA25C), floorLine = Color.Hex(0xFFF7E8), court = Color.Hex(0xE0734F), key = Color.Hex(0x3E8FD0);
    static readonly Color lowWall = Color.Hex(0x2F7F9E), wall = Color.Hex(0xF5C58E), pillar = Color.Hex(0xE8A66B), frame = Color.Hex(0xFFF7E8);
    static readonly Color roof = Color.Hex(0x5B6FB8), glass = Color.Hex(0xDDF3FF, 0.07f), beam = Color.Hex(0xFFE7A8, 0.045f);

    public static SceneObject Build()
    {
        // One Dice is shared by the sky, the children and then the mesh parts, in the order
        // written. Adding, removing or moving a draw changes what the later users get, and so how
        // they look.
        var dice = new Dice(5);
        var scenery = new SceneObject("Scenery")
            .With(new Atmosphere
            {
                SkyColor = Color.Hex(0xC9DDFF),
                EquatorColor = Color.Hex(0xF2CFA8),
                GroundColor = Color.Hex(0xB98752),
                Intensity = 0.92f,
                HazeColor = Color.Hex(0xDCEFFF, 0.4f),
                HazeStart = 40,
                HazeEnd = 160,
            }, new ShadowCatcher())
            .With(
                Sky.Gradient(sun: new(-70, 62), Color.Hex(0xFFF1D6), Color.Hex(0xBFE6FF), Color.Hex(0x7CC8F8), Color.Hex(0x4AA8F0)),
                Sky.Sunlight(Color.Hex(0xFFE2AE), 0.62f),
                Sky.Clouds(dice, 9),
                Sunbeams(),
                Pennants(dice), Lamps(), Ropes(), Rings(), BallRolling(dice));
        foreach (var part in (MeshBuilder[])[Outside(dice), Floor(), Walls(), Roof(), Kit(dice), Foreground()])
            scenery.Add(new MeshView(part.Build()));
        // Glass needs its own MeshView because the transparent and unlit settings apply to a whole
        // view, and the parts above must stay opaque.
        scenery.Add(new MeshView(Glass().Build(), new() { IsTransparent = true, IsLit = false }));
        return scenery;
    }

    /// <summary>What the windows look out on: the field, a line of trees, roofs, and hills in the haze.</summary>
    static MeshBuilder Outside(Dice dice)
    {
        var b = new MeshBuilder();
        // Grid hands the lambda its step indices, so with one step x and z are just 0 or 1 and
        // pick the corners. The field spans x -150 to 150 and starts half a unit behind the wall,
        // clear of the window frames.
        b.Paint(Color.Hex(0x5FB85A), Color.Hex(0x8BD468)).Grid(1, 1, (x, z) => (new((x - 0.5f) * 300, 0, WallDepth + 0.5f + z * 140), Vector3.UnitY));
        b.Hills(90, 16, Color.Hex(0x9CCB8E)).Hills(60, 10, Color.Hex(0x7DBF72));
        foreach (var x in (float[])[-26, -13, 1, 14, 27])
            b.Paint(Color.White).Box(new(x, 1.3f, 22), new(0.12f, 2.6f, 0.12f)).Box(new(x + 2.4f, 1.3f, 22), new(0.12f, 2.6f, 0.12f)).Box(new(x + 1.2f, 2.55f, 22), new(2.5f, 0.12f, 0.12f));
        // The step is drawn after each tree, between 6 and 8.5, so the row holds seven to nine
        // trees. A pine uses fewer draws here than a tree, so changing the odds also shifts the
        // houses below.
        for (var x = -26f; x < 26; x += dice.Range(6f, 8.5f))
        {
            var z = dice.Range(28f, 36);
            if (dice.Chance(0.35f))
                b.Pine(new(x, 0, z), dice.Range(4.5f, 7));
            else
                b.Tree(new(x, 0, z), dice.Range(4, 6.5f), dice.Pick((Color[])[Paints.Leaf, Paints.SunlitLeaf, Color.Hex(0x4FAE63)]), detail: 8);
        }
        var walls = (Color[])[Paints.Cream, Color.Hex(0xFFD9B0), Color.Hex(0xCFE6F5), Color.Hex(0xF7C6C6)];
        // Six plots ten apart; the sideways shift is at most one either way, so neighbouring
        // centres stay at least eight apart.
        for (var x = -30f; x < 30; x += 10)
            b.House(new(x + dice.Range(-1f, 1), 0, dice.Range(42f, 50)), dice.Pick(walls), dice.Pick((Color[])[Paints.Red, Paints.Clay, Color.Hex(0x6A7BC4)]), 1.4f);
        return b;
    }

    static MeshBuilder Floor()
    {
        var b = new MeshBuilder();
        // Sixty strips 1.2 wide cover x -36 to 36, and run from z -14 to the foot of the back
        // wall.
        for (var plank = -30; plank < 30; plank++)
            b.Paint(plank % 3 == 0 ? floor.Darker(0.06f) : plank % 3 == 1 ? floor : floor.Lighter(0.04f))
                .Grid(1, 1, (x, z) => (new((plank + x) * 1.2f, 0, z == 0 ? -14 : WallDepth), Vector3.UnitY));
        b.Paint(court).Grid(1, 1, (x, z) => (new(-10 + x * 20, 0.005f, 0.8f + z * 5.6f), Vector3.UnitY));
        foreach (var side in (int[])[-1, 1])
            b.Paint(key).Grid(1, 1, (x, z) => (new(side * (7.2f + x * 2.8f), 0.008f, 1.6f + z * 4), Vector3.UnitY));
        foreach (var (from, to) in (ValueTuple<float, float>[])[(-10, -9.88f), (9.88f, 10), (-0.06f, 0.06f)])
            b.Paint(floorLine).Grid(1, 1, (x, z) => (new(x == 0 ? from : to, 0.012f, 0.8f + z * 5.6f), Vector3.UnitY));
        b.Detail(40).Paint(floorLine).Torus(new(0, 0, 3.4f), 1.6f, 0.06f);
        return b;
    }

    /// <summary>Crash mats along the foot of the wall, brick pillars between tall windows, and the wall under the roof.</summary>
    static MeshBuilder Walls()
    {
        var b = new MeshBuilder();
        b.Paint(lowWall.Darker(0.15f), lowWall).Panel(new(0, MatBand / 2, WallDepth), new(90, MatBand));
        var pads = (Color[])[Paints.Red, Paints.Yellow, Paints.Blue, Paints.Teal, Paints.Violet];
        b.Detail(6);
        for (var pad = -8; pad < 8; pad++)
        {
            // C# keeps the sign of a remainder, so adding 8 keeps the index from going negative:
            // pad -8 gives 0, red, and pad -3 gives 5 % 5 = 0, red again.
            var color = pads[(pad + 8) % pads.Length];
            b.Paint(color.Darker(0.18f), color).Box(new(pad * 2.5f + 1.25f, 1.25f, WallDepth - 0.14f), new(2.3f, 2.2f, 0.24f), 0.12f);
        }
        b.Paint(Paints.Timber.Darker(0.1f), Paints.Timber).Box(new(0, MatBand + 0.1f, WallDepth - 0.1f), new(90, 0.2f, 0.3f), 0.05f);
        // Each pass builds a pillar and the window to its right. For x = 0 the opening runs from
        // 0.55 to 5.45 with its middle at 3; the last pass, at 36, reaches on to 41.45.
        for (var x = -36f; x <= 36; x += Bay)
        {
            b.Paint(pillar.Darker(0.12f), pillar).Box(new(x, (MatBand + Height) / 2, WallDepth), new(PillarWidth, Height - MatBand, 0.6f));
            var (left, right) = (x + PillarWidth / 2, x + Bay - PillarWidth / 2);
            var middle = (left + right) / 2;
            b.Paint(wall.Darker(0.06f), wall).Panel(new(middle, (MatBand + SillTop) / 2, WallDepth + 0.05f), new(right - left, SillTop - MatBand));
            b.Paint(wall, wall.Lighter(0.08f)).Panel(new(middle, (WindowTop + Height) / 2, WallDepth + 0.05f), new(right - left, Height - WindowTop));
            b.Paint(frame).Box(new(middle, SillTop, WallDepth - 0.12f), new(right - left + 0.2f, 0.18f, 0.4f), 0.04f);
            // Mullions and transoms: three lights across, five up.
            for (var i = 0; i <= 3; i++)
                b.Paint(frame).Box(new(left + i * (right - left) / 3, (SillTop + WindowTop) / 2, WallDepth), new(0.12f, WindowTop - SillTop, 0.12f));
            // The step is 2.04, giving six bars for five lights. The 0.01 allowance keeps the top
            // bar when repeated float additions land slightly above WindowTop.
            for (var y = SillTop; y <= WindowTop + 0.01f; y += (WindowTop - SillTop) / 5)
                b.Paint(frame).Box(new(middle, y, WallDepth), new(right - left, 0.1f, 0.12f));
            // A pennant of the school's colours on every pillar.
            var flag = pads[(int)(x / Bay + 12) % pads.Length];
            // A pillar's front face is at WallDepth - 0.3, so the flag at 0.32 and its star at
            // 0.34 sit just in front, in that order. A deeper pillar would swallow both.
            b.Paint(flag.Darker(0.15f), flag).Polygon([new(x - 0.42f, 11.4f), new(x + 0.42f, 11.4f), new(x + 0.42f, 9.6f), new(x, 9), new(x - 0.42f, 9.6f)], WallDepth - 0.32f);
            b.Glow(Paints.Yellow).Polygon([.. Outlines.Star(0.24f, 0.1f).Select(point => point + new Vector2(x, 10.5f))], WallDepth - 0.34f);
        }
        return b;
    }

    /// <summary>Steel trusses under a blue roof, high enough to fly under.</summary>
    static MeshBuilder Roof()
    {
        var b = new MeshBuilder();
        b.Paint(roof.Darker(0.2f), roof).Panel(new(0, Height + 0.7f, WallDepth - 0.2f), new(90, 1.4f));
        for (var x = -24f; x <= 24; x += Bay)
        {
            b.Paint(Paints.Steel.Darker(0.1f)).Box(new(x, Height, 1), new(0.3f, 0.4f, 16));
            // Each pair of rods makes a V: down from the truss to the middle of the bay, 1.4 lower
            // and 2 further back, then up to the next truss.
            foreach (var z in (float[])[-3, 1, 5])
                b.Detail(6).Paint(Paints.Steel).Cylinder(new(x, Height, z), new(x + Bay / 2, Height - 1.4f, z + 2), 0.05f).Cylinder(new(x + Bay / 2, Height - 1.4f, z + 2), new(x + Bay, Height, z), 0.05f);
        }
        foreach (var z in (float[])[-3, 2, 7])
            b.Paint(Paints.Steel.Darker(0.1f)).Box(new(0, Height - 1.4f, z), new(90, 0.25f, 0.25f));
        return b;
    }

    static MeshBuilder Glass()
    {
        var b = new MeshBuilder();
        // The loop bounds and the left and right sums must match those in Walls, or panes slide
        // off their openings.
        for (var x = -36f; x <= 36; x += Bay)
        {
            var (left, right) = (x + PillarWidth / 2, x + Bay - PillarWidth / 2);
            b.Paint(glass).Panel(new((left + right) / 2, (SillTop + WindowTop) / 2, WallDepth + 0.02f), new(right - left, WindowTop - SillTop));
            // A slanted highlight, 0.5 wide, that moves 1.5 to the right over 4 units of height.
            // It sits in front of the pane so that it shows on top of it.
            b.Paint(Color.White.WithAlpha(0.16f)).Polygon([new(left + 0.6f, SillTop + 2), new(left + 1.1f, SillTop + 2), new(left + 2.6f, SillTop + 6), new(left + 2.1f, SillTop + 6)], WallDepth - 0.05f);
        }
        return b;
    }

    /// <summary>Warm light falling from the windows across the floor towards the front.</summary>
    static SceneObject Sunbeams()
    {
        var b = new MeshBuilder();
        // Beams are inset 0.2 from the pillars on both sides. The top edge is at the window and
        // the floor edge lies 5.5 further right, away from the sun at x -70: for x = 0 the light
        // leaves 0.75 to 5.25 and lands on 6.25 to 10.75. A beam is one flat sheet, hence the
        // double-sided setting.
        for (var x = -30f; x <= 30; x += Bay)
        {
            var (left, right) = (x + PillarWidth / 2 + 0.2f, x + Bay - PillarWidth / 2 - 0.2f);
            b.Paint(beam.WithAlpha(0.0f), beam).Face(new(left + 5.5f, 0.02f, 3.5f), new(right + 5.5f, 0.02f, 3.5f), new(right, WindowTop - 0.5f, WallDepth - 0.3f), new(left, WindowTop - 0.5f, WallDepth - 0.3f));
        }
        return new SceneObject("Sunbeams").With(new MeshView(b.Build(), new() { IsTransparent = true, IsLit = false, IsDoubleSided = true }));
    }
}
