namespace Springtail.Core.Economy;

/// <summary>A mystery box. What is in it is kept in its state.</summary>
public class ItemContainerItem : ContainerItem<ItemContainer>
{
    public ItemContainerItem(JObject data) : base(data) { }

    public ItemContainerItem(JObject root, JObject data) : base(root, data)
    {
        if (state!.getJSONObject(CONTAINER_JSON_KEY) is { } stored)
            JSONTransfer.JSONToObject(stored, container = new());
    }

    public static new Item createPrototype(JObject data) => new ItemContainerItem(data);

    public override Item createUnique(JObject root) => new ItemContainerItem(root, data._json);

    /// <summary>The caller marks the inventory as changed.</summary>
    public override void setContainer(ItemContainer to)
    {
        base.setContainer(to);
        state?.setJSONObject(CONTAINER_JSON_KEY, JSONTransfer.objectToJSON(to));
    }

    /// <summary>
    /// Pays, and swaps the box for its content. The content goes where its container sends it, or else beside the box: an
    /// inventory whose catalog does not know an item would drop it at the next start. Null, with nothing changed, when any
    /// of that cannot be done.
    /// </summary>
    public Item? open(Inventory inventory)
    {
        var target = container?.targetInventory ?? inventory;
        if (container?._item is not { } prize || !inventory.all.Contains(this) || !target.couldBeAdded(prize)
            || !target.referenceCatalog.hasItemWithId(prize.id) || !container.open())
            return null;
        inventory.remove(this);
        return target.add(prize);
    }
}
