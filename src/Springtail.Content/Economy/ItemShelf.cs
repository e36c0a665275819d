namespace Springtail.Content;

/// <summary>One kind of item: all that there is of it, shipped under Data/Catalogs, and what the player owns.</summary>
public sealed class ItemShelf
{
    public ItemShelf(string kind, Catalog? catalog = null)
    {
        Kind = kind;
        Catalog = catalog ?? new();
        (Catalog.storageName, Catalog.itemTypeLabel) = ($"Catalogs/{kind}s", kind);
        Catalog.localStorageType = JSONComponent.LocalStorageType.RESOURCES;
        Catalog.readOnAwake = Catalog.readOnly = true;
        Inventory = new() { storageName = $"{kind}Inventory", readOnAwake = true, referenceCatalog = Catalog, includeInCommodityAnalytics = true };
    }

    public string Kind { get; }
    public Catalog Catalog { get; }
    public Inventory Inventory { get; }
}
