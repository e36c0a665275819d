namespace Springtail.Content.Screens;

/// <summary>The outfits of one character, over the character screen: wear one, or buy one.</summary>
static class OutfitShop
{
    public const string RowTemplate = "Rows/Outfit";

    public static SceneObject Build(ItemShelf outfits, out ItemSelectionScreen screen)
    {
        var grid = Column().Named("Outfit list");
        screen = new ItemSelectionScreen
        {
            itemGrid = grid.Transform,
            inventory = outfits.Inventory,
            showMissingItemsCatalog = outfits.Catalog,
            useCatalogOrdering = true,
        };
        var header = Row(IconButton("Back", "back", Leave).AnswersBack(), Heading("Outfits").Aligned(TextAlign.Start).Grow());
        return Dialog("Outfits", header, grid).With(screen);
    }

    public static SceneObject BuildRow()
    {
        var row = new InventoryItemListing { hideSelectIfSelected = true };
        row.getButton = ShopKit.PriceButton("Buy", row.purchase, out row.valueDisplay);
        row.selectButton = Button("Wear", row.applyModifier, Theme.Go).Sized(ShopKit.ButtonWidth, Theme.ButtonHeight + Skins.Lip);
        row.selectedMark = Row(Icon("check"), Label("Wearing")).Sized(ShopKit.ButtonWidth);
        row.previewInfo = SmallPrint("Unlock the character first").Sized(ShopKit.ButtonWidth);
        var about = SmallPrint().Aligned(TextAlign.Start).Out(out row.productDescription);
        return ShopKit.Offer(row, about, row.getButton, row.selectButton, row.selectedMark, row.previewInfo);
    }

    static void Leave() => MenuInterface.i.panelSwitch.setActiveAdditive(MenuPanels.CHARACTER_SHOP_SCREEN, false);
}
