namespace Springtail.Engine.Scenes;

/// <summary>
/// A named node with components. A new object is detached: it gets no callbacks and cannot be found until a scene adds it
/// or it is put under an object of a scene. A template is a tree that stays detached.
/// </summary>
public sealed partial class SceneObject
{
    readonly List<SceneComponent> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new();
        Transform.Owner = this;
        components.Add(Transform);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent => Transform.Parent?.Owner;

    /// <summary>Null while detached.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False once destruction has been carried out.</summary>
    public bool IsAlive { get; private set; } = true;

    public string Path => $"{Parent?.Path}/{Name}";

    /// <summary>The transform comes first.</summary>
    public IReadOnlyList<SceneComponent> Components => components;

    public T Add<T>() where T : SceneComponent, new() => Add(new T());

    /// <summary>On an active object the component is created at once, so fill in its fields first.</summary>
    public T Add<T>(T component) where T : SceneComponent
    {
        component.Owner = this;
        components.Add(component);
        component.CatchUp();
        return component;
    }

    /// <summary>Adds components and answers this object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<SceneComponent> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>Adds children, which keep their local poses, and answers this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    /// <summary>Answers the child, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name) => AddChild(new SceneObject(name));

    /// <summary>Sets the local position and answers this object.</summary>
    public SceneObject At(float x, float y, float z = 0)
    {
        Transform.LocalPosition = new(x, y, z);
        return this;
    }

    /// <summary>Switches this object off and answers it.</summary>
    public SceneObject Inactive()
    {
        SetActive(false);
        return this;
    }

    /// <summary>A copy that is in no scene yet, so that it can be changed before any of its components hears of it.</summary>
    public SceneObject CloneDetached() => Cloner.CloneTree(this);

    /// <summary>A copy with this object's local pose, under the parent or else at the root of the active scene.</summary>
    public SceneObject Clone(Transform? parent = null) => Place(CloneDetached(), parent);

    /// <summary>A copy at a pose in the world.</summary>
    public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CloneDetached();
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    public override string ToString() => Path;

    internal void Remove(SceneComponent component) => components.Remove(component);

    static SceneObject Place(SceneObject copy, Transform? parent) =>
        parent == null ? SceneLoader.Active.Add(copy) : parent.Owner.AddChild(copy);
}
