/*
 * Switches the direct children of one object on and off, by reference or by name. Names are
 * resolved through get, and the exclusive calls end in the four-argument setActive, while the
 * additive ones touch only the children they name. recordState and returnToLastState work as a
 * pair over one remembered list, so a new recording replaces the old.
 */
namespace Springtail.Core.Framework;

/// <summary>A parent whose direct children are exclusive states. A name that no child has is logged as an error.</summary>
public class ActiveSwitch : SceneComponent
{
    public bool deactivateAllOnAwake;

    readonly List<Transform> recordedState = [];

    public void deactivateAll() => Transform.setActiveChildren(false);

    public bool isAnyActive() => getFirstActive() != null;

    public SceneObject? getFirstActive()
    {
        foreach (var child in Transform.Children)
        {
            if (child.Owner.ActiveSelf)
                return child.Owner;
        }
        return null;
    }

    public bool isActive(string name) => get(name)?.ActiveSelf == true;

    public SceneObject? get(string name) => Transform.findWithNameVerbose(name)?.Owner;

    public void setActive(SceneObject? child) => setActive(child, null);

    /// <summary>Switches these children on and all others off.</summary>
    public void setActive(SceneObject? first, SceneObject? second, SceneObject? third = null, SceneObject? fourth = null)
    {
        // Null arguments match no child, so with four nulls each child goes off.
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Children[i].Owner;
            child.SetActive(child == first || child == second || child == third || child == fourth);
        }
    }

    /// <summary>Changes nothing when that child is already on, even if others are too.</summary>
    public void setActive(string name)
    {
        // The pattern fails for a missing child as well as for one already on, so an unknown name
        // never switches the others off.
        if (get(name) is { ActiveSelf: false } child)
            setActive(child);
    }

    /// <summary>Changes nothing unless every name is found.</summary>
    public void setActive(string first, string second, string? third = null, string? fourth = null)
    {
        // An omitted name is not looked up, so a null result means either omitted or not found;
        // the test below tells them apart by the name.
        var (a, b, c, d) = (get(first), get(second), third == null ? null : get(third), fourth == null ? null : get(fourth));
        if (a != null && b != null && (third == null || c != null) && (fourth == null || d != null))
            setActive(a, b, c, d);
    }

    public void setActiveAdditive(string name, bool to = true) => get(name)?.SetActive(to);

    public void setActiveAdditive(string first, string second, bool to = true)
    {
        setActiveAdditive(first, to);
        setActiveAdditive(second, to);
    }

    public void setActiveAdditive(string first, string second, string third, bool to = true)
    {
        setActiveAdditive(first, second, to);
        setActiveAdditive(third, to);
    }

    public void recordState()
    {
        recordedState.Clear();
        recordedState.AddRange(Transform.getActiveChildren());
    }

    /// <summary>
    /// A child added since the recording goes off, and so does each child if nothing was recorded.
    /// </summary>
    public void returnToLastState()
    {
        // Loops over a copy, so that code run by a switched child may change the child list.
        foreach (var child in Transform.Children.ToArray())
            child.Owner.SetActive(recordedState.Contains(child));
    }

    protected override void OnCreate()
    {
        if (deactivateAllOnAwake)
            deactivateAll();
    }
}
