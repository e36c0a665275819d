namespace Springtail.Engine.Scenes;

/// <summary>Object trees that are loaded and unloaded together.</summary>
[SharedByClones]
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public bool IsLoaded { get; private set; } = true;

    /// <summary>While its builder runs, a scene's objects can be found but get no callbacks.</summary>
    internal bool IsAssembling { get; private set; }

    internal List<Transform> Roots { get; } = [];

    /// <summary>Makes the object a root of this scene, and answers it.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Transform.SetParent(null);
        root.Transform.Unlink();
        root.MoveTo(this);
        Roots.Add(root.Transform);
        root.Settle();
        return root;
    }

    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Runs the builder, then creates and enables what it added, in the order of the tree.</summary>
    internal void Assemble(Action<Scene> build)
    {
        IsAssembling = true;
        Guard.Run(this, build);
        IsAssembling = false;
        foreach (var root in Roots.ToArray())
            root.Owner.Settle(evenIfUnchanged: true);
    }

    /// <summary>Later roots go first, so that managers outlive what depends on them.</summary>
    internal void Clear()
    {
        IsLoaded = false;
        while (Roots.Count > 0)
            Roots[^1].Owner.DestroyNow();
    }
}
