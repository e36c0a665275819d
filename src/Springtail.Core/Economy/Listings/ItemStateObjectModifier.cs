namespace Springtail.Core.Economy;

/// <summary>Makes an item's model follow the item's state, such as its outfit, by switching parts and materials.</summary>
public class ItemStateObjectModifier : SceneComponent
{
    public enum ModifyType { activateObject }

    public Modify[] modifies = [];

    public void update(Item item)
    {
        var anyMatches = false;
        foreach (var modify in modifies)
            anyMatches |= modify.disableIfNotNeeded(item);
        foreach (var modify in modifies)
            modify.activateIfNeeded(item, activeDefaults: !anyMatches);
    }

    /// <summary>The look for one value of one key of the state.</summary>
    public class Modify
    {
        public ModifyType type;
        public SceneObject? targetObject;
        public MaterialReplace[] materialReplaces = [];

        /// <summary>Shown when no record at all matches.</summary>
        public bool activeAsDefault;
        public string key = "", value = "";

        public bool isNeededFor(Item item) => item.state?.getString(key) == value;

        /// <summary>Answers whether it is needed.</summary>
        public bool disableIfNotNeeded(Item item)
        {
            var needed = isNeededFor(item);
            if (!needed)
                targetObject?.SetActive(false);
            return needed;
        }

        public void activateIfNeeded(Item item, bool activeDefaults)
        {
            if (!isNeededFor(item) && !(activeAsDefault && activeDefaults))
                return;
            targetObject?.SetActive(true);
            foreach (var replacement in materialReplaces)
                replacement.replace();
        }
    }

    public class MaterialReplace
    {
        public Material material = null!;
        public SkinnedMeshView? skinnedMeshRenderer;
        public MeshView? meshRenderer;

        /// <summary>Below 0, the main material.</summary>
        public int materialIndex = -1;

        public void replace()
        {
            replaceOn(skinnedMeshRenderer);
            replaceOn(meshRenderer);
        }

        void replaceOn(MeshView? view) =>
            view?.Materials = [.. view.Materials.Select((old, index) => index == Math.Max(materialIndex, 0) ? material : old)];
    }
}
