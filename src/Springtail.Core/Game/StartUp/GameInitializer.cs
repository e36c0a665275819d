namespace Springtail.Core.Game;

/// <summary>Gives a new player the start amounts and items. It must be created after the commodities and inventories.</summary>
public partial class GameInitializer : SceneComponent
{
    public const string INITIALIZED_KEY = "GAME_INITIALIZED";

    public static bool debug;

    public CommodityInitializer[] commodityInitializers = [];
    public ItemInitializer[] initialItems = [];
    public ItemInitializer[] initialItemModifiers = [];

    /// <summary>Whether later starts give missing initial items again.</summary>
    public bool alwaysRecheckItems = true;

    static GameInitializer() => Statics.OnReset(() => debug = false);

    /// <summary>Wipes the player's progress and starts the game over.</summary>
    public void forceInitAndReload()
    {
        forceInitEverything();
        Analytics.i?.customEvent("InitializeGame");
        LevelManager.i.unloadLevel();
        SceneLoader.Load(SceneLoader.Names[0]);
    }

    public void forceInitEverything()
    {
        JSONComponent.clearAll(true);
        SettingsStore.DeleteAll();
        Timers.i.clearAll();
    }

    protected override void OnCreate()
    {
        if (SettingsStore.GetInt(INITIALIZED_KEY, 0) != 1)
        {
            initFirstRun();
            return;
        }

        // A start amount lost with a damaged document comes back, so that the game stays playable.
        foreach (var initializer in commodityInitializers.Where(initializer => !initializer.target.hadStoredAmount))
            initializer.init();
        if (alwaysRecheckItems)
            initItems();
    }

    void initFirstRun()
    {
        foreach (var initializer in commodityInitializers)
            initializer.init();
        initItems();
        // The documents are written at the end of this frame, so one commit carries the grants and the flag.
        JSONComponent.setAllAsChanged();
        SettingsStore.SetInt(INITIALIZED_KEY, 1);
    }

    void initItems()
    {
        foreach (var initializer in initialItems.Concat(initialItemModifiers))
            initializer.init();
    }

    static void log(string message)
    {
        if (debug)
            Log.Info(message);
    }
}
