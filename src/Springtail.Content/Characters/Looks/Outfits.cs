namespace Springtail.Content.Characters;

/// <summary>
/// A character's two outfits, each a whole set of meshes under its own child of the bones. The first is worn until the
/// character's state names another, in play and wherever its model is shown.
/// </summary>
public static class Outfits
{
    public const string Key = "outfit";
    public const string Everyday = "outfit1";
    public const string Show = "outfit2";

    /// <summary><paramref name="dress"/> hangs one outfit's meshes under children of the bones by the given name and returns those children.</summary>
    public static JumperRig Wear(this JumperRig rig, Func<string, IEnumerable<SceneObject>> dress)
    {
        List<ItemStateObjectModifier.Modify> parts = [];
        foreach (var outfit in (string[])[Everyday, Show])
        {
            foreach (var part in dress(outfit))
            {
                if (outfit != Everyday)
                    part.Inactive();
                parts.Add(new()
                {
                    type = ItemStateObjectModifier.ModifyType.activateObject,
                    key = Key,
                    value = outfit,
                    activeAsDefault = outfit == Everyday,
                    targetObject = part,
                });
            }
        }
        rig.Controller.objectModifier = rig.Skeleton.Add(new ItemStateObjectModifier { modifies = [.. parts] });
        return rig;
    }

    /// <summary>A jumper on two legs in its everyday and its show palette, with the usual faces and a shadow.</summary>
    public static SceneObject Build(JumperTuning tuning, Palette everyday, Palette show)
    {
        var rig = new JumperRig(tuning);
        rig.Wear(outfit => Figure.Dress(rig.Skeleton, tuning.Shape, outfit == Everyday ? everyday : show, outfit));
        rig.AddFaces(Figure.Faces(tuning.Shape, everyday.Ink));
        rig.Skeleton.Add<ShadowView>();
        return rig.Template;
    }
}
