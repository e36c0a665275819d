using Looks = Springtail.Content.Characters.Outfits;

namespace Springtail.Content.Art;

/// <summary>
/// The little 3D models that stand on the shops' cards. Each is a resource named after its item, so that a catalog entry
/// names its own under "iconObject". A character's model is taken from its play template, posed at rest and without its
/// body. An outfit's model is its character's, wearing that outfit whatever the character has on.
/// </summary>
public static class ItemPreviews
{
    public const string Prefix = "Previews/";

    public static void Register()
    {
        foreach (var (id, template) in Characters())
            AppResources.Register(Prefix + id, () => Centred(Character(template)));
        foreach (var (id, template, outfit) in Dresses())
            AppResources.Register(Prefix + id, () => Centred(Character(template, outfit)));
        foreach (var (id, look) in PlaceModels.Looks)
            AppResources.Register(Prefix + id, () => Centred(PlaceModels.Build(look)));
    }

    /// <summary>
    /// Moves the model so that the middle of its box lies on its origin. A card's stage puts the origin in its middle and
    /// turns the model about it, so a model that stood on its feet, as a dog does, would rise out of the top of its picture.
    /// </summary>
    static SceneObject Centred(SceneObject preview)
    {
        if (!preview.getCombinedBounds(out var box))
            return preview;
        foreach (var part in preview.Transform.Children)
            part.LocalPosition -= box.Center;
        return preview;
    }

    /// <summary>The character's look alone: its meshes on plain bones, at rest, in the given outfit or in the one it wears.</summary>
    public static SceneObject Character(string template, string? outfit = null)
    {
        var source = AppResources.Load<SceneObject>(template) ?? throw new ArgumentException($"There is no character template {template}");
        var look = source.Transform.Find("Look")?.Owner ?? source;
        Dictionary<SceneObject, SceneObject> copies = [];
        var preview = new SceneObject("Preview").With(Copy(look.Transform, copies));
        // The outfit parts follow the item on the card as they do in play.
        var outfits = look.GetInChildren<ItemStateObjectModifier>(includeInactive: true);
        if (outfits != null && outfit != null)
        {
            foreach (var part in outfits.modifies)
            {
                if (part.targetObject is { } target && copies.TryGetValue(target, out var copy))
                    copy.SetActive(part.value == outfit);
            }
        }
        else if (outfits != null)
        {
            preview.Add(new ItemStateObjectModifier
            {
                modifies = [.. outfits.modifies.Select(part => new ItemStateObjectModifier.Modify
                {
                    type = part.type,
                    key = part.key,
                    value = part.value,
                    activeAsDefault = part.activeAsDefault,
                    targetObject = part.targetObject == null ? null : copies.GetValueOrDefault(part.targetObject),
                })],
            });
        }
        return preview;
    }

    static IEnumerable<(string Id, string Template)> Characters()
    {
        var catalog = JObject.Parse(AppResources.Load<string>("Catalogs/Characters")!);
        foreach (var item in catalog["items"]!.Children<JObject>())
            yield return ((string)item["id"]!, (string?)item["Prototype"] ?? Starter.Resource);
    }

    static IEnumerable<(string Id, string Template, string Outfit)> Dresses()
    {
        var templates = Characters().ToDictionary(static character => character.Id, static character => character.Template);
        var catalog = JObject.Parse(AppResources.Load<string>("Catalogs/Outfits")!);
        foreach (var item in catalog["items"]!.Children<JObject>())
        {
            var worn = item["modifications"]?.Children<JObject>().FirstOrDefault(static change => (string?)change["key"] == Looks.Key);
            if (templates.TryGetValue((string?)item["modifierTargetItemId"] ?? "", out var template) && worn != null)
                yield return ((string)item["id"]!, template, (string)worn["value"]!);
        }
    }

    static SceneObject Copy(Transform bone, Dictionary<SceneObject, SceneObject> copies)
    {
        var copy = copies[bone.Owner] = new SceneObject(bone.Name);
        if (!bone.Owner.ActiveSelf)
            copy.Inactive();
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation, copy.Transform.LocalScale) =
            (bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
        foreach (var view in bone.Owner.Components.OfType<MeshView>().Where(static view => view.Mesh != null))
            copy.Add(new MeshView(view.Mesh!) { Materials = view.Materials, Tint = view.Tint });
        foreach (var child in bone.Children)
            copy.AddChild(Copy(child, copies));
        return copy;
    }
}
