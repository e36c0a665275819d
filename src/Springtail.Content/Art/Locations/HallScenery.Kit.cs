/*
 * Furnishes the sports hall with still equipment and a few moving pieces. Kit and Foreground each
 * collect their pieces into one MeshBuilder, using small extension methods that model a piece
 * around its own origin and shift it into place for the length of a scope. Pennants, Lamps, Ropes,
 * Rings and BallRolling return scene objects of their own, since they move. Smaller z is nearer to
 * the viewer, so details on a piece's front have negative z.
 */
namespace Springtail.Content.Art;

/// <summary>The hall's kit: stands with a class watching, wall bars, a basket, the scoreboard, boxes, beams and balls.</summary>
public static partial class HallScenery
{
    static readonly Color leather = Color.Hex(0xB5553A), orange = Color.Hex(0xFF8A2A);

    /// <summary>
    /// The dice are used by the left stand, the right stand and then the loose balls, so adding a
    /// draw or changing that order can alter what comes after it.
    /// </summary>
    static MeshBuilder Kit(Dice dice)
    {
        // Rounded edges and small round things need few sides at this distance.
        var b = new MeshBuilder().Detail(6);
        b.Bleachers(new(-16, 0, 5.2f), dice);
        b.Bleachers(new(16, 0, 5.2f), dice);
        // Wall pieces are placed slightly less deep than the wall, so that they stand out in front
        // of it.
        b.WallBars(new(-10.2f, 0, WallDepth - 0.35f));
        b.WallBars(new(11.2f, 0, WallDepth - 0.35f));
        b.BasketHoop(new(0, 0, WallDepth - 0.35f));
        b.Scoreboard(new(-11.6f, 7.4f, WallDepth - 0.3f));
        b.Clock(new(12.4f, 7.6f, WallDepth - 0.25f));
        b.TrophyCase(new(-7, 0, WallDepth - 0.6f));
        b.VaultingBox(new(5.6f, 0, 6.6f));
        b.BalanceBeam(new(-2.6f, 0, 7.4f));
        b.BallCart(new(2.4f, 0, 6.2f));
        // Hurdle hands the builder back, unlike the other pieces here, which is why two can be
        // chained.
        b.Hurdle(new(-12.5f, 0, 4)).Hurdle(new(-13.6f, 0, 4.6f));
        b.Paint(Paints.Blue.Darker(0.15f), Paints.Blue).Box(new(-9, 0.15f, 4.6f), new(2.4f, 0.3f, 1.4f), 0.1f);
        // The lower mat fills y 0 to 0.3 and this one 0.3 to 0.6, so they lie on each other
        // without overlapping.
        b.Paint(Paints.Yellow.Darker(0.15f), Paints.Yellow).Box(new(-9, 0.45f, 4.6f), new(2.3f, 0.3f, 1.3f), 0.1f);
        b.Paint(Paints.Red.Darker(0.15f), Paints.Red).Box(new(9.4f, 0.15f, 4.8f), new(2.4f, 0.3f, 1.4f), 0.1f);
        for (var i = 0; i < 7; i++)
        {
            var color = dice.Pick((Color[])[Paints.Red, Paints.Yellow, Paints.Blue, Paints.Violet, orange]);
            // Height and radius are both 0.22, so the balls touch the floor. Their x and z are
            // drawn at random.
            b.Detail(8).Paint(color.Darker(0.25f), color).Sphere(new(dice.Range(-14f, 14), 0.22f, dice.Range(4.2f, 8)), 0.22f);
        }
        foreach (var (x, z) in (ValueTuple<float, float>[])[(-3.4f, 4.2f), (-3.1f, 5.3f), (3.3f, 4.4f), (8.1f, 3.6f)])
            b.Cone(new(x, 0, z));
        return b;
    }

