namespace Springtail.Core.Game;

// The chosen location and character, and the level that is loaded for them.
public partial class GameManager
{
    /// <summary>The data key under which a location or minigame names its scene.</summary>
    public const string SCENE_KEY = "Scene";

    public const string LAST_LOADED_LEVEL_KEY = "LAST_LOADED_LEVEL";
    public const string LAST_SELECTED_CHARACTER_KEY = "LAST_SELECTED_CHARACTER";
    const string PROTOTYPE_KEY = "Prototype";

    public string defaultLevelId = "", defaultCharacterId = "", defaultCharacterId2 = "";

    /// <summary>Its offer follows the current character.</summary>
    public TuneSink? characterTuneSink;

    public bool startGameAfterLevelLoading;

    SceneObject? characterProto;

    /// <summary>Null while no level is loaded.</summary>
    public LevelDetails? levelDetails { get; private set; }

    public Item? currentLocation { get; private set; }

    public Item? currentCharacter { get; private set; }

    LevelDetails level => levelDetails ?? throw new InvalidOperationException("No level is loaded");

    public void loadLocation(Item item)
    {
        if (LevelManager.i.levelLoading)
            return;
        MenuInterface.i.panelSwitch.deactivateAll();
        // The old level goes only between frames, and its jumper must not take another step without it.
        levelDetails?.clearLevel();
        LevelManager.i.unloadLevel();
        (levelDetails, currentLocation) = (null, item);
        LevelManager.i.loadLevel(item.text(SCENE_KEY));
    }

    public void setLocationAsLoaded(Item item) => currentLocation = item;

    public void levelLoaded()
    {
        levelDetails = SceneObject.FindAll<LevelDetails>().FirstOrDefault();
        if (levelDetails == null)
        {
            Log.Error("Did not find Level Details Objects!");
            levelLoadFailed();
            return;
        }
        levelDetails.pickUps?.pickUpCallback.ClearRuntimeListeners();
        levelDetails.pickUps?.pickUpCallback.Add(onPlayerPickedUp);
        levelDetails.clearLevel();
        SettingsManager.i.setAfterLoadingLevel();
        // The place to come back to at the next start. A minigame is played from a place and is not one, and coming back
        // to it would find no place at all: the start would fall back to the first one.
        if (currentLocation is { } place && locationCatalog.hasItemWithId(place.id))
            SettingsStore.SetString(LAST_LOADED_LEVEL_KEY, place.id);

        var playAtOnce = startGameAfterLevelLoading;
        startGameAfterLevelLoading = false;
        if (playAtOnce && canStartGameplay())
            MenuInterface.i.play();
        else
            openMainMenu();
    }

    /// <summary>Falls back to the default location or, when that is the one that failed, to the menu alone.</summary>
    public void levelLoadFailed()
    {
        startGameAfterLevelLoading = false;
        GameMode.i.setAsSinglePlayer(false);
        if (currentLocation?.id != defaultLevelId && locationInventory.getItemWithId(defaultLevelId) is { } fallback)
            loadLocation(fallback);
        else
            openMainMenu();
    }

    public void setCurrentCharacter(Item item)
    {
        // The last run's jumper would stay lying on the bed behind the menu, as if the choice had not been taken.
        if (!inGame && item.id != currentCharacter?.id)
            levelDetails?.clearLevel();
        setCurrentCharacterInternal(item);
        MenuInterface.i.goToMainMenu();
        saveCharacterSelection();
    }

    public void setCurrentCharacterInternal(Item item)
    {
        currentCharacter = item;
        characterProto = protoOf(item);
        characterTuneSink?.itemFilter = item;
        if (characterProto == null)
            Log.Warning($"GameManager: no character template for {item.id} at \"{item.text(PROTOTYPE_KEY)}\"");
    }

    public void saveCharacterSelection() => SettingsStore.SetString(LAST_SELECTED_CHARACTER_KEY, currentCharacter?.id ?? "");

    public SceneObject? getDefautCharacterProto() => protoOf(defaultCharacter());

    protected override void OnFirstFrame()
    {
        SettingsManager.i.computeSettings();
        started = true;
        commodityThrowAwayUIArea.setAsRect(commodityThrowAwayArea);
        // A level that was opened by itself is there already, and makes its own choices.
        if (!LevelManager.i.levelLoaded && SceneObject.Find("Level") == null)
        {
            restoreLocation();
            if (currentCharacter == null)
                restoreCharacter();
        }
        currencyBar = MenuInterface.i.panelSwitch.get(MenuPanels.CURRENCY_DISPLAYS);
    }

    void restoreLocation()
    {
        if (LevelManager.CheckIfCrashedWhileLoading())
            SettingsStore.Delete(LAST_LOADED_LEVEL_KEY);
        var id = storedId(LAST_LOADED_LEVEL_KEY, defaultLevelId);
        var last = locationInventory.getItemWithId(id);
        if ((last != null && Version.isItemActive(last) ? last : locationInventory.getItemWithId(defaultLevelId)) is { } location)
            loadLocation(location);
        else
            Log.Error($"Level not found: {id}");
    }

    /// <summary>The character chosen last, or the default one.</summary>
    public void restoreCharacter()
    {
        var id = storedId(LAST_SELECTED_CHARACTER_KEY, defaultCharacterId);
        if ((characterInventory.getItemWithId(id) ?? defaultCharacter()) is { } character)
            setCurrentCharacterInternal(character);
        else
            Log.Error($"Character not found: {id}");
    }

    Item? defaultCharacter() =>
        characterInventory.getItemWithId(defaultCharacterId) ?? characterInventory.getItemWithId(defaultCharacterId2);

    static string storedId(string key, string fallback) => SettingsStore.GetString(key, "") is { Length: > 0 } id ? id : fallback;

    static SceneObject? protoOf(Item? character) => AppResources.Load<SceneObject>(character.text(PROTOTYPE_KEY));

    static void openMainMenu()
    {
        MenuInterface.i.goToMainMenu();
        MusicManager.i.unpause(MENU_MUSIC);
        InGameNotificator.i.setOkToshow(true);
    }
}
