namespace Springtail.Core.Economy;

/// <summary>The player's stored copies of one catalog's items. It must be created after that catalog.</summary>
public class Inventory : JSONItemList
{
    public Catalog referenceCatalog = null!;
    public readonly GameEvent inventoryChangedNotification = new();

    /// <summary>Whether only the items of the running edition count as missing.</summary>
    public bool limitItemsToVersion = true;

    public bool includeInCommodityAnalytics;

    public Catalog _referenceCatalog => referenceCatalog;
    public GameEvent _inventoryChangedNotification => inventoryChangedNotification;

    public bool couldBeAdded(Item item) => item._maxAmount < 0 || getAmountOfItemsWithId(item.id) < item._maxAmount;

    /// <summary>Answers the new copy of a prototype, or null, without telling the player, when there is no room.</summary>
    public Item? add(Item item)
    {
        if (!couldBeAdded(item))
            return null;
        if (item._isUnique)
        {
            Log.Error("Implement move of item to another inventory, if you need to add Unique item to new inventory like this!!");
            return null;
        }
        var root = new JObject();
        getItemArrayJSONObject(createIfNotFound: true)!.Add(root);
        var copy = hold(item.createUnique(root));
        reportItemChange();
        AchievementManager.i?.checkForCompletion();
        if (includeInCommodityAnalytics)
            CommodityAnalytics.i?.receivedItem(copy);
        return copy;
    }

    public void remove(Item item) => remove(item.uniqueId);

    public void remove(string? uniqueId) => removeAt(items.FindIndex(item => item.uniqueId == uniqueId));

    public void removeOneItemWith(string id) => removeAt(getItemIndex(id));

    public void removeAt(int index)
    {
        if (index < 0)
            return;
        items[index].itemChangedNotification.Remove(reportItemChange);
        items[index].root!._json.Remove();
        items.RemoveAt(index);
        reportItemChange();
    }

    /// <summary>How many entries of a catalog, by default its own, the player can still get.</summary>
    public int getMissingItemAmount(Catalog? catalog = null) =>
        (catalog ?? referenceCatalog).all.Count(item => (!limitItemsToVersion || Version.isItemActive(item)) && couldBeAdded(item));

    public void reportItemChange()
    {
        if (!readOnly)
            setAsChanged();
        inventoryChangedNotification.Raise();
    }

    protected override void read(JObject element)
    {
        var id = new JSONParamizerStatic(element).getString(ITEM_ID_FIELDKEY);
        if (referenceCatalog.getItemWithId(id) is { } prototype)
        {
            hold(prototype.createUnique(element));
            return;
        }
        if (id == null)
            Log.Warning($"Item does not have ID field: {json.ToString(Newtonsoft.Json.Formatting.None)}");
        else
            Log.Warning($"Item with ID not found: {id}/{Name}/{referenceCatalog.Name}");
        // An empty catalog is one that failed to load, which must not cost the player what they own.
        if (id == null || referenceCatalog.Length > 0)
            element.Remove();
    }

    Item hold(Item copy)
    {
        items.Add(copy);
        copy.itemChangedNotification.Add(reportItemChange);
        return copy;
    }
}
