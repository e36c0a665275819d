namespace Springtail.Content.Screens;

/// <summary>Every powerup, with how many the player holds and the price of one more.</summary>
static class PowerupShop
{
    public const string RowTemplate = "Rows/Powerup";

    public static SceneObject Build(ItemShelf powerups)
    {
        var grid = Grid(Theme.CardWidth, 0).Padded(Theme.Margin);
        // The screen only makes the rows: one for each kind of powerup, not one for each held copy.
        var screen = new InventoryScreen { itemGrid = grid.Transform, inventory = powerups.Inventory, Enabled = false };
        return FreePage("Powerups", Leave, Scrolling(grid)).With(screen, new CatalogRows { Screen = screen, Catalog = powerups.Catalog });
    }

    public static SceneObject BuildRow()
    {
        var row = new InventoryItemListing { mode = InventoryItemListing.Mode.GET, purchaseSelects = false };
        row.getButton = ShopKit.PriceButton("Buy", row.purchase, out row.valueDisplay);
        var held = SmallPrint().Aligned(TextAlign.Start).Out(out UIText count);
        var detail = Column(SmallPrint().Aligned(TextAlign.Start).Out(out row.productDescription), held).Spaced(2);
        return ShopKit.Offer(row, detail, row.getButton).With(new HeldCount { Row = row, Text = count });
    }

    static void Leave() => MenuInterface.i.returnFromPowerupMenu();
}

/// <summary>A row for each item of a catalog, remade whenever the inventory changes.</summary>
sealed class CatalogRows : SceneComponent
{
    public InventoryScreen Screen { get; set; } = null!;
    public Catalog Catalog { get; set; } = null!;

    protected override void OnEnable()
    {
        rebuild();
        Screen.inventory!.inventoryChangedNotification.Add(rebuild);
    }

    protected override void OnDisable() => Screen.inventory!.inventoryChangedNotification.Remove(rebuild);

    void rebuild()
    {
        Screen.removeAllProducts();
        foreach (var item in Catalog.all)
            Screen.createOneItem(item, hasOne: false);
    }
}

/// <summary>"You have 3" under a row that sells more of something.</summary>
sealed class HeldCount : SceneComponent
{
    public InventoryItemListing Row { get; set; } = null!;
    public UIText Text { get; set; } = null!;

    int shown = -1;

    protected override void OnLateFrame()
    {
        var held = Row.item == null ? 0 : Row.targetInventory?.getAmountOfItemsWithId(Row.item.id) ?? 0;
        if (held != shown)
            (Text.Text, shown) = (held == 0 ? "" : $"You have {held}", held);
    }
}
