namespace Springtail.Drive;

/// <summary>
/// The ways into play that the game offers, taken as a player takes them: from the main menu by clicks, through the places'
/// map or the minigames' page, or with the game's own <c>--level SCENE</c>, which opens a level scene by itself.
/// </summary>
public static class WayIn
{
    static GameManager Session => GameManager.i;

    /// <summary>A gameplay runs and its jumper stands in the level.</summary>
    public static bool InPlay() => GameManager.hasInstance && Session.inGame && Session.levelDetails?.currentCharacterController != null;

    /// <summary>From the main menu to the place: its card on the map and Choose, which comes back to the menu with it behind.</summary>
    public static Driver ToThePlace(Driver game, string locationId)
    {
        game.Until("Play", withinSeconds: 30);
        if (Session.currentLocation?.id == locationId)
            return game;
        game.Click("Places").ClickOnCard(locationId, "Choose");
        return game.Until(() => Session.currentLocation?.id == locationId && LevelManager.i is { levelLoaded: true, levelLoading: false }
            && MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN), withinSeconds: 30).Until("Play", withinSeconds: 10);
    }

    /// <summary>From the main menu to the minigame's attempt: the minigames' page and the card's Play.</summary>
    public static Driver IntoTheMinigame(Driver game, string minigameId)
    {
        game.Until("Play", withinSeconds: 30).Click("Minigames").ClickOnCard(minigameId, "Play");
        return game.Until(InPlay, withinSeconds: 30);
    }

    /// <summary>The scene of a place or a minigame, as <c>--level</c> names it.</summary>
    public static string SceneOf(Item item) => item.data.getString(GameManager.SCENE_KEY, "");
}
