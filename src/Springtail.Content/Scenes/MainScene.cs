namespace Springtail.Content.Scenes;

/// <summary>
/// The scene that holds every manager, data component and menu; levels are loaded into it. Each area has a file of its own,
/// whose properties construct its components, so that any area can refer to any other when the scene is put together.
/// </summary>
public sealed partial class MainScene
{
    public const string SceneName = "MenuScene";

    readonly Scene scene;

    MainScene(Scene scene) => this.scene = scene;

    public static void Build(Scene scene) => new MainScene(scene).AddAreas();

    /// <summary>Components are created in this order, so an area may use those above it from its first callback on.</summary>
    void AddAreas()
    {
        // The framework.
        AddFramework();

        // Sound and interface services.
        AddSound();
        AddInterface();

        // The economy.
        AddEconomy();

        // Live operations.
        AddLiveOps();

        // The play session.
        AddPlay();

        // Screens.
        AddPanels();
        AddShops();
        DeveloperCards.Add(StoreCards.Sales(Sales, Cash, JumperStore));
        AddScreens();
        AddGateTimers();
        AddStores();
        AddFrameworkLinks();
        AddShowcase();
        AddEconomyScreens();
        AddLiveContent();
    }

    /// <summary>Puts a component on a root object of its own, named after its class unless a name is given.</summary>
    T Add<T>(T component, string? name = null) where T : SceneComponent => scene.Add(name ?? component.GetType().Name).Add(component);
}
