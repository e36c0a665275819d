namespace Springtail.Content.Screens;

/// <summary>Powerups and mystery boxes: buy them, open or sell what is in the bag, and combine two into something better.</summary>
static class PowerupShop
{
    public const string RowTemplate = "Rows/Powerup", BoxRowTemplate = "Rows/Box";

    public static SceneObject Build(ItemShelf powerups, out ItemSelectionScreen combining)
    {
        // The lists take the height that the window has below the tabs.
        var tabs = Tabs(("Shop", Shop(powerups).Tall()), ("Bag", Bag(powerups).Tall()), ("Combine", Combine(powerups, out combining).Tall()));
        return FreePage("Powerups", Leave, Column(tabs.Tall()).Padded(new(0, Theme.Gap, 0, Theme.Margin)));
    }

    public static SceneObject BuildRow() => Goods(new InventoryItemListing { mode = InventoryItemListing.Mode.GET, purchaseSelects = false });

    public static SceneObject BuildBoxRow()
    {
        var row = new InventoryItemListing { purchaseSelects = false };
        row.openButton = Button("Open", row.open, Theme.Go, "gift").Sized(ShopKit.ButtonWidth * 0.8f, Theme.ButtonHeight + Skins.Lip);
        return Goods(row, row.openButton);
    }

    /// <summary>One row for each kind of thing on sale, not one for each held copy.</summary>
    static SceneObject Shop(ItemShelf powerups)
    {
        var grid = TopGrid();
        var screen = new InventoryScreen { itemGrid = grid.Transform, inventory = powerups.Inventory, Enabled = false };
        return Scrolling(grid).Named("Shop list").With(screen, new CatalogRows { Screen = screen, Catalog = powerups.Catalog });
    }

    static SceneObject Bag(ItemShelf powerups)
    {
        var grid = TopGrid();
        var screen = new InventoryScreen { itemGrid = grid.Transform, inventory = powerups.Inventory, clearOnDisable = true };
        return Scrolling(grid).Named("Bag list").With(screen);
    }

    /// <summary>Pick two: a match becomes the powerup of its recipe.</summary>
    static SceneObject Combine(ItemShelf powerups, out ItemSelectionScreen screen)
    {
        var grid = TopGrid();
        var picked = Row().Named("Picked").Spaced(Theme.Tight);
        var display = new ItemsDisplay { itemGrid = picked.Transform, itemDisplayPrototype = Picked() };
        screen = new ItemSelectionScreen { itemGrid = grid.Transform, inventory = powerups.Inventory, selectedItemsDisplay = display, clearOnDisable = true };
        var hint = Row(Title("Pick two of a kind to make something better.", Theme.BodyText), picked).Padded(new(Theme.Margin, 0)).With(display);
        return Column(hint, Scrolling(grid).Tall()).Named("Combine list").With(screen, new StartsCombining());
    }

    /// <summary>A short list starts at the top of its page, under the tabs, not at the foot of an empty page.</summary>
    static SceneObject TopGrid()
    {
        var grid = Grid(Theme.CardWidth, 0).Padded(Theme.Margin);
        grid.Get<UILayout>()!.Alignment = new(0.5f, 0);
        return grid;
    }

    static SceneObject Picked()
    {
        var listing = new ItemListing();
        return Row(Icon(null, Theme.SmallIcon).Out(out listing.iconImage)).Named("Pick").With(listing);
    }

    /// <summary>A row of the shop, the bag and the combiner: what it offers or holds, and the controls for each.</summary>
    static SceneObject Goods(InventoryItemListing row, params SceneObject[] more)
    {
        row.getButton = ShopKit.PriceButton("Buy", row.purchase, out row.valueDisplay);
        row.selectButton = Button("Pick", row.select, Theme.Go).Sized(ShopKit.ButtonWidth * 0.7f, Theme.ButtonHeight + Skins.Lip);
        row.sellButton = Button("Sell", row.verifySell, Theme.Muted).Sized(ShopKit.ButtonWidth * 0.6f, Theme.ButtonHeight + Skins.Lip);
        row.sellVerification = new() { type = MessageBox.Type.YES_NO, title = "Sell it?", content = "Sell ${name} for ${price}?", callbackOnlyOnOK = true };
        row.sellVerification.readyCallback.Wire(row.sell);
        var held = SmallPrint().Aligned(TextAlign.Start).Out(out UIText count);
        var detail = Column(SmallPrint().Aligned(TextAlign.Start).Out(out row.productDescription), held).Spaced(2);
        return ShopKit.Offer(row, detail, [row.getButton, row.selectButton, .. more, row.sellButton])
            .With(new HeldCount { Row = row, Text = count });
    }

    static void Leave() => MenuInterface.i.returnFromPowerupMenu();
}

/// <summary>Starts a fresh combination whenever its page is shown.</summary>
sealed class StartsCombining : SceneComponent
{
    protected override void OnEnable() => ItemCombiner.i.startCombineProcess();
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
        // Every row here offers its item, whatever its template shows by default.
        foreach (var row in Screen.itemGrid.Owner.GetAllInChildren<InventoryItemListing>())
        {
            row.setMode(InventoryItemListing.Mode.GET);
            row.updateInfo();
        }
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
