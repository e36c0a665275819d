namespace Springtail.Core.Framework;

/// <summary>Resetting, re-parenting, searching and emptying transforms.</summary>
public static class TransformExtension
{
    public static void resetLocal(this Transform t, bool resetPosition = true)
    {
        if (resetPosition)
            t.LocalPosition = Vector3.Zero;
        t.LocalRotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;

        // In a layout, an element's own position is an offset from its slot.
        if (resetPosition && t is UIRect element && t.Parent?.Get<UILayout>() != null)
            element.AnchoredPosition = Vector2.Zero;
    }

    public static void resetWorld(this Transform t, bool resetPosition = true)
    {
        if (resetPosition)
            t.Position = Vector3.Zero;
        t.Rotation = Quaternion.Identity;
        t.LocalScale = Vector3.One;
    }

    public static void copyLocalValuesFrom(this Transform t, Transform from) =>
        (t.LocalPosition, t.LocalRotation, t.LocalScale) = (from.LocalPosition, from.LocalRotation, from.LocalScale);

    /// <summary>The children leave at once, so the parent can be filled again in the same frame.</summary>
    public static void destroyAllChildren(this Transform t) => destroyChildren(t, static _ => true);

    public static void destroyAllChildrenExcept(this Transform t, Transform? oneToSave) =>
        destroyChildren(t, child => child != oneToSave);

    public static void destroyAllChildrenWith<T>(this Transform t) where T : class =>
        destroyChildren(t, static child => child.Get<T>() != null);

    public static void destroyAllChildrenExceptWith<T>(this Transform t) where T : class =>
        destroyChildren(t, static child => child.Get<T>() == null);

    public static void setActiveChildren(this Transform t, bool to)
    {
        for (var i = 0; i < t.ChildCount; i++)
            t.Children[i].Owner.SetActive(to);
    }

    /// <summary>Counts the children's own switches, whatever the parent's state.</summary>
    public static int getActiveChildCount(this Transform t)
    {
        var count = 0;
        foreach (var child in t.Children)
            count += child.Owner.ActiveSelf ? 1 : 0;
        return count;
    }

    public static List<Transform> getActiveChildren(this Transform t) =>
        [.. t.Children.ToArray().Where(child => child.Owner.ActiveSelf)];

    public static void parentPreserveLocal(this Transform t, Transform child) => child.SetParent(t, keepWorldPose: false);

    public static void parentToOrigo(this Transform t, Transform child)
    {
        t.parentPreserveLocal(child);
        child.resetLocal();
    }

    /// <summary>A child by its name or path; a missing one is logged as an error.</summary>
    public static Transform? findWithNameVerbose(this Transform t, string? name)
    {
        var found = string.IsNullOrEmpty(name) ? null : t.Find(name);
        if (found == null)
            Log.Error($"Could not find the child \"{name}\" of {t.Owner.Path}");
        return found;
    }

    /// <summary>World poses are kept. With <paramref name="recursive"/> the whole tree ends up flat under the target.</summary>
    public static void parentAllChildrenTo(this Transform t, Transform target, bool recursive = false)
    {
        foreach (var child in t.Children.ToArray())
        {
            child.SetParent(target);
            if (recursive)
                child.parentAllChildrenTo(target, recursive);
        }
    }

    /// <summary>Depth first, beginning with the target itself.</summary>
    public static Transform? searchChildren(this Transform target, string name)
    {
        if (target.Name == name)
            return target;
        foreach (var child in target.Children)
        {
            if (child.searchChildren(name) is { } found)
                return found;
        }
        return null;
    }

    public static Transform? searchParents(this Transform target, string name) =>
        target.Name == name ? target : target.Parent?.searchParents(name);

    public static void lookAt2D(this Transform t, Transform target) => t.lookAt2D(target.Position);

    /// <summary>Points the local x axis at the target.</summary>
    public static void lookAt2D(this Transform t, Vector3 target) =>
        t.Rotation = Rotations.AboutZ(MathExt.getAngleOfNormal((target - t.Position).XY()));

    static void destroyChildren(Transform t, Func<Transform, bool> selects)
    {
        foreach (var child in t.Children.ToArray().Where(selects))
        {
            child.Owner.SetActive(false);
            child.SetParent(null);
            child.Owner.Destroy();
        }
    }
}
