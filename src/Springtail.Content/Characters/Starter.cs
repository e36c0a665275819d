/*
 * Describes the starting character by two palettes, an everyday look and a racing suit derived
 * from it, and passes them to Outfits.Build with an unchanged JumperTuning. Both looks share Cap
 * for the hair and headgear and differ in its colour, while the suit also hangs a chest band and
 * limb stripes through Extras.
 */
namespace Springtail.Content.Characters;

/// <summary>The first character: a steady child in a red jumper and a cap.</summary>
public static class Starter
{
    public const string Resource = "Characters/Starter";

    static readonly Palette look = new()
    {
        Skin = Color.Hex(0xFFC79A),
        Top = Color.Hex(0xFF4F5A),
        Sleeves = Color.Hex(0xFF4F5A),
        Trousers = Color.Hex(0x2F6BE0),
        Hair = Color.Hex(0x6B3A1E),
        Ink = Color.Hex(0x22264B),
        Headwear = static (head, look) => Cap(head, look, Color.Hex(0xFFC233)),
    };

    /// <summary>
    /// Has to stay above racing, which reads stripe for its Trim while the static fields are being
    /// initialised in written order.
    /// </summary>
    static readonly Color stripe = Color.Hex(0xFF4F5A), band = Color.Hex(0xFFC233);

    /// <summary>A white racing suit with red stripes down the arms and legs, a gold band across the chest and a red cap.</summary>
    static readonly Palette racing = look with
    {
        Top = Color.Hex(0xF4F6FF),
        Sleeves = Color.Hex(0xF4F6FF),
        Trousers = Color.Hex(0xF4F6FF),
        Trim = stripe,
        Shoes = Color.Hex(0x22264B),
        Headwear = static (head, look) => Cap(head, look, stripe),
        Extras = static (hang, shape, _) =>
        {
            hang(Bones.Hips, new MeshBuilder().Paint(band).Torus(new(0, 0.3f, 0), 0.17f, 0.035f)
                .Paint(stripe).Capsule(new(0.05f, 0.05f, -0.17f), new(0.05f, 0.36f, -0.15f), 0.025f));
            foreach (var (bone, limb) in new[] { (Bones.Arm, shape.Arm), (Bones.Thigh, shape.Thigh), (Bones.Shin, shape.Shin) })
                hang(bone, Stripe(limb));
        },
    };

    /// <summary>
    /// The last colour painted stays in force, so the flattened sphere that forms the peak takes
    /// the cap's colour along with the dome.
    /// </summary>
    static MeshBuilder Cap(MeshBuilder head, Palette look, Color cap) => head
        .Paint(look.Hair).Sphere(new(-0.2f, 0.08f, 0), 0.95f)
        .Paint(cap).Dome(new(-0.04f, 0.4f, 0), new(1.04f, 0.72f, 1.02f)).Sphere(new(0.9f, 0.45f, 0), new Vector3(0.6f, 0.08f, 0.62f));

    public static SceneObject Build() => Outfits.Build(new JumperTuning(), look, racing);

    /// <summary>
    /// The stripe lies along the limb's surface at negative z, half sunk into it. On a limb 0.1
    /// thick it starts at -0.05 with a radius of 0.012, so it stands out by 0.012.
    /// </summary>
    static MeshBuilder Stripe(Limb limb) => new MeshBuilder().Detail(8).Paint(stripe)
        .Capsule(new(0, -0.03f, -limb.Thickness * 0.5f), new(0, 0.06f - limb.Length, -limb.Thickness * 0.45f), limb.Thickness * 0.12f);
}
