namespace Springtail.Content.Art;

/// <summary>
/// The capsule machine, in metres: a red cabinet with a coin slot, a crank and a chute on a lit stand, under a glass globe in
/// which a drum of capsules turns. <see cref="Parts"/> names the pieces that the machine's animation moves.
/// </summary>
public static class PrizeMachineArt
{
    public sealed record Parts(SceneObject Root, Transform Wave, Transform Drum, Transform[] Balls, Transform[] Starts, Transform Chute);

    public const float BallRadius = 0.13f;
    const float GlobeRadius = 0.62f, GlobeHeight = 1.68f;

    /// <summary>How far the stand, the widest part, reaches from the machine's axis.</summary>
    public const float Reach = 0.95f;

    static readonly Color cabinet = Color.Hex(0xFF5A5F), trim = Color.Hex(0xFFC233), dark = Color.Hex(0x22264B);
    static readonly Material glass = new() { IsTransparent = true, Color = Color.White.WithAlpha(0.28f) };

    /// <summary>The four kinds of capsule: a new item, a powerup, coins, and anything else.</summary>
    public static readonly Color[] BallColors = [Color.Hex(0xB061FF), Color.Hex(0x3FA9F5), Color.Hex(0xFFC233), Color.Hex(0x2FBF71)];

    public static Parts Build()
    {
        var root = new SceneObject("Machine").With(new MeshView(Cabinet().Build()));
        var wave = root.AddChild("Wave");
        wave.Transform.LocalPosition = new(0, GlobeHeight, 0);
        var drum = wave.AddChild("Drum");
        var kinds = BallColors.Length;
        var balls = Enumerable.Range(0, kinds).Select(kind => drum.AddChild($"Balls {kind}").Transform).ToArray();
        var starts = Enumerable.Range(0, kinds).Select(kind => drum.AddChild($"Starts {kind}").Transform).ToArray();
        foreach (var (spot, index) in Spots().Select((spot, index) => (spot, index)))
            starts[index % kinds].Owner.AddChild("Spot").Transform.LocalPosition = spot;
        wave.AddChild("Globe").Add(new MeshView(new MeshBuilder().Detail(24).Paint(Color.White).Sphere(default, GlobeRadius).Build(), glass));
        var chute = root.AddChild("Chute");
        chute.Transform.LocalPosition = new(0.32f, 0.32f, -0.5f);
        return new(root, wave.Transform, drum.Transform, balls, starts, chute.Transform);
    }

    /// <summary>A capsule: a coloured cap over a white cup.</summary>
    public static SceneObject Ball(Color color)
    {
        var b = new MeshBuilder().Detail(12).Paint(color).Dome(default, new(BallRadius))
            .Paint(Color.White).Sphere(default, new Vector3(BallRadius * 0.98f, BallRadius * 0.98f, BallRadius * 0.98f))
            .Paint(color.Lighter(0.3f)).Sphere(new(-0.05f, 0.07f, -0.08f), 0.025f);
        return new SceneObject("Capsule").With(new MeshView(b.Build()));
    }

    static MeshBuilder Cabinet()
    {
        var b = new MeshBuilder().Detail(20);
        // A round stand with a gold rim and a ring of lights, so that the machine stands on something of its own.
        b.Detail(32).Paint(Color.Hex(0x3FA9F5).Shade(0.3f), Color.Hex(0x3FA9F5)).Cylinder(new(0, -0.34f, 0), new(0, -0.02f, 0), Reach, 0.88f);
        b.Paint(trim).Torus(new(0, -0.02f, 0), 0.88f, 0.04f);
        for (var light = 0; light < 14; light++)
        {
            var angle = light * MathF.Tau / 14;
            b.Glow(light % 2 == 0 ? trim : Color.White).Sphere(new(MathF.Cos(angle) * 0.93f, -0.18f, MathF.Sin(angle) * 0.93f), 0.045f);
        }
        b.Detail(20);
        b.Paint(cabinet.Shade(0.25f), cabinet).Box(new(0, 0.5f, 0), new(1.1f, 1f, 0.9f), 0.12f);
        b.Paint(trim).Box(new(0, 1.02f, 0), new(1.18f, 0.1f, 0.98f), 0.05f).Box(new(0, 0.04f, 0), new(1.18f, 0.08f, 0.98f), 0.04f);
        b.Paint(trim).Cylinder(new(0, 1.06f, 0), new(0, 1.12f, 0), 0.5f);
        // Front: a coin slot, a crank and the chute's mouth.
        b.Paint(Color.Hex(0xE9EDF7)).Box(new(-0.22f, 0.66f, -0.46f), new(0.3f, 0.3f, 0.04f), 0.04f);
        b.Paint(dark).Box(new(-0.22f, 0.7f, -0.49f), new(0.04f, 0.14f, 0.02f));
        b.Paint(Color.Hex(0xE9EDF7)).Cylinder(new(0.26f, 0.72f, -0.46f), new(0.26f, 0.72f, -0.52f), 0.13f);
        b.Paint(trim).Box(new(0.26f, 0.72f, -0.54f), new(0.26f, 0.06f, 0.04f), 0.02f).Sphere(new(0.38f, 0.72f, -0.57f), 0.045f);
        b.Paint(dark).Box(new(0.32f, 0.3f, -0.45f), new(0.3f, 0.22f, 0.04f), 0.06f);
        b.Paint(trim).Torus(new(0.32f, 0.3f, -0.47f), 0.15f, 0.02f);
        // A star on the crown.
        b.Paint(trim).Cylinder(new(0, GlobeHeight + GlobeRadius - 0.04f, 0), new(0, GlobeHeight + GlobeRadius + 0.08f, 0), 0.12f, 0.1f);
        b.Paint(cabinet).Sphere(new(0, GlobeHeight + GlobeRadius + 0.14f, 0), 0.09f);
        return b;
    }

    /// <summary>
    /// Places in the globe, layer on layer from the bottom up, that a heap of capsules would fill: across and through the
    /// globe, up to the shoulder of its dome.
    /// </summary>
    static IEnumerable<Vector3> Spots()
    {
        var (step, inner) = (BallRadius * 2.1f, GlobeRadius - BallRadius * 1.1f);
        for (var y = -inner + BallRadius * 0.2f; y <= inner * 0.85f; y += step * 0.82f)
        {
            var reach = MathF.Sqrt(MathF.Max(inner * inner - y * y, 0));
            var shift = MathF.Round((y + inner) / (step * 0.82f)) % 2 * step / 2;
            for (var z = -reach + shift; z <= reach; z += step)
            {
                for (var x = -reach + shift; x <= reach; x += step)
                {
                    if (x * x + z * z <= reach * reach)
                        yield return new(x, y, z);
                }
            }
        }
    }
}
