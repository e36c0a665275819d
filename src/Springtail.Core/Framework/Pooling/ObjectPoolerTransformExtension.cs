/*
 * Returns matching direct children to the pooler, walking an array copy because each return
 * reparents the child and would otherwise disturb the walk.
 */
namespace Springtail.Core.Framework;

/// <summary>Gives a transform's children back to their pools.</summary>
public static class ObjectPoolerTransformExtension
{
    public static void returnToPoolAllChildren(this Transform t) => t.returnToPoolAllChildrenWith<Transform>();

    public static void returnToPoolAllChildrenWith<T>(this Transform t) where T : class
    {
        foreach (var child in t.Children.ToArray().Where(child => child.Get<T>() != null))
            ObjectPooler.returnObject(child.Owner);
    }
}