    /// <summary>A little in front of the play: a bench with a towel and a bottle, and a cone or two.</summary>
    static MeshBuilder Foreground()
    {
        var b = new MeshBuilder();
        // The block ends the shift after the bench, so the cones below are placed from the scene's
        // origin.
        using (b.At(new(-3.3f, 0, -2.6f)))
        {
            b.Paint(Paints.Timber.Darker(0.1f), Paints.Timber).Box(new(0, 0.42f, 0), new(1.6f, 0.1f, 0.4f), 0.04f);
            foreach (var x in (float[])[-0.65f, 0.65f])
                b.Paint(Paints.Steel).Box(new(x, 0.2f, 0), new(0.08f, 0.4f, 0.34f));
            // The seat's top is at 0.42 + 0.05 = 0.47, which is where the towel's underside and
            // the bottle's foot begin.
            b.Paint(Paints.Pink.Darker(0.1f), Paints.Pink).Box(new(-0.3f, 0.5f, 0), new(0.6f, 0.06f, 0.34f), 0.03f);
            b.Detail(10).Paint(Paints.Teal).Cylinder(new(0.4f, 0.47f, 0), new(0.4f, 0.75f, 0), 0.07f).Paint(Color.White).Cylinder(new(0.4f, 0.75f, 0), new(0.4f, 0.8f, 0), 0.04f);
        }
        b.Cone(new(3.4f, 0, -2.2f));
        b.Cone(new(-9.5f, 0, -2.8f));
        return b;
    }

    /// <summary>
    /// Five steps rise and recede by 0.7 each, starting at the given point and climbing away from
    /// the viewer. The dice are needed only for the spectators.
    /// </summary>
    static void Bleachers(this MeshBuilder b, Vector3 at, Dice dice)
    {
        using var scope = b.At(at);
        // Detail is set again in each larger piece, so its look does not depend on what was built
        // before it.
        b.Detail(6);
        for (var step = 0; step < 5; step++)
        {
            var (y, z) = (0.35f + step * 0.7f, step * 0.7f);
            b.Paint(Paints.Timber.Darker(0.05f * step), Paints.Timber).Box(new(0, y, z), new(9, 0.14f, 0.7f), 0.03f);
            // The board is centred halfway between this plank and the one below, closing the gap
            // between them. On the first step its lower half is under the floor.
            b.Paint(Paints.Blue.Darker(0.3f)).Box(new(0, step * 0.7f, z + 0.3f), new(9, 0.7f, 0.08f));
            // A class on the middle rows, with gaps where friends have gone to queue for a turn.
            for (var x = -4.2f; x < 4.2f && step is >= 1 and <= 3; x += dice.Range(0.9f, 1.6f))
                if (dice.Chance(0.5f))
                    b.Spectator(new(x, y + 0.07f, z), dice);
        }
    }

    /// <summary>
    /// Two posts carry twelve bars, from y 0.3 to 3.6. The bars end at the centres of the posts, so
    /// no gap shows.
    /// </summary>
    static void WallBars(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        foreach (var x in (float[])[-1.1f, 1.1f])
            b.Paint(Paints.Timber.Darker(0.15f)).Box(new(x, 1.9f, 0), new(0.16f, 3.8f, 0.16f));
        for (var y = 0.3f; y < 3.7f; y += 0.3f)
            b.Detail(6).Paint(Paints.Timber).Cylinder(new(-1.1f, y, 0), new(1.1f, y, 0), 0.045f);
    }

    /// <summary>
    /// The pieces are layered towards the viewer: board, red square, white square, then ring and
    /// net. The steps in z keep one surface from lying in another.
    /// </summary>
    static void BasketHoop(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        b.Paint(Color.White).Box(new(0, 5.6f, 0), new(2.4f, 1.5f, 0.08f), 0.04f).Paint(Paints.Red).Box(new(0, 5.35f, -0.05f), new(0.7f, 0.5f, 0.02f));
        // Being 0.14 smaller both ways than the red box, this leaves a red frame 0.07 wide.
        b.Paint(Color.White).Box(new(0, 5.35f, -0.06f), new(0.56f, 0.36f, 0.02f));
        b.Detail(16).Paint(orange).Torus(new(0, 5, -0.55f), 0.36f, 0.035f);
        b.Paint(Color.White).Cylinder(new(0, 5, -0.55f), new(0, 4.55f, -0.55f), 0.34f, 0.22f);
        // The arm runs back from the board by 0.7, twice the distance at which Kit hangs the
        // basket from the wall, so it reaches into the wall.
        b.Paint(Paints.Steel).Box(new(0, 5.6f, 0.35f), new(0.12f, 0.12f, 0.7f));
    }

