namespace Springtail.Content.Art;

/// <summary>
/// The parts that an outfit adds to a character. Each is hidden until the character's state names its outfit, so the
/// character wears it in play and wherever its model is shown.
/// </summary>
public static class OutfitLooks
{
    const string Key = "outfit";
    const string RacingStripes = "outfit2";

    static readonly Color stripe = Color.White, band = Color.Hex(0xFFC233);

    /// <summary>The starter's racing stripes: white down the arms and legs, and a gold band across the chest.</summary>
    public static void DressStarter(JumperRig rig, JumperShape shape)
    {
        List<ItemStateObjectModifier.Modify> parts = [];
        void Add(string bone, MeshBuilder mesh) => parts.Add(new()
        {
            type = ItemStateObjectModifier.ModifyType.activateObject,
            key = Key,
            value = RacingStripes,
            targetObject = rig.Skeleton.FindBone(bone).AddChild("Racing stripes").With(new MeshView(mesh.Build())).Inactive(),
        });

        Add(Bones.Hips, new MeshBuilder().Paint(band).Torus(new(0, 0.3f, 0), 0.17f, 0.035f)
            .Paint(stripe).Capsule(new(0.05f, 0.05f, -0.17f), new(0.05f, 0.36f, -0.15f), 0.025f));
        foreach (var (bone, limb) in new[] { (Bones.Arm, shape.Arm), (Bones.Thigh, shape.Thigh), (Bones.Shin, shape.Shin) })
            Add(bone, Stripe(limb));
        rig.Controller.objectModifier = rig.Skeleton.Add(new ItemStateObjectModifier { modifies = [.. parts] });
    }

    static MeshBuilder Stripe(Limb limb) => new MeshBuilder().Detail(8).Paint(stripe)
        .Capsule(new(0, -0.03f, -limb.Thickness * 0.5f), new(0, 0.06f - limb.Length, -limb.Thickness * 0.45f), limb.Thickness * 0.12f);
}
