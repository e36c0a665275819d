namespace Springtail.Core.UI;

/// <summary>Holds rows that are made from a template.</summary>
public class ItemContainerBox : SceneComponent
{
    /// <summary>The rows' parent; this object when left empty.</summary>
    public Transform? itemsRoot;
    public SceneObject itemProto = null!;
    public bool clearOnAwake;

    Transform root => itemsRoot ??= Transform;

    public T addItem<T>(SceneObject? proto = null) where T : class
    {
        var row = (proto ?? itemProto).Clone(root);
        row.Transform.resetLocal();
        return row.Get<T>()!;
    }

    public void removeAllItems() => root.destroyAllChildren();

    protected override void OnCreate()
    {
        if (clearOnAwake)
            removeAllItems();
    }
}
