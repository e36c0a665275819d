namespace Springtail.Core.Framework;

/// <summary>Puts a copy of each shipped template that this build wants at the root of the scene.</summary>
public class RuntimeResourceLoader : SceneComponent
{
    public Resource[] resourceVariants = [];

    protected override void OnCreate()
    {
        foreach (var variant in resourceVariants.Where(variant => variant.activeIn.isActive()))
            JSONInstantiate.loadTemplate(variant.resourceName)?.Clone();
    }

    public class Resource
    {
        public string resourceName = "";
        public VersionMask activeIn = new();
    }
}
