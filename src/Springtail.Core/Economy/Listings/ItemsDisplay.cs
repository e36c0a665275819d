namespace Springtail.Core.Economy;

/// <summary>A plain list of item rows.</summary>
public class ItemsDisplay : SceneComponent
{
    public Transform itemGrid = null!;
    public SceneObject itemDisplayPrototype = null!;

    /// <summary>Rows that are on their way out do not count.</summary>
    public int Count => itemGrid.getActiveChildCount();

    public void initWith(List<Item> items)
    {
        removeAll();
        items.ForEach(add);
    }

    public void add(Item item) => itemGrid.parentToOrigo(JSONInstantiate.instantiateSingle(item.data._json, itemDisplayPrototype)!.Transform);

    public void removeAll()
    {
        itemGrid.setActiveChildren(false);
        itemGrid.destroyAllChildren();
    }
}
