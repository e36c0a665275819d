namespace Springtail.Core.Economy;

/// <summary>A catalog item as a reward, with the inventory that it goes to.</summary>
public class ItemContainer : Container<Item>
{
    [JSONTransferrable] public Catalog? sourceCatalog;
    [JSONTransferrable] public Inventory? targetInventory;
    [JSONTransferrable] public string? itemId;

    public Item? _item => getContent();
    public Catalog? _sourceCatalog { get => sourceCatalog; set => sourceCatalog = value; }

    public override object? getContentObject() => content ??= sourceCatalog?.getItemWithId(itemId);

    /// <summary>The new owned copy; null without an inventory, or without room in it.</summary>
    public virtual Item? addToTarget() => _item is { } item ? targetInventory?.add(item) : null;

    public virtual bool couldBeAddedToTarget() => targetInventory == null || (_item is { } item && targetInventory.couldBeAdded(item));

    public bool hasItem() => targetInventory?.hasItemWithId(itemId) == true;

    public bool hasMaxAmountOfItems() => _item is { } item && targetInventory?.couldBeAdded(item) == false;

    public ItemContainer setContent(string id, Catalog catalog, Inventory? inventory)
    {
        (content, itemId, sourceCatalog, targetInventory) = (null, id, catalog, inventory);
        return this;
    }
}
