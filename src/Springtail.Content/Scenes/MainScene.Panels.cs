using static Springtail.Core.Game.MenuPanels;

namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>
    /// From the back to the front: the HUD lies under screens opened during play, the promotion tile over the main menu and
    /// the results but under any screen that opens on them, and the currency bars over all.
    /// </summary>
    static readonly string[] PanelNames =
    [
        IN_GAME_HUD, MAIN, RESULT_SCREEN, CROSS_PROMO_LAYER, INFO, SETTINGS, PRIVACY_SETTINGS, CONTACT, DAILY_CHALLENGES,
        LOCATION_MAP_SCREEN, MINIGAMES_SCREEN, LOCAL_MULTIPLAYER_SETTINGS, CHARACTER_SCREEN, CHARACTER_SHOP_SCREEN, TRICK_SCREEN,
        POWERUP_SCREEN, GACHA_SCREEN, CURRENCY_DISPLAYS, CURRENCY_DISPLAYS_HARD,
    ];

    /// <summary>Holds the panels. Dialogs and toasts lie on canvases of a higher order.</summary>
    public UICanvas MenuCanvas { get; } = new();

    /// <summary>Its children are the panels: each covers the canvas, and is off until the menu opens it.</summary>
    public ActiveSwitch Panels { get; } = Covering("Panels")
        .With([.. PanelNames.Select(name => Covering(name).Inactive())])
        .Add<ActiveSwitch>();

    /// <summary>The root of one of the <see cref="MenuPanels"/>, for a screen to be put under.</summary>
    public SceneObject Panel(string name) => Panels.get(name) ?? throw new ArgumentException($"There is no panel named {name}");

    void AddPanels() => scene.Add(new SceneObject("Menus", new UIRect()).With(MenuCanvas).With(Panels.Owner));

    static SceneObject Covering(string name) =>
        new(name, new UIRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
}
