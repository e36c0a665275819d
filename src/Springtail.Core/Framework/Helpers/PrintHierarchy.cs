namespace Springtail.Core.Framework;

/// <summary>An object's place in the scene, for the log.</summary>
public static class PrintHierarchy
{
    public static string ForTransform(Transform transform) => ForTransform(transform, static obj => obj.Name);

    public static string ForTransform(Transform transform, Func<SceneObject, string> filter) =>
        transform.Parent is { } parent ? $"{ForTransform(parent, filter)} » {filter(transform.Owner)}" : filter(transform.Owner);
}
