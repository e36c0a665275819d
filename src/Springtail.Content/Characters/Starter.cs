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
        Headwear = static (head, look) => head
            .Paint(look.Hair).Sphere(new(-0.2f, 0.08f, 0), 0.95f)
            .Paint(cap).Dome(new(-0.04f, 0.4f, 0), new(1.04f, 0.72f, 1.02f)).Sphere(new(0.9f, 0.45f, 0), new Vector3(0.6f, 0.08f, 0.62f)),
    };

    static readonly Color cap = Color.Hex(0xFFC233);

    public static SceneObject Build()
    {
        var tuning = new JumperTuning();
        var rig = new JumperRig(tuning);
        Figure.Dress(rig.Skeleton, tuning.Shape, look);
        Art.OutfitLooks.DressStarter(rig, tuning.Shape);
        rig.AddFaces(Figure.Faces(tuning.Shape, look.Ink));
        rig.Skeleton.Add<ShadowView>();
        return rig.Template;
    }
}
