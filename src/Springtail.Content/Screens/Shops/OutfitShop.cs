/*
 * Builds the outfit dialog and, separately, the card for one outfit. The dialog's
 * ItemSelectionScreen takes both the inventory and the catalog of the shelf, and is handed back to
 * the caller. Buying and wearing go from the card straight to its listing.
 */
namespace Springtail.Content.Screens;

/// <summary>
/// The outfits of one character, over the character screen, side by side: the character turning on a little stage in
/// each, to wear one or buy one.
/// </summary>
static class OutfitShop
{
    public const string RowTemplate = "Rows/Outfit";

    const float CardWidth = 272, StageHeight = 160;

    public static SceneObject Build(ItemShelf outfits, out ItemSelectionScreen screen)
    {
        var grid = Row().Named("Outfit list");
        screen = new ItemSelectionScreen
        {
            itemGrid = grid.Transform,
            inventory = outfits.Inventory,
            showMissingItemsCatalog = outfits.Catalog,
            useCatalogOrdering = true,
        };
        var header = Row(IconButton("Back", "back", Leave).AnswersBack(), Heading("Outfits").Aligned(TextAlign.Start).Grow());
        return Dialog("Outfits", header, grid).Standing(0.43f).With(screen);
    }

    public static SceneObject BuildRow()
    {
        var row = new InventoryItemListing { hideSelectIfSelected = true };
        // The "Wearing" mark and the preview note below get this same height, so that cards
        // showing one or the other stand level.
        row.getButton = ShopKit.PriceButton("Buy", row.purchase, out row.valueDisplay).Sized(0, Theme.ButtonHeight + Skins.Lip);
        // Wearing runs applyModifier, not select as on the character card, and Build wires no
        // itemSelectedEvent.
        row.selectButton = Button("Wear", row.applyModifier, Theme.Go);
        row.selectedMark = Row(Icon("check"), Label("Wearing")).Named("Wearing").Spaced(Theme.Tight).Sized(0, Theme.ButtonHeight + Skins.Lip);
        row.previewInfo = SmallPrint("Unlock the character first").Sized(0, Theme.ButtonHeight + Skins.Lip);
        // The card is padded by Theme.Gap on each side, so the stage takes the card's width less
        // two gaps.
        var stage = ShopCards.Stage(row, CardWidth - 2 * Theme.Gap, StageHeight);
        var name = Heading().Out(out row.productTitle);
        var about = SmallPrint().Out(out row.productDescription);
        return Column(stage, name, about, Spacer(), row.getButton, row.selectButton, row.selectedMark, row.previewInfo)
            .Named("Outfit").Spaced(Theme.Tight).Padded(Theme.Gap).On(Skins.Bubble).Sized(CardWidth).With(row);
    }

    static void Leave() => MenuInterface.i.panelSwitch.setActiveAdditive(MenuPanels.CHARACTER_SHOP_SCREEN, false);
}