    static void Scoreboard(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        b.Paint(Paints.Ink).Box(default, new(3.4f, 1.7f, 0.2f), 0.1f);
        foreach (var (x, color) in (ValueTuple<float, Color>[])[(-0.85f, Paints.Yellow), (0.85f, Color.Hex(0x7CF0A0))])
        {
            // The panel is 0.2 thick and its front lies at z -0.1. Tiles centred at -0.11 and 0.02
            // thick start exactly there and stand out, two glowing bars for each side.
            b.Glow(color).Box(new(x - 0.2f, -0.1f, -0.11f), new(0.28f, 0.62f, 0.02f)).Box(new(x + 0.2f, -0.1f, -0.11f), new(0.28f, 0.62f, 0.02f));
            b.Paint(Paints.Ink.Lighter(0.2f)).Box(new(x, 0.5f, -0.11f), new(1, 0.16f, 0.02f));
        }
        b.Glow(Paints.Red).Box(new(0, 0.5f, -0.11f), new(0.2f, 0.2f, 0.02f));
    }

    /// <summary>
    /// Rim, face and hands end at z -0.12, -0.16 and -0.19, each in front of the last. The hands
    /// are still boxes, shifted so that one end of each lies at the centre.
    /// </summary>
    static void Clock(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(24).Paint(Paints.Red).Cylinder(default, new(0, 0, -0.12f), 0.72f).Paint(Color.White).Cylinder(new(0, 0, -0.1f), new(0, 0, -0.16f), 0.62f);
        b.Paint(Paints.Ink).Box(new(0, 0.2f, -0.18f), new(0.06f, 0.42f, 0.02f)).Box(new(0.15f, 0, -0.18f), new(0.32f, 0.06f, 0.02f));
    }

    /// <summary>
    /// The cabinet's front is at z -0.05, the dark panel lies just before it, and the shelves reach
    /// out to -0.3 to carry the cups.
    /// </summary>
    static void TrophyCase(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        b.Paint(Paints.Timber.Darker(0.2f)).Box(new(0, 1, 0.1f), new(2, 2, 0.3f), 0.05f).Paint(Color.Hex(0x2F3A6B)).Box(new(0, 1.1f, -0.06f), new(1.8f, 1.7f, 0.02f));
        foreach (var y in (float[])[0.35f, 1.15f])
            b.Paint(Paints.Timber).Box(new(0, y, -0.15f), new(1.8f, 0.05f, 0.3f));
        foreach (var (x, y, size) in (ValueTuple<float, float, float>[])[(-0.55f, 0.38f, 1), (0, 0.38f, 1.3f), (0.55f, 0.38f, 1), (-0.3f, 1.18f, 0.8f), (0.35f, 1.18f, 0.9f)])
        {
            // This scope lies inside the case's, so the position is relative to the case, and it
            // ends with each turn of the loop. The size scales the cup from its foot: at 1.3 it is
            // about 0.42 high and stays below the next shelf.
            using var cup = b.At(new(x, y, -0.15f), default, size);
            // Each pair is a radius and a height: foot, narrow stem, wide bowl, and a last point
            // at radius 0 that closes the top.
            b.Detail(8).Paint(Paints.Yellow.Darker(0.2f), Paints.Yellow).Lathe(new(0.1f, 0), new(0.04f, 0.15f), new(0.14f, 0.3f), new(0, 0.32f));
        }
    }

    /// <summary>
    /// The tiers are 0.28 high but 0.3 apart, which leaves thin grooves between them, and each is
    /// narrower than the one below. The top one ends at 1.19 and the pad begins at 1.2.
    /// </summary>
    static void VaultingBox(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        for (var tier = 0; tier < 4; tier++)
            b.Paint(Paints.Timber.Darker(0.05f * tier), Paints.Timber).Box(new(0, 0.15f + tier * 0.3f, 0), new(1.7f - tier * 0.08f, 0.28f, 0.9f - tier * 0.03f), 0.04f);
        b.Paint(Paints.Cream.Darker(0.1f), Paints.Cream).Box(new(0, 1.27f, 0), new(1.45f, 0.14f, 0.82f), 0.06f);
    }

