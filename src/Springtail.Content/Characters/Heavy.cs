/*
 * Describes one jumper as data: proportions, masses, a flip speed and two palettes. Build passes
 * them to Outfits.Build, which makes the rig from the tuning, dresses its skeleton once for each
 * palette and adds faces inked from the first. The palettes' delegates run during that dressing.
 */
namespace Springtail.Content.Characters;

/// <summary>A big, heavy strongman: his weight sinks the mat deep and throws him highest, but he turns slowly.</summary>
public static class Heavy
{
    public const string Resource = "Characters/Heavy";

    /// <summary>
    /// These stay above the palettes: static initialisers run from top to bottom, so a palette
    /// placed higher would read default colours here.
    /// </summary>
    static readonly Color beard = Color.Hex(0x3B2414), gold = Color.Hex(0xFFC233);

    /// <summary>
    /// The limb lengths equal the defaults of JumperShape, so only thickness and mass grow: with
    /// each limb counted twice, 12.32 against 8.8.
    /// </summary>
    public static JumperTuning Tuning { get; } = new()
    {
        Shape = new()
        {
            TorsoSize = new(0.42f, 0.6f),
            TorsoMass = 5,
            HeadRadius = 0.26f,
            HeadMass = 1.1f,
            Arm = new(0.24f, 0.16f, 0.45f),
            Forearm = new(0.28f, 0.15f, 0.36f),
            Thigh = new(0.31f, 0.21f, 1.25f),
            Shin = new(0.36f, 0.17f, 1.05f),
            FootSize = new(0.33f, 0.11f),
            ShoulderDepth = 0.26f,
            HipDepth = 0.12f,
        },
        FlipSpeed = 400,
    };

    static readonly Palette singlet = new()
    {
        Skin = Color.Hex(0xF2B48A),
        Top = Color.Hex(0xFF8A3D),
        Sleeves = Color.Hex(0xF2B48A),
        Trousers = Color.Hex(0x2E7D4F),
        Hair = beard,
        Trim = Color.Hex(0xFFE0C2),
        Shoes = Color.Hex(0x3A3A46),
        Ink = Color.Hex(0x2B1B12),
        BareForearms = true,
        Shorts = true,
        Headwear = static (head, look) => head
            .Paint(look.Hair).Dome(new(-0.25f, 0.35f, 0), new(0.8f, 0.62f, 0.98f))
            .Sphere(new(0.55f, -0.62f, 0), new Vector3(0.5f, 0.42f, 0.72f)),
    };

    /// <summary>
    /// Skin, sleeves, hair and ink carry over from singlet. Headwear is replaced whole, so the dome
    /// has to be drawn again.
    /// </summary>
    static readonly Palette strongman = singlet with
    {
        Top = Color.Hex(0x20222E),
        Trousers = Color.Hex(0xD6283B),
        Trim = gold,
        Shoes = Color.Hex(0xD6283B),
        Headwear = static (head, look) => head
            .Paint(look.Hair).Dome(new(-0.25f, 0.35f, 0), new(0.8f, 0.62f, 0.98f))
            .Tube([new(0.98f, -0.22f, -0.55f), new(1.02f, -0.3f, -0.25f), new(1.04f, -0.24f, 0), new(1.02f, -0.3f, 0.25f), new(0.98f, -0.22f, 0.55f)], 0.1f, 0.05f),
        Extras = static (hang, shape, look) =>
        {
            // The small sphere sits at negative z, the side of the limbs nearer the camera.
            hang(Bones.Hips, new MeshBuilder().Paint(gold).Torus(new(0, 0.12f, 0), shape.TorsoSize.X * 0.47f, 0.032f)
                .Paint(Color.Hex(0xFFF2B0)).Sphere(new(0.02f, 0.12f, -shape.TorsoSize.X * 0.5f), new Vector3(0.07f, 0.055f, 0.03f)));
            // The ring lies 0.1 - 0.28 = -0.18 from the elbow, just above the hand at -0.23.
            foreach (var wrist in (string[])[Bones.Forearm, Bones.FarForearm])
                hang(wrist, new MeshBuilder().Paint(Color.Hex(0xD6283B)).Torus(new(0, 0.1f - shape.Forearm.Length, 0), shape.Forearm.Thickness * 0.5f, 0.03f));
        },
    };

    public static SceneObject Build() => Outfits.Build(Tuning, singlet, strongman);
}
