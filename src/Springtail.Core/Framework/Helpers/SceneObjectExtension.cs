/*
 * Works on a scene object and, where asked, on the tree below it: switching children, building a
 * path, testing and setting layers, and removing components. The removal methods differ only in
 * the test they pass to removeWhere, which strips the object first and then descends into its
 * children.
 */
namespace Springtail.Core.Framework;

/// <summary>Switching, naming and stripping whole object trees.</summary>
public static partial class SceneObjectExtension
{
    public static void SetActiveChildren(this SceneObject obj, bool to) => obj.Transform.setActiveChildren(to);

    /// <summary>
    /// Recurses up to the root, whose missing parent adds nothing, so the path begins with the
    /// separator: Door under Level gives "/Level/Door".
    /// </summary>
    public static string GetFullPathInScene(this SceneObject obj, string separator = "/") =>
        obj.Parent?.GetFullPathInScene(separator) + separator + obj.Name;

    /// <summary>
    /// The layer is a bit position: layer 3 tests bit 8, which a mask of 12 contains and a mask of
    /// 4 does not.
    /// </summary>
    public static bool IsInLayerMask(this SceneObject obj, int layerMask) => (layerMask & (1 << obj.Layer)) != 0;

    /// <summary>
    /// Null is accepted and ignored. Inactive children are not skipped.
    /// </summary>
    public static void SetLayerRecursively(this SceneObject? obj, int layer)
    {
        if (obj == null)
            return;
        obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
            child.Owner.SetLayerRecursively(layer);
    }

    /// <summary>
    /// Matches by assignability, so components of derived classes go too, and T may be an
    /// interface.
    /// </summary>
    public static void removeComponents<T>(this SceneObject obj, bool recursive) =>
        removeWhere(obj, recursive, static component => component is T);

    /// <summary>Only the exact types are spared: a component of a derived class goes too.</summary>
    public static void removeComponentsExcept<T1>(this SceneObject obj, bool recursive) =>
        removeAllBut(obj, recursive, typeof(T1));

    public static void removeComponentsExcept<T1, T2>(this SceneObject obj, bool recursive) =>
        removeAllBut(obj, recursive, typeof(T1), typeof(T2));

    public static void removeComponentsExcept<T1, T2, T3>(this SceneObject obj, bool recursive) =>
        removeAllBut(obj, recursive, typeof(T1), typeof(T2), typeof(T3));

    public static void removeComponentsExcept<T1, T2, T3, T4>(this SceneObject obj, bool recursive) =>
        removeAllBut(obj, recursive, typeof(T1), typeof(T2), typeof(T3), typeof(T4));

    static void removeAllBut(SceneObject obj, bool recursive, params Type[] kept) =>
        removeWhere(obj, recursive, component => !kept.Contains(component.GetType()));

    /// <summary>
    /// Both loops run over copied arrays, because removing components while enumerating the live
    /// list could break the enumeration.
    /// </summary>
    static void removeWhere(SceneObject obj, bool recursive, Func<SceneComponent, bool> selects)
    {
        // At once, so that a detached copy can be stripped before any of its components is created.
        foreach (var component in obj.Components.Where(selects).ToArray())
            component.DestroyNow();
        if (!recursive)
            return;
        foreach (var child in obj.Transform.Children.ToArray())
            removeWhere(child.Owner, recursive, selects);
    }
}
