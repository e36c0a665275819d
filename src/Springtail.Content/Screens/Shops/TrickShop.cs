namespace Springtail.Content.Screens;

/// <summary>Every trick, with the price of those that the player has yet to learn.</summary>
static class TrickShop
{
    /// <summary>The catalog's entries name their row by this path.</summary>
    public const string RowTemplate = "Rows/Trick";

    public static SceneObject Build(ItemShelf tricks)
    {
        var grid = Grid(Theme.CardWidth, 0).Padded(Theme.Margin);
        return FreePage("Tricks", Leave, Scrolling(grid)).With(new ItemSelectionScreen
        {
            itemGrid = grid.Transform,
            inventory = tricks.Inventory,
            showMissingItemsCatalog = tricks.Catalog,
            useCatalogOrdering = true,
        }, AboutItem.Viewer());
    }

    public static SceneObject BuildRow()
    {
        var row = new InventoryItemListing { purchaseSelects = false };
        row.getButton = ShopKit.PriceButton("Buy", row.purchase, out row.valueDisplay);
        row.selectButton = Column(Row(Icon("check"), Label("Learnt")).Spaced(4), InPlaySwitch(row)).Spaced(4).Sized(ShopKit.ButtonWidth);
        return ShopKit.Offer(row, SmallPrint().Aligned(TextAlign.Start).Out(out row.productDescription), AboutItem.Button(row),
            row.getButton, row.selectButton);
    }

    /// <summary>Whether the trick's button shows in play, kept for each trick.</summary>
    static SceneObject InPlaySwitch(InventoryItemListing row)
    {
        var control = Switch().Named("Trick switch").Out(out ToggleButton toggle);
        (toggle.rememberSelection, toggle.rememberSelectionKey, toggle.state) = (true, SettingKeys.TRICK_ACTIVE, true);
        control.Add(new AppendItemIDToToggleButton { listing = row, toggleButton = toggle });
        // The tuck is the jump key itself, with no pad to hide.
        var line = Row(SmallPrint("In play"), control).Spaced(Theme.Tight);
        return line.With(new DisableForItems { listing = row, disableIds = [ItemIds.Tuck] });
    }

    static void Leave()
    {
        if (GameManager.i.inGame)
            MenuInterface.i.returnFromTrickMenu();
        else
            MenuInterface.i.goToMainMenu();
    }
}