    static void BalanceBeam(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        b.Paint(leather.Darker(0.1f), leather).Box(new(0, 1.1f, 0), new(4.5f, 0.16f, 0.16f), 0.04f);
        // The posts end at 1.05, a little above the beam's underside at 1.02, so they join without
        // a gap.
        foreach (var x in (float[])[-1.7f, 1.7f])
            b.Paint(Paints.Steel).Cylinder(new(x, 0, 0), new(x, 1.05f, 0), 0.06f).Box(new(x, 0.03f, 0), new(0.2f, 0.06f, 0.9f));
    }

    /// <summary>
    /// Castors of radius 0.08 are centred at that height and so touch the floor. The lowest balls
    /// reach down to 0.55 - 0.24 = 0.31, slightly into the tray, whose top is at 0.325.
    /// </summary>
    static void BallCart(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        b.Paint(Paints.Steel).Box(new(0, 0.3f, 0), new(1.3f, 0.05f, 0.8f));
        foreach (var (x, z) in (ValueTuple<float, float>[])[(-0.6f, -0.35f), (0.6f, -0.35f), (-0.6f, 0.35f), (0.6f, 0.35f)])
            b.Paint(Paints.Steel).Cylinder(new(x, 0.1f, z), new(x, 1, z), 0.025f).Detail(8).Paint(Paints.Ink).Sphere(new(x, 0.08f, z), 0.08f);
        foreach (var (x, y, z, color) in (ValueTuple<float, float, float, Color>[])
            [(-0.35f, 0.55f, 0, orange), (0.3f, 0.55f, -0.1f, orange), (0, 0.85f, 0.05f, Paints.Red), (-0.3f, 1, -0.1f, Paints.Blue), (0.35f, 0.95f, 0.1f, orange)])
            b.Detail(9).Paint(color.Darker(0.25f), color).Sphere(new(x, y, z), 0.24f);
    }

    static MeshBuilder Hurdle(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(6);
        foreach (var x in (float[])[-0.6f, 0.6f])
            b.Paint(Paints.Steel).Box(new(x, 0.4f, 0), new(0.05f, 0.8f, 0.05f)).Box(new(x, 0.02f, 0), new(0.06f, 0.04f, 0.6f));
        // The two halves of the bar meet at x 0, each 0.6 long, and together span the distance
        // between the posts.
        b.Paint(Color.White).Box(new(-0.3f, 0.78f, 0), new(0.6f, 0.12f, 0.04f)).Paint(Paints.Red).Box(new(0.3f, 0.78f, 0), new(0.6f, 0.12f, 0.04f));
        return b;
    }

    static void Cone(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Paint(orange).Box(new(0, 0.02f, 0), new(0.42f, 0.04f, 0.42f)).Detail(8).Cylinder(new(0, 0.04f, 0), new(0, 0.62f, 0), 0.17f, 0.03f);
        // The stripe must be slightly wider than the cone to show. At y 0.3 the cone's radius is
        // about 0.107 against 0.115 here, and at 0.4 about 0.083 against 0.095; a change to the
        // cone needs the same check.
        b.Paint(Color.White).Cylinder(new(0, 0.3f, 0), new(0, 0.4f, 0), 0.115f, 0.095f);
    }

    /// <summary>Pennants on strings under the roof, swinging in the draught from the doors.</summary>
    static SceneObject Pennants(Dice dice)
    {
        var banners = new SceneObject("Pennants");
        for (var row = 0; row < 2; row++)
        {
            // String and flags are built around y 0, so the row turns about its string.
            var line = new MeshBuilder().Paint(Paints.Ink).Cylinder(new(-16, 0, 0), new(16, 0, 0), 0.02f);
            for (var x = -15.5f; x < 16; x += 0.9f)
            {
                var color = dice.Pick(Paints.Cheerful);
                line.Paint(color.Darker(0.15f), color).Polygon([new(x - 0.32f, 0), new(x + 0.32f, 0), new(x, -0.7f)], 0);
            }
            // The second row hangs 1.6 lower and 3 deeper than the first and has a wider angle.
            // The flat flags are drawn from both sides.
            banners.AddChild("String").At(0, 16.2f - row * 1.6f, 2 + row * 3)
                .With(new MeshView(line.Build(), new() { IsDoubleSided = true }), new ObjectRotate { endAngles = new(10 + row * 4, 0, 0), speed = 0.35f });
        }
        return banners;
    }

