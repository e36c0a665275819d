/*
 * Finds objects and components by walking trees depth first, each object before its children. The
 * static searches start from the roots of the loaded scenes, the others from this object. Searches
 * for objects go by IsActive, which is false in a detached tree; those for components go by
 * ActiveSelf, so they work in templates too.
 */
namespace Springtail.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>The first active object with this name, or at this path of names. A leading "/" asks for a root.</summary>
    public static SceneObject? Find(string path)
    {
        // "/Menu/Panel/Ok" becomes "Menu", which the starting object must be called, and
        // "Panel/Ok", which is looked up below it.
        var names = path.TrimStart('/').Split('/', 2);
        SceneObject? Below(SceneObject start) => names.Length == 1 ? start : start.Transform.Find(names[1])?.Owner;
        // The rest of the path must lead to an active object too, so a namesake without it is
        // passed over and the search goes on.
        bool Matches(SceneObject start) => start.Name == names[0] && Below(start) is { IsActive: true };

        var found = path.StartsWith('/') ? SceneLoader.Roots.FirstOrDefault(Matches) : FindFirst(Matches);
        // The match is where the path starts, so the path is followed once more to its end.
        return found == null ? null : Below(found);
    }

    public static SceneObject? FindByTag(string tag) => FindFirst(candidate => candidate.Tag == tag);

    /// <summary>Walks every loaded scene: not for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in SceneLoader.Roots)
        {
            // Collect does not test the object it is called on, so a root that is switched off
            // must be skipped here.
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        }
        return found;
    }

    /// <summary>
    /// The earliest added match wins. T may be a base class or an interface.
    /// </summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>On this object or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // This object's own components count even while it is switched off.
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            // A child that is switched off hides everything below it, unless inactive ones are
            // included.
            if ((includeInactive || child.Owner.ActiveSelf) && child.Owner.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>On this object and, depth first, below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>On this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// The roots are searched lazily: those after the first match are not walked.
    /// </summary>
    static SceneObject? FindFirst(Func<SceneObject, bool> matches) =>
        SceneLoader.Roots.Select(root => root.FirstActive(matches)).FirstOrDefault(found => found != null);

    SceneObject? FirstActive(Func<SceneObject, bool> matches)
    {
        // Nothing below an inactive object is active, so the whole branch can be left out.
        if (!IsActive)
            return null;
        if (matches(this))
            return this;
        foreach (var child in Transform.Children)
        {
            if (child.Owner.FirstActive(matches) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// The recursion fills one list, in which a parent's components come before those of its
    /// children.
    /// </summary>
    void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.ActiveSelf)
                child.Owner.Collect(found, includeInactive);
        }
    }
}
