namespace Springtail.Content.Screens;

/// <summary>
/// Every place to jump in, with its best score: choose one, which the main menu then shows behind it and plays in, or unlock
/// it.
/// </summary>
static class LocationMap
{
    public const string RowTemplate = "Rows/Location";

    public static SceneObject Build(ItemShelf locations, out ItemSelectionScreen screen, out ScrollSnapper snapper)
    {
        var page = ShopCards.CarouselPage("Places", locations, Leave, out screen, out snapper);
        screen.itemSelectedEvent.Wire(Go);
        return page.With(new LevelMap { scrollSnapper = snapper });
    }

    /// <summary>Also the minigames' card, which can be played again and again and so marks no choice.</summary>
    public static SceneObject BuildRow(string action, string icon, bool marksChoice = true)
    {
        var row = new InventoryItemListing { purchaseSelects = false, hideSelectIfSelected = marksChoice };
        row.selectButton = Button(action, row.select, Theme.Go, icon);
        row.getButton = ShopKit.PriceButton("Unlock", row.purchase, out row.valueDisplay).Sized(0, Theme.ButtonHeight);
        var card = ShopCards.Showcase(row, ShopCards.ShowcaseWidth, Best(), row.selectButton, row.getButton);
        if (!marksChoice)
        {
            row.selectedMark!.Inactive();
            row.selectedMark = null;
        }
        return card;
    }

    /// <summary>
    /// The best score in the place on the card, and nothing where it has none yet. Its holder keeps the line's room, so that
    /// the buttons of cards with and without a best stand level.
    /// </summary>
    static SceneObject Best()
    {
        var record = new RecordViewer
        {
            recordId = GameplayResults.TOTAL_SCORE,
            getLevelIdFromItemListing = true,
            updateOnEnable = true,
            doesNotHaveOneText = "",
        };
        record.bestDisplayRoot = Row(Icon("crown"), SmallPrint("Best"), Label().Out(out record.bestDisplay)).Named("Best").Spaced(Theme.Tight);
        return Pile(record.bestDisplayRoot).Named("Best holder").With(new UILayoutItem { MinHeight = Theme.SmallIcon }, record);
    }

    static void Go(Item location) => MenuInterface.i.userSelectedLocation(location);

    static void Leave() => MenuInterface.i.goToMainMenu();
}
