/*
 * Takes the player from choosing a character, a location or a minigame to the screen or level that
 * follows. The goTo methods hand the current choice to a selection screen and then switch panels;
 * some variants first check one item and then scroll to it. The userSelected methods take the pick
 * back: a character is set on the game at once, while a location or minigame sets the game mode
 * first and then loads, unless it is already the current one.
 */
using static Springtail.Core.Game.MenuPanels;

namespace Springtail.Core.Game;

// Choosing a character, a location or a minigame.
public partial class MenuInterface
{
    public Item? selectedCharacter, selectedLocation, selectedMinigame;
    public ScrollSnapper? mapScreenScrollSnapper, characterScreenScrollSnapper;

    /// <summary>Set by the scene that builds these screens; until then the menu only switches panels.</summary>
    public ItemSelectionScreen? characterSelectionScreen, characterShopScreen, locationSelectionScreen;

    public void goToCharacterMenu()
    {
        // Set before the panel switch, so the screen already knows the character in use when it
        // appears.
        characterSelectionScreen?.lastSelectedItem = game.currentCharacter;
        open("CharacterMenu", CHARACTER_SCREEN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD);
    }

    public void returnFromCharacterMenu()
    {
        if (game.inGame)
            game.returnFromPreJumpSelection(reloadCharacter: true);
        else
            goToMainMenu();
    }

    public void goToCharacterShop(Item item, string command)
    {
        if (command != "customize")
            return;
        characterShopScreen?.itemFilters.idPrefixFilter.startsWith = item.id;
        openOnTop("CharacterShopMenu", CHARACTER_SHOP_SCREEN, CURRENCY_DISPLAYS_HARD);
    }

    public void goToLocationMenu()
    {
        locationSelectionScreen?.lastSelectedItem = game.currentLocation;
        open("LocationMap", LOCATION_MAP_SCREEN, CURRENCY_DISPLAYS);
    }

    public void goToLocationMenuWith(Item item)
    {
        // During a game, or for an id outside the catalog, the current screen stays and no scroll
        // is attempted.
        if (game.inGame || !game.locationCatalog.hasItemWithId(item.id))
            return;
        goToLocationMenu();
        mapScreenScrollSnapper?.scrollTo(item.id);
    }

    public void goToCharacterMenuWith(Item character)
    {
        if (game.inGame || !game.characterCatalog.hasItemWithId(character.id))
            return;
        goToCharacterMenu();
        characterScreenScrollSnapper?.scrollTo(character.id);
    }

    public void goToMinigameMenuWith(Item item)
    {
        if (!game.inGame)
            goToMinigamesMenu();
    }

    public void gotoTuneScreenWithFirstAvailableCharacter()
    {
        if (TuneScreen.i.getFirstAvailableItem(game.characterInventory, out _, game.currentCharacter, null) is not { } character)
            return;
        goToCharacterMenuWith(character);
        TuneScreen.i.openWith(game.characterInventory, character);
    }

    public void userSelectedCharacter(Item item)
    {
        selectedCharacter = item;
        game.setCurrentCharacter(item);
        Analytics.i?.customEvent("SelectedCharacter", "id", item.id);
    }

    public void userSelectedLocation(Item item)
    {
        GameMode.i.setAsSinglePlayer(false);
        // The current location is not loaded again: only the mode changes, and selectedLocation
        // and selectedMinigame keep their earlier values.
        if (item == game.currentLocation)
        {
            goToMainMenu();
            return;
        }
        (selectedLocation, selectedMinigame) = (item, null);
        game.loadLocation(item);
        Analytics.i?.customEvent("SelectedLocation", "id", item.id);
    }

    public void userSelectedMinigame(Item item)
    {
        GameMode.i.setAsMinigame(1, false);
        // When the minigame's location is already current there is no load to wait for, so play
        // starts directly.
        if (item == game.currentLocation)
        {
            play();
            return;
        }
        (selectedLocation, selectedMinigame) = (null, item);
        // Must be set before the load begins, so that it already holds when loading ends, however
        // soon that is.
        game.startGameAfterLevelLoading = true;
        game.loadLocation(item);
    }

    public void reloadLocation()
    {
        if (game.currentLocation is { } location)
            game.loadLocation(location);
    }
}
