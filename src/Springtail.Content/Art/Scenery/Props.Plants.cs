namespace Springtail.Content.Art;

/// <summary>Things to dress a level with. Each stands on the given point and faces the camera.</summary>
public static partial class Props
{
    public static void Tree(this MeshBuilder b, Vector3 at, float height, Color leaves, Color? fruit = null, int detail = 14)
    {
        using var scope = b.At(at, default, height / 6);
        b.Detail(7).Paint(Paints.Bark).Lathe(new(0.45f, 0), new(0.28f, 0.5f), new(0.2f, 3.4f));
        b.Cylinder(new(0, 2, 0), new(-1, 3.2f, 0), 0.13f).Cylinder(new(0, 2.3f, 0), new(1, 3.4f, 0), 0.12f);
        b.Detail(detail).Paint(Color.Lerp(leaves.Darker(0.25f), Paints.Leaf, 0.35f), leaves);
        b.Sphere(new(0, 4.5f, 0), 1.5f).Sphere(new(-1.25f, 3.75f, -0.2f), 1.1f).Sphere(new(1.3f, 3.85f, -0.1f), 1.15f);
        b.Sphere(new(0.1f, 3.6f, -0.8f), 0.9f).Detail(6);
        for (var i = 0; fruit != null && i < 7; i++)
            b.Paint(fruit.Value).Sphere(new((i - 3) * 0.55f, 3.5f + i * 3 % 4 * 0.3f, -1.72f + 0.17f * Math.Abs(i - 3)), 0.13f);
    }

    public static void Pine(this MeshBuilder b, Vector3 at, float height)
    {
        using var scope = b.At(at, default, height / 6);
        b.Detail(5).Paint(Paints.Bark).Cylinder(default, Vector3.UnitY, 0.2f).Detail(9).Paint(Color.Hex(0x2B8566), Color.Hex(0x56BC78));
        for (var tier = 0; tier < 3; tier++)
            b.Cylinder(new(0, 0.9f + tier * 1.35f, 0), new(0, 3.3f + tier * 1.35f, 0), 1.45f - tier * 0.3f, 0);
    }

    public static void Bush(this MeshBuilder b, Vector3 at, float size)
    {
        using var scope = b.At(at, default, size);
        b.Detail(10).Paint(Paints.Leaf, Paints.SunlitLeaf.Darker(0.08f)).Dome(default, new(0.75f, 1, 0.6f));
        b.Dome(new(-0.7f, 0, -0.15f), new(0.55f, 0.65f, 0.5f)).Dome(new(0.7f, 0, -0.1f), new(0.6f, 0.72f, 0.5f));
    }

    public static void Flower(this MeshBuilder b, Vector3 at, float height, Color petals)
    {
        using var scope = b.At(at, default, height);
        b.Paint(Paints.Leaf).Panel(new(0, 0.5f, 0), new(0.05f, 1)).Polygon([new(0, 0.2f), new(0.2f, 0.3f), new(0.3f, 0.55f), new(0.1f, 0.45f)]);
        using var head = b.At(new(0, 1, -0.03f), new(20, 0, 0));
        b.Glow(petals).Polygon(Outlines.Star(0.28f, 0.19f, 6)).Glow(Color.Hex(0xE8901C)).Polygon(Outlines.Ellipse(default, new(0.1f), 6), -0.02f);
    }

    public static void Tuft(this MeshBuilder b, Vector3 at, float height)
    {
        using var scope = b.At(at, default, height);
        for (var blade = -1; blade <= 1; blade++)
            b.Paint(Color.Hex(0x58B247), Paints.SunlitLeaf).Polygon([new(blade * 0.2f - 0.16f, 0), new(blade * 0.2f + 0.16f, 0), new(blade * 0.55f, 1)]);
    }

    /// <summary>A patch of another colour on the ground: shade, soil, a stone, a pond.</summary>
    public static void Patch(this MeshBuilder b, Vector3 at, Vector2 radii, Color color)
    {
        using var scope = b.At(at + new Vector3(0, 0.015f, 0), new(90, 0, 0));
        b.Paint(color).Polygon(Outlines.Ellipse(default, radii, 20));
    }
}
