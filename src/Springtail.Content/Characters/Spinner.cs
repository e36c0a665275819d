/*
 * Describes a slim gymnast through a tuning of her proportions and flip speed and two palettes,
 * and hands all three to Outfits.Build to make the character. The second palette is a copy of the
 * first with some members replaced. The palettes' functions draw the headwear and the chest
 * ornament when they are called with a mesh builder or a hang function.
 */
namespace Springtail.Content.Characters;

/// <summary>A light, quick gymnast: slim, with soft springs of its own weight and a fast tuck, who flips more and rises less.</summary>
public static class Spinner
{
    public const string Resource = "Characters/Spinner";

    static readonly Color gold = Color.Hex(0xFFD23F);

    public static JumperTuning Tuning { get; } = new()
    {
        Shape = new()
        {
            TorsoSize = new(0.28f, 0.56f),
            TorsoMass = 2.6f,
            HeadRadius = 0.24f,
            HeadMass = 0.75f,
            Arm = new(0.24f, 0.1f, 0.22f),
            Forearm = new(0.28f, 0.1f, 0.19f),
            Thigh = new(0.31f, 0.14f, 0.68f),
            Shin = new(0.36f, 0.12f, 0.6f),
            FootSize = new(0.27f, 0.09f),
        },
        FlipSpeed = 620,
    };

    static readonly Palette leotard = new()
    {
        Skin = Color.Hex(0xC98A5E),
        Top = Color.Hex(0x9B4DFF),
        Sleeves = Color.Hex(0x9B4DFF),
        Trousers = Color.Hex(0xFF7EC3),
        Hair = Color.Hex(0x2A1A33),
        Trim = Color.Hex(0xFF7EC3),
        Shoes = Color.Hex(0xFFF3FA),
        Ink = Color.Hex(0x2A1A33),
        BareForearms = true,
        Headwear = static (head, look) => head
            .Paint(look.Hair).Sphere(new(-0.16f, 0.12f, 0), 0.95f)
            .Sphere(new(-0.55f, 0.85f, 0), 0.42f)
            .Paint(look.Trim).Torus(new(-0.48f, 0.68f, 0), 0.3f, 0.08f),
    };

    /// <summary>
    /// Skin, Hair and Ink carry over from leotard, but Headwear is replaced whole, so the hair and
    /// bun are drawn again here before the glowing tail. Static fields are initialised in the order
    /// they are written, so gold and leotard have to stay above this one.
    /// </summary>
    static readonly Palette comet = leotard with
    {
        Top = Color.Hex(0x1E2A78),
        Sleeves = Color.Hex(0x1E2A78),
        Trousers = Color.Hex(0x2E3FA8),
        Trim = gold,
        Shoes = gold,
        BareForearms = false,
        Headwear = static (head, look) => head
            .Paint(look.Hair).Sphere(new(-0.16f, 0.12f, 0), 0.95f)
            .Sphere(new(-0.55f, 0.85f, 0), 0.42f)
            .Glow(gold).Tube([new(-0.7f, 0.9f, 0), new(-1.2f, 0.75f, 0), new(-1.7f, 0.45f, 0)], 0.16f, 0.04f)
            .Paint(look.Trim).Torus(new(-0.48f, 0.68f, 0), 0.3f, 0.08f),
        Extras = static (hang, shape, look) =>
        {
            var chest = new MeshBuilder().Detail(10).Glow(gold);
            // Moves to the front of the torso, at half its width, and tips the cylinder's axis
            // from vertical to facing outwards. The scale of 0.07 makes it a flat cone 0.021 deep,
            // narrowing from a radius of 0.07 to 0.014.
            using (chest.At(new(0.02f, 0.3f, -shape.TorsoSize.X * 0.5f), new(90, 0, 0), 0.07f))
                chest.Cylinder(Vector3.Zero, new(0, 0.3f, 0), 1, 0.2f);
            hang(Bones.Hips, chest);
        },
    };

    public static SceneObject Build() => Outfits.Build(Tuning, leotard, comet);
}
