namespace Springtail.Content.Art;

/// <summary>A toy diorama for each location and minigame: a slab of its ground, a small trampoline and what stands there.</summary>
static class PlaceModels
{
    public sealed record Look(Color Ground, Color Edge, Action<MeshBuilder> Props, bool Trampoline = true);

    const float Width = 3.2f, Depth = 1.6f, Slab = 0.3f;

    public static readonly (string Id, Look Look)[] Looks =
    [
        ("location_backgarden", new(Color.Hex(0x7BCB5A), Color.Hex(0x8A5A3A), static b =>
        {
            using (b.At(new(-1.05f, 0, 0.35f), default, 0.3f))
                b.Shed(default);
            b.Tree(new(1.2f, 0, 0.4f), 1.4f, Paints.Leaf, Paints.Red, detail: 8);
            b.Gnome(new(0.75f, 0, -0.45f));
            b.Flower(new(-0.5f, 0, -0.55f), 0.3f, Paints.Pink);
        })),
        ("location_sportshall", new(Color.Hex(0xDDA25C), Color.Hex(0x2F7F9E), static b =>
        {
            // A stretch of the back wall's crash mats, the vaulting box, and the hoop that swings over the bed on its ropes.
            var mats = (Color[])[Paints.Red, Paints.Yellow, Paints.Blue, Paints.Teal];
            for (var i = 0; i < mats.Length; i++)
                b.Paint(mats[i].Darker(0.15f), mats[i]).Box(new(-1.1f + i * 0.73f, 0.32f, 0.66f), new(0.66f, 0.56f, 0.12f), 0.05f);
            foreach (var x in (float[])[-0.2f, 0.2f])
                b.Paint(Color.Hex(0xB98A50)).Cylinder(new(x * 0.3f, 1.75f, -0.1f), new(x, 1.2f, -0.1f), 0.022f);
            using (b.At(new(0, 1.02f, -0.1f), new(90, 0, 0), 1))
                b.Detail(18).Paint(Color.Hex(0xFF7A33), Paints.Yellow).Torus(default, 0.2f, 0.035f);
            b.Paint(Paints.Timber).Box(new(1.15f, 0.16f, 0.2f), new(0.5f, 0.32f, 0.36f), 0.04f).Paint(Paints.Cream).Box(new(1.15f, 0.36f, 0.2f), new(0.44f, 0.08f, 0.32f), 0.03f);
            b.Ball(new(-0.9f, 0, -0.45f), 0.13f);
        })),
        ("location_pier", new(Color.Hex(0x4FB7E8), Color.Hex(0x2C79B8), static b =>
        {
            b.Paint(Paints.Timber).Box(new(0, 0.06f, 0.1f), new(2.6f, 0.12f, 0.9f), 0.03f);
            foreach (var x in (float[])[-1.1f, -0.2f, 0.7f])
                b.Paint(Paints.Bark).Cylinder(new(x, -0.3f, 0.6f), new(x, 0.35f, 0.6f), 0.07f);
            b.Paint(Paints.Yellow).Torus(new(1.1f, 0.1f, -0.45f), 0.16f, 0.06f);
            b.Paint(Paints.Red, Paints.Cream).Cylinder(new(-1.2f, 0.1f, 0.3f), new(-1.2f, 0.9f, 0.3f), 0.12f, 0.06f);
        })),
        ("location_rooftops", new(Color.Hex(0x4B4F7A), Color.Hex(0x2A2D4F), static b =>
        {
            b.Paint(Color.Hex(0x6B6F9E)).Box(new(-1.1f, 0.45f, 0.45f), new(0.6f, 0.9f, 0.5f), 0.04f);
            b.Glow(Paints.Yellow).Box(new(-1.1f, 0.5f, 0.19f), new(0.22f, 0.3f, 0.02f));
            b.Paint(Paints.Steel).Cylinder(new(1.15f, 0, 0.4f), new(1.15f, 0.9f, 0.4f), 0.05f);
            b.Glow(Paints.Pink).Box(new(1.15f, 1.05f, 0.4f), new(0.7f, 0.35f, 0.06f), 0.04f);
        })),
        ("location_bigtop", new(Color.Hex(0xD9A15C), Color.Hex(0xB0343A), static b =>
        {
            b.Paint(Paints.Red, Paints.Cream).Cylinder(new(-1.1f, 0, 0.45f), new(-1.1f, 1.2f, 0.45f), 0.45f, 0);
            b.Paint(Paints.Yellow).Sphere(new(-1.1f, 1.25f, 0.45f), 0.06f);
            b.Paint(Paints.Blue).Cylinder(new(1.1f, 0, 0.3f), new(1.1f, 0.35f, 0.3f), 0.3f);
            b.Paint(Paints.Red).Cylinder(new(1.1f, 0.35f, 0.3f), new(1.1f, 0.4f, 0.3f), 0.32f);
        })),
        ("location_moonbase", new(Color.Hex(0xB9BDD3), Color.Hex(0x6C7196), static b =>
        {
            b.Paint(Color.White).Dome(new(-1.05f, 0, 0.4f), new(0.55f, 0.5f, 0.45f));
            b.Glow(Paints.Blue).Box(new(-1.05f, 0.2f, -0.04f), new(0.25f, 0.16f, 0.02f));
            b.Paint(Paints.Steel).Cylinder(new(1.1f, 0, 0.4f), new(1.1f, 0.8f, 0.4f), 0.04f);
            b.Paint(Paints.Red).Face(new(1.12f, 0.8f, 0.4f), new(1.5f, 0.7f, 0.4f), new(1.12f, 0.6f, 0.4f));
            b.Paint(Color.Hex(0x9CA1BC)).Dome(new(0.6f, 0, -0.5f), new(0.25f, 0.06f, 0.2f));
        })),
        ("minigame_cannonshot", new(Color.Hex(0x7BCB5A), Color.Hex(0x8A5A3A), static b =>
        {
            using (b.At(new(-0.9f, 0.35f, 0.2f), new(0, 0, 35)))
                b.Paint(Paints.Ink).Cylinder(new(-0.4f, 0, 0), new(0.55f, 0, 0), 0.2f, 0.16f).Paint(Paints.Yellow).Torus(new(0.55f, 0, 0), 0.16f, 0.04f);
            b.Paint(Paints.Bark).Box(new(-0.9f, 0.12f, 0.2f), new(0.6f, 0.24f, 0.4f), 0.05f);
            foreach (var (radius, color) in new[] { (0.5f, Paints.Red), (0.34f, Color.White), (0.18f, Paints.Red) })
                b.Paint(color).Cylinder(new(1f, 0.01f + (0.5f - radius) * 0.05f, 0), new(1f, 0.04f + (0.5f - radius) * 0.05f, 0), radius);
        }, Trampoline: false)),
        ("minigame_crashtest", new(Color.Hex(0xD8D8E0), Color.Hex(0x5F6C99), static b =>
        {
            foreach (var (x, y) in new[] { (0.6f, 0f), (1f, 0f), (1.4f, 0f), (0.8f, 0.36f), (1.2f, 0.36f), (1f, 0.72f) })
                b.Paint(Paints.Cheerful[(int)(x * 10 + y * 10) % 6]).Box(new(x, y + 0.18f, 0), new(0.36f), 0.04f);
            b.Paint(Paints.Yellow, Paints.Ink).Box(new(-1f, 0.5f, 0.3f), new(0.12f, 1f, 0.12f));
        })),
        ("minigame_windtunnel", new(Color.Hex(0x9AD7F2), Color.Hex(0x3B6FA8), static b =>
        {
            b.Paint(Paints.Steel).Cylinder(new(-1.25f, 0.6f, 0), new(-0.95f, 0.6f, 0), 0.55f).Paint(Paints.Ink).Torus(new(-0.94f, 0.6f, 0), 0.5f, 0.04f);
            foreach (var y in (float[])[0.35f, 0.6f, 0.85f])
                b.Paint(Color.White).Capsule(new(-0.6f, y, 0), new(0.6f + y, y + 0.05f, 0), 0.025f);
            b.Paint(Paints.Yellow).Box(new(1.3f, 0.5f, 0), new(0.06f, 1f, 0.06f)).Paint(Paints.Red).Face(
                new(1.33f, 1f, 0), new(1.8f, 0.9f, 0), new(1.33f, 0.8f, 0));
        }, Trampoline: false)),
    ];

    public static SceneObject Build(Look look)
    {
        var b = new MeshBuilder().Detail(16);
        b.Paint(look.Edge).Box(new(0, -Slab / 2 - 0.04f, 0), new(Width, Slab, Depth), 0.12f);
        b.Paint(look.Ground).Box(new(0, -0.04f, 0), new(Width - 0.04f, 0.1f, Depth - 0.04f), 0.06f);
        if (look.Trampoline)
            MiniTrampoline(b);
        look.Props(b);
        return new SceneObject("Preview").With(new SceneObject("Model").With(new MeshView(b.Build())));
    }

    static void MiniTrampoline(MeshBuilder b)
    {
        foreach (var x in (float[])[-0.45f, 0.45f])
            b.Paint(Paints.Steel).Cylinder(new(x, 0, -0.1f), new(x, 0.28f, -0.1f), 0.03f);
        b.Paint(Paints.Blue).Box(new(0, 0.3f, -0.1f), new(1.1f, 0.08f, 0.5f), 0.04f);
        b.Paint(Color.Hex(0x3A4178)).Box(new(0, 0.345f, -0.1f), new(0.9f, 0.02f, 0.36f));
    }
}
