/*
 * Fills a grid from an inventory and keeps it current. Enabling builds the rows and subscribes
 * rebuild to the inventory's changes, and disabling unsubscribes it. Each rebuild removes the rows
 * and sends the owned and missing items through createOneItem, which filters them and creates a
 * row from the item's template. Subclasses adapt rows by overriding forEachCreatedObject or
 * forEachInventoryItemListing. A changed filter shows at the next rebuild.
 */
namespace Springtail.Core.Economy;

/// <summary>A grid with a row for each owned item and, when it has a catalog, for each missing one.</summary>
public class InventoryScreen : SceneComponent
{
    const string ROW_TEMPLATE_KEY = "inventoryPrefab";

    public Transform itemGrid = null!;
    public UIText? titleText;
    public Inventory? inventory;
    public Catalog? showMissingItemsCatalog;
    public GameEvent getMissingItemsEvent = new(), upsellEvent = new();
    public InventoryItemListing.CustomEvent customEvent = new();
    public bool instantiateFromPool, useCatalogOrdering, useScrollSnapObjects, usePlacementReferences, clearOnDisable;
    public DefaultItemFilters itemFilters = new();
    public readonly ItemFilters customItemFilters = new();

    /// <summary>
    /// Assigning neither rebuilds nor moves the subscription made in OnEnable, so set it while the
    /// screen is disabled.
    /// </summary>
    public Inventory? _inventory { get => inventory; set => inventory = value; }
    public DefaultItemFilters _itemFilters => itemFilters;
    public ItemFilters _customItemFilters => customItemFilters;

    public virtual void open() => Owner.SetActive(true);

    public void close() => Owner.SetActive(false);

    public void rebuild()
    {
        removeAllProducts();
        loadItemsFromInventory();
    }

    public void removeAllProducts()
    {
        // With scroll snap objects, only children that carry a ScrollSnapTarget are rows; others
        // in the grid stay.
        if (instantiateFromPool && useScrollSnapObjects)
            itemGrid.returnToPoolAllChildrenWith<ScrollSnapTarget>();
        else if (instantiateFromPool)
            itemGrid.returnToPoolAllChildren();
        else
        {
            // ToArray takes a copy, since the loop removes children from the grid it reads.
            foreach (var row in itemGrid.Children.ToArray().Where(child => !useScrollSnapObjects || child.Get<ScrollSnapTarget>() != null))
                row.Owner.Inactive().Destroy();
        }
    }

    public void loadItemsFromInventory()
    {
        if (inventory == null)
            return;
        var missing = showMissingItemsCatalog?.all.Where(item => !inventory.hasItemWithId(item.id)) ?? [];
        var shown = inventory.all.Concat(missing);
        // With catalog A, B, C and two owned B, the list B, B, A, C becomes A, B, B, C. OrderBy is
        // stable, so copies keep their inventory order. Owned items unknown to the catalog drop
        // out.
        if (useCatalogOrdering && showMissingItemsCatalog is { } catalog)
            shown = shown.Where(item => catalog.hasItemWithId(item.id)).OrderBy(item => catalog.getItemIndex(item.id));
        foreach (var item in shown.ToList())
            createOneItem(item, hasOne: item._isUnique);
    }

    public void createOneItem(Item item, bool hasOne)
    {
        // The filters come first, so a rejected item costs no object. An item whose template
        // yields none gets no row.
        if (itemFilters.passItem(item) && customItemFilters.passItem(item)
            && JSONInstantiate.instantiateSingle(item.data._json, ROW_TEMPLATE_KEY, instantiateFromPool) is { } row)
            forEachCreatedObject(row, item, hasOne);
    }

    public void startTuning(LeveledValueItem item) => TuneScreen.i.openWith(inventory!, item);

    protected virtual void forEachCreatedObject(SceneObject go, Item item, bool hasOne)
    {
        // Looked up before the row is named and parented: the row takes the same name, and Find
        // could otherwise return the row itself.
        var place = usePlacementReferences ? itemGrid.Find(item.id)?.Get<PlacementReference>() : null;
        go.Name = item.id;
        itemGrid.parentToOrigo(go.Transform);
        place?.setPlacementFor(go);
        if (go.Get<InventoryItemListing>() is { } listing)
            forEachInventoryItemListing(listing, item, hasOne);
    }

    /// <summary>
    /// The base does not read hasOne and leaves the mode alone; an override can derive the mode
    /// from it. A target inventory already set on the row is kept.
    /// </summary>
    protected virtual void forEachInventoryItemListing(InventoryItemListing listing, Item item, bool hasOne)
    {
        listing.targetInventory ??= inventory!;
        listing.setItem(item);
        (listing.sourceCatalog, listing.getMissingItemEvent) = (showMissingItemsCatalog, getMissingItemsEvent);
        (listing.upsellEvent, listing.customEvent) = (upsellEvent, customEvent);
    }

    protected override void OnEnable()
    {
        // Changes made while disabled were not heard, so the rows are built anew before listening
        // starts.
        rebuild();
        inventory?.inventoryChangedNotification.Add(rebuild);
    }

    protected override void OnDisable()
    {
        inventory?.inventoryChangedNotification.Remove(rebuild);
        // Otherwise the rows stay until the next rebuild.
        if (clearOnDisable)
            removeAllProducts();
    }
}
