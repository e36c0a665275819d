namespace Springtail.Engine.Scenes;

public sealed partial class SceneObject
{
    // A stack shared by nested activations: callbacks may rearrange the tree that is being walked.
    static readonly List<SceneComponent> awaitingCallbacks = [];

    bool isBeingDestroyed;

    /// <summary>Creates, enables or disables the tree's components before it returns.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || isBeingDestroyed)
            return;
        ActiveSelf = active;
        Settle();
        Transform.Parent?.ChildrenChanged();
    }

    /// <summary>Destroys the tree at the end of the frame.</summary>
    public void Destroy() => LifeCycle.Doom(this);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        ActiveSelf = false;
        Settle();
        foreach (var component in GetAllInChildren<SceneComponent>(includeInactive: true))
            component.End();
        Transform.Unlink();
        Abandon();
    }

    /// <summary>Marks the tree as destroyed, with no callbacks.</summary>
    internal void Abandon()
    {
        (isBeingDestroyed, IsAlive, IsActive, Scene) = (true, false, false, null);
        foreach (var component in components)
            component.Abandon();
        foreach (var child in Transform.Children)
            child.Owner.Abandon();
    }

    internal void MoveTo(Scene? scene)
    {
        if (Scene == scene)
            return;
        Scene = scene;
        foreach (var child in Transform.Children)
            child.Owner.MoveTo(scene);
    }

    /// <summary>Brings the tree's active flags up to date, and only then tells its components, parents first.</summary>
    internal void Settle(bool evenIfUnchanged = false)
    {
        var first = awaitingCallbacks.Count;
        UpdateFlags(evenIfUnchanged);
        for (int i = first, end = awaitingCallbacks.Count; i < end; i++)
            awaitingCallbacks[i].CatchUp();
        awaitingCallbacks.RemoveRange(first, awaitingCallbacks.Count - first);
    }

    void UpdateFlags(bool evenIfUnchanged)
    {
        var active = ActiveSelf && Scene != null && Parent?.IsActive != false;
        if (active == IsActive && !evenIfUnchanged)
            return;
        IsActive = active;
        awaitingCallbacks.AddRange(components);
        foreach (var child in Transform.Children)
            child.Owner.UpdateFlags(evenIfUnchanged);
    }
}
