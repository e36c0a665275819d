namespace Springtail.Content.Art;

/// <summary>
/// The little 3D models that stand on the shops' cards. Each is a resource named after its item, so that a catalog entry
/// names its own under "iconObject". A character's model is taken from its play template, posed at rest and without its
/// body.
/// </summary>
public static class ItemPreviews
{
    public const string Prefix = "Previews/";

    public static void Register()
    {
        foreach (var (id, template) in Characters())
            AppResources.Register(Prefix + id, () => Character(template));
        foreach (var (id, look) in PlaceModels.Looks)
            AppResources.Register(Prefix + id, () => PlaceModels.Build(look));
    }

    /// <summary>The character's look alone: its meshes on plain bones, at rest.</summary>
    public static SceneObject Character(string template)
    {
        var source = AppResources.Load<SceneObject>(template) ?? throw new ArgumentException($"There is no character template {template}");
        var look = source.Transform.Find("Look")?.Owner ?? source;
        Dictionary<SceneObject, SceneObject> copies = [];
        var preview = new SceneObject("Preview").With(Copy(look.Transform, copies));
        // The outfit parts follow the item on the card as they do in play.
        if (look.GetInChildren<ItemStateObjectModifier>(includeInactive: true) is { } outfits)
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
