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
        });
    }

    public static SceneObject BuildRow()
    {
        var row = new InventoryItemListing { purchaseSelects = false };
        row.getButton = ShopKit.PriceButton("Buy", row.purchase, out row.valueDisplay);
        row.selectButton = Row(Icon("check"), Label("Learnt")).Sized(ShopKit.ButtonWidth);
        return ShopKit.Offer(row, SmallPrint().Aligned(TextAlign.Start).Out(out row.productDescription), row.getButton, row.selectButton);
    }

    static void Leave()
    {
        if (GameManager.i.inGame)
            MenuInterface.i.returnFromTrickMenu();
        else
            MenuInterface.i.goToMainMenu();
    }
}
