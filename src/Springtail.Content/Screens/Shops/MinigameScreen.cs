/*
 * Builds the minigames page: an ItemSelectionScreen works on a scrolling grid from the shelf's
 * inventory and catalog, and passes a chosen item on to MenuInterface.
 */
namespace Springtail.Content.Screens;

/// <summary>The three challenges away from the trampoline: play one, or unlock it.</summary>
static class MinigameScreen
{
    public const string RowTemplate = "Rows/Minigame";

    public static SceneObject Build(ItemShelf minigames)
    {
        var grid = Grid(ShopCards.ShowcaseWidth, 0).Padded(Theme.Margin);
        // Centred across and held to the top, so that a short list does not sink to the foot of
        // the page.
        grid.Get<UILayout>()!.Alignment = new(0.5f, 0);
        var screen = new ItemSelectionScreen
        {
            itemGrid = grid.Transform,
            inventory = minigames.Inventory,
            showMissingItemsCatalog = minigames.Catalog,
            useCatalogOrdering = true,
        };
        screen.itemSelectedEvent.Wire(Play);
        return FreePage("Minigames", Leave, Scrolling(grid)).With(screen);
    }

    static void Play(Item minigame) => MenuInterface.i.userSelectedMinigame(minigame);

    static void Leave() => MenuInterface.i.goToMainMenu();
}