    /// <summary>
    /// Each lamp's origin is in its shade, with 2.2 of cable above it, so the cable ends at Height
    /// - 0.4, level with the tops of the ropes and rings.
    /// </summary>
    static SceneObject Lamps()
    {
        var lamps = new SceneObject("Lamps");
        foreach (var x in (float[])[-12, -4, 4, 12])
        {
            var lamp = new MeshBuilder().Paint(Paints.Ink).Cylinder(default, new(0, 2.2f, 0), 0.03f)
                .Detail(14).Paint(roof, roof.Lighter(0.25f)).Lathe(new(0.7f, -0.3f), new(0.2f, 0.15f), new(0, 0.2f))
                .Glow(Color.Hex(0xFFF4C2)).Dome(new(0, -0.31f, 0), new(0.45f, -0.12f, 0.45f));
            lamps.AddChild("Lamp").At(x, Height - 2.6f, 4).With(new MeshView(lamp.Build()), new ObjectRotate { endAngles = new(0, 0, 3), speed = 0.25f });
        }
        return lamps;
    }

    /// <summary>Climbing ropes down from the trusses, swaying a little each out of step with the next.</summary>
    static SceneObject Ropes()
    {
        var ropes = new SceneObject("Ropes");
        for (var i = 0; i < 3; i++)
        {
            // Modelled down from its upper end. Hung at Height - 0.4, the rope ends at y 1.2
            // whatever the hall's height, with a thicker red binding on the last 0.3.
            var rope = new MeshBuilder().Detail(7).Paint(Color.Hex(0xD9B27A)).Cylinder(new(0, -Height + 1.6f, 0), default, 0.06f)
                .Paint(Paints.Red).Cylinder(new(0, -Height + 1.9f, 0), new(0, -Height + 1.6f, 0), 0.08f);
            ropes.AddChild("Rope").At(-14.2f + i * 0.8f, Height - 0.4f, 6.8f)
                .With(new MeshView(rope.Build()), new ObjectRotate { endAngles = new(0, 0, 1.5f + i * 0.5f), speed = 0.18f + i * 0.04f });
        }
        return ropes;
    }

    /// <summary>Gymnastic rings on their straps, over the far right of the floor.</summary>
    static SceneObject Rings()
    {
        var rings = new MeshBuilder();
        foreach (var x in (float[])[-0.3f, 0.3f])
        {
            rings.Paint(Paints.Ink).Box(new(x, -5.5f, 0), new(0.05f, 11, 0.02f));
            // A torus lies flat by default, as in the basket, so it is turned 90 degrees to hang
            // upright. With its centre at -11.2 and radius 0.2, its top meets the strap's end at
            // -11.
            using (rings.At(new(x, -11.2f, 0), new(90, 0, 0), 1))
                rings.Detail(14).Paint(Paints.Timber).Torus(default, 0.2f, 0.035f);
        }
        return new SceneObject("Rings").At(13.5f, Height - 0.4f, 5.5f).With(new MeshView(rings.Build()), new ObjectRotate { endAngles = new(0, 0, 2.5f), speed = 0.22f });
    }

    /// <summary>A basketball that somebody left rolling along the back of the floor.</summary>
    static SceneObject BallRolling(Dice dice)
    {
        // Radius sets the ball's size, its height above the floor and its spin, so a change keeps
        // the three in step.
        const float Radius = 0.24f, Speed = 0.7f;
        var ball = new MeshBuilder().Detail(14).Paint(orange.Darker(0.2f), orange).Sphere(default, Radius)
            .Paint(Paints.Ink).Torus(default, Radius, 0.012f);
        return new SceneObject("RollingBall").At(dice.Range(-8f, 8), Radius, 7.9f)
            .With(new MeshView(ball.Build()), new Drift { Speed = Speed, Span = 60, Spin = new(0, 0, -Speed / Radius * Scalar.RadToDeg) });
    }
}
