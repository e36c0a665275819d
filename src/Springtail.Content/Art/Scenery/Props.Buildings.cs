/*
 * Adds fences and buildings to a MeshBuilder that the caller owns and builds. House and Shed open
 * a scope at their place, then draw in local coordinates with the front towards -z. Both get walls
 * and roof from Gabled, while Window and Door return the builder so that calls can be chained.
 */
namespace Springtail.Content.Art;

public static partial class Props
{
    public static void Fence(this MeshBuilder b, float from, float to, float z)
    {
        foreach (var y in (float[])[0.4f, 1.05f])
            b.Paint(Paints.Cream.Darker(0.12f)).Box(new((from + to) / 2, y, z + 0.06f), new(to - from, 0.13f, 0.05f));
        b.Paint(Color.Hex(0xF3E6D0), Color.White);
        // Pickets 0.32 wide stand 0.46 apart. The last one starts before the end but may pass it:
        // from -26 to 26 it runs from 25.98 to 26.3.
        for (var x = from; x < to; x += 0.46f)
            b.Polygon([new(x, 0), new(x + 0.32f, 0), new(x + 0.32f, 1.3f), new(x + 0.16f, 1.5f), new(x, 1.3f)], z);
    }

    public static void House(this MeshBuilder b, Vector3 at, Color walls, Color roof, float scale = 1)
    {
        using var scope = b.At(at, new(0, -8, 0), scale);
        b.Gabled(new(6.4f, 5.4f, 5), 2.5f, walls, roof);
        b.Paint(Paints.Clay).Box(new(1.9f, 7.4f, -0.8f), new(0.8f, 2, 0.8f)).Paint(Paints.Cream).Box(new(1.9f, 8.4f, -0.8f), new(1, 0.25f, 1));
        b.Window(new(-1.5f, 4, -2.5f), 1.2f).Window(new(1.5f, 4, -2.5f), 1.2f).Window(new(-1.5f, 1.7f, -2.5f), 1.3f);
        b.Window(new(0, 6.2f, -2.5f), 0.7f).Door(new(1.5f, 0, -2.5f), Paints.Teal);
    }

    public static void Shed(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at, new(0, 4, 0));
        b.Gabled(new(3.2f, 2.4f, 2.4f), 1, Paints.Teal, Paints.Clay);
        // Each strip is 0.02 larger than the walls, so it stands 0.01 proud and shows as a line
        // between planks.
        for (var y = 0.35f; y < 2.4f; y += 0.4f)
            b.Paint(Paints.Teal.Darker(0.15f)).Box(new(0, y, 0), new(3.22f, 0.035f, 2.42f));
        b.Door(new(-0.65f, 0, -1.2f), Paints.Yellow).Window(new(0.8f, 1.5f, -1.2f), 0.7f);
    }

    static void Gabled(this MeshBuilder b, Vector3 size, float pitch, Color walls, Color roof)
    {
        var (half, ridge) = (size.X / 2, size.Y + pitch);
        b.Paint(walls.Darker(0.06f), walls).Extrude([new(-half, 0), new(half, 0), new(half, size.Y), new(0, ridge), new(-half, size.Y)], size.Z);
        // The eaves go out and down by 17% each, which keeps them on the gable's slope. For House,
        // half 3.2 and pitch 2.5 give an eave at 3.744, 4.975.
        Vector2 eave = new(half * 1.17f, size.Y - pitch * 0.17f), thick = new(0, 0.09f * size.X), left = eave * new Vector2(-1, 1);
        b.Paint(roof).Extrude([left, new(0, ridge), eave, eave + thick, new Vector2(0, ridge) + thick, left + thick], size.Z * 1.18f);
    }

    static MeshBuilder Window(this MeshBuilder b, Vector3 at, float size)
    {
        using var scope = b.At(at, default, size);
        b.Paint(Color.White).Box(default, new(1.16f, 1.16f, 0.14f)).Box(new(0, -0.6f, 0), new(1.4f, 0.12f, 0.35f));
        // Whole-number division gives the row, 0, 0, 1, 1, and the remainder the column. The panes
        // lie 0.02 in front of the frame.
        for (var pane = 0; pane < 4; pane++)
            b.Paint(Paints.Blue, Paints.Glass).Panel(new(pane % 2 * 0.52f - 0.26f, pane / 2 * 0.52f - 0.26f, -0.09f), new(0.44f));
        return b;
    }

    static MeshBuilder Door(this MeshBuilder b, Vector3 at, Color color)
    {
        using var scope = b.At(at);
        b.Detail(6).Paint(Color.White).Box(new(0, 1.02f, 0), new(1.2f, 2.1f, 0.1f)).Paint(color).Box(new(0, 1, 0), new(1, 1.95f, 0.2f), 0.05f);
        return b.Paint(Paints.Ink).Sphere(new(0.32f, 1, -0.13f), 0.06f);
    }
}
