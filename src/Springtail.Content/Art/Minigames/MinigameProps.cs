/*
 * Adds shared fairground and test track props to a MeshBuilder that the caller owns and builds.
 * Windsock is the exception: it returns a scene object, since its sock has to move on its own.
 * Some props set the builder's detail and paint without a scope, so a caller should set its own
 * again before adding further shapes.
 */
namespace Springtail.Content.Art;

/// <summary>Props that the minigames' sets share.</summary>
public static class MinigameProps
{
    /// <summary>A string of little triangular flags hanging between two points.</summary>
    public static void Bunting(this MeshBuilder b, Vector3 from, Vector3 to, float sag, params Color[] colors)
    {
        const int Flags = 14;
        // A parabola that is zero at both ends and deepest in the middle: with a sag of 0.8 the
        // string drops 0.6 at a quarter of the way and 0.8 at half.
        Vector3 along(float t) => Vector3.Lerp(from, to, t) - new Vector3(0, sag * 4 * t * (1 - t), 0);
        b.Paint(Paints.Cream).Tube([.. Enumerable.Range(0, 9).Select(i => along(i / 8f))], 0.02f);
        for (var i = 0; i < Flags; i++)
        {
            // A flag fills the middle 80 percent of its share of the string, which leaves a gap to
            // the next.
            var (left, right) = (along((i + 0.1f) / Flags), along((i + 0.9f) / Flags));
            var tip = (left + right) / 2 - new Vector3(0, 0.4f, 0);
            // Colours repeat in turn, so at least one must be given: with none, the remainder
            // divides by zero. The second face has its corners reversed, which makes the flag
            // visible from behind.
            b.Paint(colors[i % colors.Length]).Face(left, right, tip).Face(right, left, tip);
        }
    }

    public static void HayBale(this MeshBuilder b, Vector3 at, float size = 1)
    {
        // Rolls the upright cylinder onto its side, along x, and lifts it by its scaled radius so
        // that it rests on the given point. A size of 1.2 lifts it 0.54.
        using var scope = b.At(at + new Vector3(0, 0.45f * size, 0), new(0, 0, 90), size);
        b.Detail(12).Paint(Color.Hex(0xE8B84A), Color.Hex(0xF6D77A)).Cylinder(new(0, -0.6f, 0), new(0, 0.6f, 0), 0.45f);
        b.Paint(Color.Hex(0xC9923A)).Cylinder(new(0, -0.25f, 0), new(0, -0.2f, 0), 0.46f).Cylinder(new(0, 0.2f, 0), new(0, 0.25f, 0), 0.46f);
    }

    /// <summary>A pole with a signboard that reads as a distance marker.</summary>
    public static void MarkerFlag(this MeshBuilder b, Vector3 at, Color color, float height = 2.2f)
    {
        b.Detail(6).Paint(Paints.Cream).Cylinder(at, at + new Vector3(0, height, 0), 0.05f);
        b.Paint(color).Face(at + new Vector3(0.05f, height, 0), at + new Vector3(0.9f, height - 0.25f, 0), at + new Vector3(0.05f, height - 0.5f, 0));
        b.Paint(color).Face(at + new Vector3(0.9f, height - 0.25f, 0), at + new Vector3(0.05f, height, 0), at + new Vector3(0.05f, height - 0.5f, 0));
    }

    public static void Cone(this MeshBuilder b, Vector3 at, float height = 0.7f)
    {
        // The cone is modelled 1 high and scaled as a whole, so a lower cone is also narrower.
        using var scope = b.At(at, default, height);
        b.Detail(10).Paint(Color.Hex(0xFF7A2E)).Cylinder(default, new(0, 1, 0), 0.32f, 0.05f);
        b.Paint(Color.White).Cylinder(new(0, 0.45f, 0), new(0, 0.62f, 0), 0.19f, 0.15f);
        b.Paint(Color.Hex(0xE0601E)).Box(new(0, 0.03f, 0), new(0.8f, 0.06f, 0.8f), 0.03f);
    }

    public static void TyreStack(this MeshBuilder b, Vector3 at, int tyres)
    {
        b.Detail(14).Paint(Color.Hex(0x3A3D52));
        // Tyres are 0.32 thick but only 0.3 apart, so they sink into each other a little and leave
        // no slit.
        for (var i = 0; i < tyres; i++)
            b.Torus(at + new Vector3(0, 0.16f + i * 0.3f, 0), 0.42f, 0.16f);
    }

    /// <summary>A round, striped tent with a flag on top.</summary>
    public static void Tent(this MeshBuilder b, Vector3 at, float radius, Color stripe)
    {
        using var scope = b.At(at);
        // Keep this even, or two panels of the same colour meet where the circle closes.
        const int Sides = 16;
        // Everything above the ground follows from the radius: 6 gives walls of 5.4 and a peak at
        // 10.26.
        var height = radius * 0.9f;
        for (var i = 0; i < Sides; i++)
        {
            var (a0, a1) = (MathF.Tau * i / Sides, MathF.Tau * (i + 1) / Sides);
            var (p0, p1) = (new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0)) * radius, new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1)) * radius);
            var color = i % 2 == 0 ? stripe : Paints.Cream;
            b.Paint(color.Darker(0.1f), color).Face(p0, p1, p1 + new Vector3(0, height, 0), p0 + new Vector3(0, height, 0));
            b.Paint(color).Face(p0 + new Vector3(0, height, 0), p1 + new Vector3(0, height, 0), new(0, height * 1.9f, 0));
        }
        b.Paint(Paints.Yellow).Cylinder(new(0, height * 1.9f, 0), new(0, height * 2.2f, 0), 0.06f);
        b.Paint(Paints.Red).Face(new(0, height * 2.2f, 0), new(0.9f, height * 2.1f, 0), new(0, height * 2f, 0));
    }

    /// <summary>A striped sock on a pole that swings in the breeze between its rest and <paramref name="swing"/>.</summary>
    public static SceneObject Windsock(Vector3 at, float height, Vector3 swing)
    {
        var pole = new MeshBuilder().Detail(6).Paint(Paints.Cream).Cylinder(default, new(0, height, 0), 0.06f).Build();
        var sock = new MeshBuilder().Detail(10);
        // A band ends with the radius the next one starts with, 0.28, 0.24, 0.20 and so on, so the
        // sock narrows without steps.
        for (var band = 0; band < 4; band++)
            sock.Paint(band % 2 == 0 ? Color.Hex(0xFF7A2E) : Color.White)
                .Cylinder(new(band * 0.4f, 0, 0), new((band + 1) * 0.4f, -0.05f * (band + 1), 0), 0.28f - band * 0.04f, 0.24f - band * 0.04f);
        // The sock is a child object hung 0.1 below the pole's top, so the rotation turns it about
        // that point and leaves the pole still.
        var sway = new SceneObject("Sock").At(0, height - 0.1f).With(new MeshView(sock.Build()), new ObjectRotate { endAngles = swing, speed = 0.4f });
        return new SceneObject("Windsock").At(at.X, at.Y, at.Z).With(new MeshView(pole)).With(sway);
    }
}
