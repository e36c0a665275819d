/*
 * Lets a level scene be played without passing through the menu. openMainSceneForTesting loads the
 * main scene beside the level, and after a short delay startTesting does by hand what a menu
 * choice and a level load otherwise do: it finds an item for the scene, sets the mode and
 * selection, marks the level as loaded and plays.
 */
namespace Springtail.Core.Game;

// A level scene that is opened by itself fetches the main scene and starts playing.
public partial class LevelDetails
{
    const string MAIN_SCENE = "MenuScene";
    const float TESTING_START_DELAY = 0.25f;

    void openMainSceneForTesting()
    {
        SceneLoader.LoadAdditive(MAIN_SCENE);
        CallAfter(TESTING_START_DELAY, startTesting);
    }

    void startTesting()
    {
        var (game, menu, sceneName) = (GameManager.i, MenuInterface.i, Owner.Scene!.Name);
        menu.setToInGame();
        // The player's own jumper in the outfit they last put on, as the menu's Play would give them.
        game.restoreCharacter();

        var location = listNamed("LocationCatalog").getItemWithStringField<Item>(GameManager.SCENE_KEY, sceneName);
        var minigame = listNamed("MinigameCatalog").getItemWithStringField<Item>(GameManager.SCENE_KEY, sceneName);
        var item = location ?? minigame ?? borrowLocation(sceneName);
        // A scene in both catalogs counts as a location. When neither has it, minigame is null and
        // the borrowed item is not, so this is false and the scene is played as a location.
        if (item == minigame)
        {
            GameMode.i.setAsMinigame(1, true);
            (menu.selectedLocation, menu.selectedMinigame) = (null, listNamed("MinigameInventory").getItemWithId(item.id) ?? item);
        }
        else
        {
            GameMode.i.setAsSinglePlayer(false);
            (menu.selectedLocation, menu.selectedMinigame) = (listNamed("LocationInventory").getItemWithId(item.id) ?? item, null);
        }

        game.setLocationAsLoaded(item);
        // Takes the place of loadLevel, since the scene is open already; without it levelLoaded
        // would stay false and unloadLevel would do nothing.
        LevelManager.i.afterLoadingSetups(sceneName);
        game.levelLoaded();
        menu.play();
    }

    static Item borrowLocation(string sceneName)
    {
        Log.Info("Level is not in LocationCatalog or MinigameCatalog, for testing purposes, setting last level and adjusting this scene to last level...");
        var borrowed = listNamed("LocationCatalog").getItemAt(1)!;
        borrowed.data._json[GameManager.SCENE_KEY] = sceneName;
        return borrowed;
    }

    static JSONItemList listNamed(string name) => SceneObject.Find(name)!.Get<JSONItemList>()!;
}
