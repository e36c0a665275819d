namespace Springtail.Core.Framework;

/// <summary>Helpers on a component's own object.</summary>
public static class BehaviourExtension
{
    /// <summary>Unlike the transform's form, leaves the children in place until the frame ends.</summary>
    public static void destroyAllChildren(this SceneComponent component)
    {
        foreach (var child in component.Transform.Children)
            child.Owner.Destroy();
    }
}
