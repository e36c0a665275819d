/*
 * Builds the character carousel page and, separately, the card for one character. The page passes
 * a chosen item, or an item with a command, on to MenuInterface, while the card's buttons act on
 * its own InventoryItemListing. Which of the card's controls show depends partly on that listing's
 * mode.
 */
namespace Springtail.Content.Screens;

/// <summary>Every character side by side: choose one, unlock one, train it, or dress it.</summary>
static class CharacterScreen
{
    public const string RowTemplate = "Rows/Character";
    public const string Customize = "customize";

    public static SceneObject Build(ItemShelf characters, out ItemSelectionScreen screen, out ScrollSnapper snapper)
    {
        var page = ShopCards.CarouselPage("Characters", characters, Leave, out screen, out snapper);
        screen.itemSelectedEvent.Wire(Choose);
        screen.customEvent.Wire(Dress);
        return page;
    }

    public static SceneObject BuildRow()
    {
        var row = new InventoryItemListing { purchaseSelects = false, hideSelectIfSelected = true };
        row.selectButton = Button("Choose", row.select, Theme.Go);
        row.getButton = ShopKit.PriceButton("Unlock", row.purchase, out row.valueDisplay).Sized(0, Theme.ButtonHeight);
        row.getWithCashButton = ShopKit.PriceButton("Buy now", row.purchaseWithCash, out row.getWithCashPriceDisplay).Sized(0, Theme.ButtonHeight);
        row.tuneButton = Button("Train", row.tune, icon: "upgrade");
        // Made without an action because its handler needs an argument: the next line wires
        // Clicked to sendCustomEvent with Customize, so a press sends "customize".
        var dress = Button("Outfits", null, Theme.Gem, "outfit").Out(out UIButton outfits);
        outfits.Clicked.Wire(row.sendCustomEvent, Customize);
        var owned = Row(row.tuneButton, dress).Named("Owned").Spaced(Theme.Tight);
        // Training and outfits sit in one row so that a single ShownInModes governs both; the jump
        // level is tied to the same SELECT mode.
        owned.Add(new ShownInModes { Row = row, Modes = [InventoryItemListing.Mode.SELECT] });
        return ShopCards.Showcase(row, ShopCards.ShowcaseWidth, row.selectButton, row.getButton, row.getWithCashButton, JumpLevel(row), owned);
    }

    /// <summary>How far the character's jump is trained, on the characters the player has.</summary>
    static SceneObject JumpLevel(InventoryItemListing row)
    {
        // The viewer has to exist before the row is built, since Out stores the new label in its
        // levelInfo; the viewer then joins the row it fills in.
        var viewer = new LeveledValueViewer { valueId = "jump_power" };
        var level = Row(Icon("height"), Label("Jump"), Label().Out(out viewer.levelInfo)).Named("Jump level").Spaced(Theme.Tight);
        return level.With(viewer, new ShownInModes { Row = row, Modes = [InventoryItemListing.Mode.SELECT] });
    }

    static void Choose(Item character) => MenuInterface.i.userSelectedCharacter(character);

    static void Dress(Item character, string command) => MenuInterface.i.goToCharacterShop(character, command);

    static void Leave() => MenuInterface.i.returnFromCharacterMenu();
}
