/*
 * Adds small garden props to a caller's MeshBuilder, and makes whole scene objects of the balloon
 * and the washing line because those carry moving components. The mesh props open a scope at their
 * place and draw around a local origin, mostly at their foot.
 */
namespace Springtail.Content.Art;

public static partial class Props
{
    public static void Gnome(this MeshBuilder b, Vector3 at)
    {
        using var scope = b.At(at);
        b.Detail(10).Paint(Paints.Blue).Dome(default, new(0.22f, 0.45f, 0.2f)).Paint(Color.Hex(0xFFC9A3)).Sphere(new(0, 0.5f, 0), 0.14f);
        b.Paint(Color.White).Cylinder(new(0, 0.47f, -0.1f), new(0, 0.18f, -0.22f), 0.12f, 0);
        b.Paint(Paints.Red).Cylinder(new(0, 0.56f, 0), new(0.05f, 0.98f, 0), 0.16f, 0);
    }

    public static void Toadstool(this MeshBuilder b, Vector3 at, float height)
    {
        // Drawn one unit tall, as the cap's base at 0.55 plus its 0.45 makes 1, so the scale is
        // the height itself.
        using var scope = b.At(at, default, height);
        b.Detail(8).Paint(Paints.Cream).Cylinder(default, new(0, 0.6f, 0), 0.2f).Paint(Paints.Red).Dome(new(0, 0.55f, 0), new(0.6f, 0.45f, 0.6f));
    }

    public static void Ball(this MeshBuilder b, Vector3 at, float radius)
    {
        // Drawn with a radius of 1 and raised by the real radius, so the ball rests on the given
        // point.
        using var scope = b.At(at + new Vector3(0, radius, 0), new(-25, 0, 35), radius);
        b.Detail(14).Paint(Paints.Red).Sphere(default, 1).Paint(Paints.Cream).Sphere(default, new Vector3(1.06f, 0.6f, 1.06f));
    }

    public static void FlowerPot(this MeshBuilder b, Vector3 at, Color petals)
    {
        using var scope = b.At(at);
        // The outline runs from the foot up the side, out around the lip and in to the axis, which
        // closes the top with soil-less clay.
        b.Detail(9).Paint(Paints.Clay).Lathe(new(0.17f, 0), new(0.25f, 0.36f), new(0.29f, 0.36f), new(0.29f, 0.46f), new(0, 0.46f));
        b.Flower(new(0, 0.4f, 0), 0.55f, petals);
    }

    public static void BirdHouse(this MeshBuilder b, Vector3 at)
    {
        // The post is placed by the full position and so must come before the scope, which would
        // add that position again. It is 2 tall, and the house starts on its top.
        b.Paint(Paints.Timber).Box(at + Vector3.UnitY, new(0.1f, 2, 0.1f));
        using var scope = b.At(at + new Vector3(0, 2, 0));
        b.Gabled(new(0.55f, 0.45f, 0.45f), 0.25f, Paints.Yellow, Paints.Red);
        b.Paint(Paints.Ink).Polygon(Outlines.Ellipse(new(0, 0.32f), new(0.1f), 10), -0.24f);
    }

    public static SceneObject HotAirBalloon(Color color)
    {
        var b = new MeshBuilder().Detail(16).Paint(color.Lighter(0.2f), color).Sphere(new(0, 3.4f, 0), 2);
        b.Lathe(new(0.45f, 0.9f), new(1.6f, 2.2f)).Paint(Paints.Cream).Lathe(new(2, 2.9f), new(2.07f, 3.4f), new(2, 3.9f));
        b.Paint(Paints.Bark).Box(default, new(0.8f, 0.6f, 0.8f)).Panel(new(-0.35f, 0.6f, 0), new(0.05f, 0.8f)).Panel(new(0.35f, 0.6f, 0), new(0.05f, 0.8f));
        // At 0.2 metres a second, one trip across the span of 110 takes 550 seconds.
        return new SceneObject("Balloon").With(new MeshView(b.Build()), new Drift { Speed = 0.2f, Span = 110, Bob = 0.3f });
    }

    /// <summary>Two posts, a line, and towels that flutter on it. The object is the middle of the line's foot.</summary>
    public static SceneObject WashingLine(float length, params Color[] towels)
    {
        const float Height = 2.7f;
        var posts = new MeshBuilder().Detail(6).Paint(Paints.Cream).Box(new(0, Height, 0), new(length, 0.03f, 0.03f)).Paint(Paints.Timber);
        foreach (var x in (float[])[-length / 2, length / 2])
            posts.Capsule(new(x, 0, 0), new(x, Height + 0.15f, 0), 0.065f);
        var (line, cloth) = (new SceneObject("Washing").With(new MeshView(posts.Build())), new Material { IsDoubleSided = true });
        for (var i = 0; i < towels.Length; i++)
        {
            var size = new Vector2(0.75f, i % 2 == 0 ? 1.1f : 0.8f);
            var towel = new MeshBuilder();
            for (var stripe = 0; stripe < 6; stripe++)
            {
                // Each stripe is a grid one row high. Row 0 of stripe 0 is at y = 0, so the
                // towel's origin is its top edge and it hangs down by its full height.
                towel.Paint(stripe == 4 ? Color.White : towels[i]).Grid(4, 1, (column, row) =>
                    ((new Vector2(column / 4f - 0.5f, -(stripe + row) / 6f) * size).WithZ(), -Vector3.UnitZ));
            }
            // Spreads the towels evenly about the middle. With a length of 4.4 and four towels
            // they hang at about -1.43, -0.48, 0.48 and 1.43, which leaves 0.2 between cloths 0.75
            // wide.
            line.AddChild("Towel").At(length * ((i + 0.8f) / (towels.Length + 0.6f) - 0.5f), Height)
                .With(new ClothSheet { Size = size }, new ClothView { Mesh = towel.Build(), Material = cloth });
        }
        // A towel that was out of sight, with the scenery or the level, hangs from where it is and not from where it was.
        return line.With(new ClothStarter());
    }
}
