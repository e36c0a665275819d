using System.Runtime.InteropServices;

namespace Springtail.Engine.Scenes;

public partial class Transform
{
    [NotCloned] readonly List<Transform> children = [];

    [field: NotCloned]
    public Transform? Parent { get; private set; }

    /// <summary>A view, not a copy: take <c>ToArray()</c> before a loop that adds, moves or removes children.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    List<Transform>? Siblings => Parent?.children ?? Owner.Scene?.Roots;

    /// <summary>The object joins its new parent's scene; with no parent it becomes a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner} cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Parent = parent;
        Owner.MoveTo(parent == null ? Owner.Scene : parent.Owner.Scene);
        Siblings?.Add(this);
        MarkStale();
        OnParentChanged();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One));
        parent?.OnChildrenChanged();
        Owner.Settle();
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A child, active or not, by its name or by a path of names separated by "/". An empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Called after the move, before any world pose is restored.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child came, left, changed its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void ChildrenChanged() => OnChildrenChanged();

    internal void Unlink()
    {
        var former = Parent;
        Siblings?.Remove(this);
        Parent = null;
        former?.OnChildrenChanged();
    }
}
