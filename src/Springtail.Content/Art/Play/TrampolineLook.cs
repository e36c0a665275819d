/*
 * Puts a trampoline's visible parts onto a bed object whose origin is the middle of the resting
 * mat. Dress adds a fixed frame to the bed itself, then a dust emitter and a bending mat as
 * children; the mat follows the slab and sets off the dust. Net is a separate mesh sized to the
 * same frame.
 */
namespace Springtail.Content.Art;

/// <summary>A trampoline's legs, springs, padded rim and mat, drawn over one rigid bed.</summary>
public static class TrampolineLook
{
    /// <summary>
    /// Dress, Net and Frame all build on this, so the net's posts line up with the rim at 1.05 +
    /// 0.25 = 1.3.
    /// </summary>
    internal const float MatHalfDepth = 1.05f;

    const float SpringLength = 0.25f, PadRadius = 0.12f;

    static readonly Material bothSides = new() { IsDoubleSided = true };

    /// <param name="bed">The middle of the mat at rest.</param>
    /// <param name="slab">The child of the bed that sinks under the jumper.</param>
    public static void Dress(SceneObject bed, Transform slab, float width, float legHeight)
    {
        var half = new Vector2(width / 2 - 0.1f, MatHalfDepth);
        // The mat is split into 24 by 12 cells because TrampolineMat bends it by moving vertices.
        // Columns 0, 12 and 24 land at -half.X, 0 and half.X.
        var mat = new MeshBuilder().Paint(Color.Hex(0x3A4178)).Grid(24, 12, (column, row) =>
            (new((column / 12f - 1) * half.X, 0, (row / 6f - 1) * half.Y), Vector3.UnitY));
        bed.Add(new MeshView(Frame(half, legHeight)));
        var dust = bed.AddChild("Dust").Add(ParticleLooks.Dust());
        bed.AddChild("Mat").With(
            new TrampolineMat { Mesh = mat.Build(), Material = bothSides, Slab = slab, Dust = dust, HalfSize = half },
            new ShadowCatcher { Width = width });
    }

    /// <summary>A safety net across one end, from its foot up.</summary>
    public static Mesh Net(float height)
    {
        const float Reach = MatHalfDepth + SpringLength, Cell = 0.5f;
        var net = new MeshBuilder().Detail(8).Paint(Paints.Blue);
        foreach (var z in (float[])[-Reach, Reach])
            net.Capsule(new(0, 0, z), new(0, height, z), 0.06f);
        net.Detail(3).Paint(Color.White);
        // Each pass strings one cross from post to post. Rows are whole cells, so a height of 2.2
        // makes five and the top one ends at 2.5, above the posts.
        for (var y = 0f; y < height; y += Cell)
            net.Tube([new(0, y, -Reach), new(0, y + Cell, Reach)], 0.015f).Tube([new(0, y, Reach), new(0, y + Cell, -Reach)], 0.015f);
        return net.Build();
    }

    static Mesh Frame(Vector2 half, float legHeight)
    {
        var (b, rim) = (new MeshBuilder(), half + new Vector2(SpringLength));
        // Always odd, so the alternating pads begin and end in blue like the end rails. A width of
        // 5 gives a rim.X of 2.65, hence 3 * 2 + 1 = 7 pads.
        var pads = (int)MathF.Round(rim.X / 0.8f) * 2 + 1;
        // The side picks an end of x for the rail, legs and second row of springs, and an edge of
        // z for the pads and first row.
        foreach (var side in (int[])[-1, 1])
        {
            b.Detail(12).Paint(Paints.Blue).Capsule(new(side * rim.X, -0.06f, -rim.Y), new(side * rim.X, -0.06f, rim.Y), PadRadius * 1.25f);
            for (var pad = 0; pad < pads; pad++)
            {
                var from = new Vector3(rim.X * (2f * pad / pads - 1), -0.06f, side * rim.Y);
                b.Paint(pad % 2 == 0 ? Paints.Blue : Paints.Yellow).Cylinder(from, from + new Vector3(2 * rim.X / pads, 0, 0), PadRadius);
            }
            b.Detail(4).Paint(Paints.Steel);
            for (var x = -half.X + 0.1f; x < half.X; x += 0.23f)
                b.Tube([new(x, 0, side * half.Y), new(x, 0, side * rim.Y)], 0.03f);
            for (var z = -half.Y + 0.1f; z < half.Y; z += 0.3f)
                b.Tube([new(side * half.X, 0, z), new(side * rim.X, 0, z)], 0.03f);
            foreach (var z in (float[])[-rim.Y, rim.Y])
                Leg(b, new(side * (rim.X - 0.75f), 0, z), legHeight);
        }
        return b.Build();
    }

    static void Leg(MeshBuilder b, Vector3 under, float height)
    {
        using var scope = b.At(under);
        // Lifts the tube's centre by its radius, so its underside is exactly height below the bed.
        // The height must exceed 0.36, or the uprights would turn upwards.
        var floor = 0.06f - height;
        b.Detail(8).Paint(Paints.Steel, Color.White).Tube(
        [
            new(-0.45f, -0.1f, 0), new(-0.45f, floor + 0.2f, 0), new(-0.39f, floor + 0.06f, 0), new(-0.25f, floor, 0),
            new(0.25f, floor, 0), new(0.39f, floor + 0.06f, 0), new(0.45f, floor + 0.2f, 0), new(0.45f, -0.1f, 0),
        ], 0.06f);
    }
}
