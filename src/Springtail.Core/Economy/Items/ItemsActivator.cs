/*
 * Routes each request to the first entry of itemTypes that fits, found by inventory or catalog.
 * That entry makes, checks and stores the choice. When none fits, the getters answer null and the
 * setters false.
 */
namespace Springtail.Core.Economy;

/// <summary>Remembers which item of each kind the player has chosen.</summary>
public partial class ItemsActivator : SceneComponent
{
    public ActiveItemType[] itemTypes = [];
    public bool checkOnStart = true;

    public Item? getActiveItemForInventory(Inventory inventory) => typeOf(inventory)?.getActiveItem();

    public Item? getActiveItemForCatalog(Catalog catalog) => typeOf(catalog)?.getActiveItem();

    public Item? getDefaultItemForInventory(Inventory inventory) => typeOf(inventory)?.getDefaultItem();

    public Item? getDefaultItemForCatalog(Catalog catalog) => typeOf(catalog)?.getDefaultItem();

    public bool setActiveItemForInventory(Inventory inventory, Item item) => typeOf(inventory)?.setActiveItem(item) == true;

    public bool setActiveItemForCatalog(Catalog catalog, Item item) => typeOf(catalog)?.setActiveItem(item) == true;

    /// <summary>
    /// Order matters: the first entry that accepts the id wins, and one that requires neither
    /// catalog nor inventory accepts every id.
    /// </summary>
    public bool setActiveItem(Item item) => Array.Find(itemTypes, type => type.checkAvailabilityFor(item.id))?.setActiveItem(item) == true;

    protected override void OnFirstFrame()
    {
        // Asking is enough to restore the stored choice or fall back to a default.
        if (checkOnStart)
            Array.ForEach(itemTypes, type => type.getActiveItem());
    }

    ActiveItemType? typeOf(JSONItemList list) => Array.Find(itemTypes, type => type.inventory == list || type.catalog == list);
}
