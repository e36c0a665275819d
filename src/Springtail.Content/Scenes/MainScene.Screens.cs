/*
 * Fills the menu panels with their screens and lays the dialog canvas over them. AddScreens copies
 * DeveloperCards and InterfaceDialogs into the canvas as it builds it, so whatever adds to those
 * lists must have run before. On the dialog canvas the order of the list is the order of drawing,
 * from back to front. The focus ring gets a canvas of its own.
 */
using static Springtail.Core.Game.MenuPanels;

namespace Springtail.Content.Scenes;

public sealed partial class MainScene
{
    /// <summary>Lies over the menus, and holds hints, dialogs, toasts and flying marks.</summary>
    public UICanvas DialogCanvas { get; } = Element("Dialogs").Add(new UICanvas { Order = 10 });

    public MessageBox Messages { get; } = new();
    public ContinueDialog Continue { get; } = new();
    public InGameNotificator Toasts { get; } = new();
    public MarkAnimator Marks { get; } = new();
    public NetworkConnections Connections { get; } = new();
    public Tutorials Tutorial { get; } = new();

    /// <summary>An area that is added before the screens may put cards of its own here.</summary>
    List<SceneObject> DeveloperCards { get; } = [];

    void AddScreens()
    {
        // Kept in a variable because the tutorial bubbles below need the same menu.
        var menu = MainMenu.Build(Minigames, Coins);
        Panel(MAIN).With(menu);
        Panel(SETTINGS).With(SettingsScreen.Build(Notifications));
        Panel(INFO).With(InfoScreen.Build(Menu));
        Panel(LOCAL_MULTIPLAYER_SETTINGS).With(LocalMultiplayerScreen.Build(MultiplayerAccess));
        Panel(RESULT_SCREEN).With(ResultsScreen.Build(this));
        Panel(CURRENCY_DISPLAYS).With(CurrencyBar.Build(Coins, place: 0));
        Panel(CURRENCY_DISPLAYS_HARD).With(CurrencyBar.Build(Gems, place: 1), CurrencyBar.Build(Energy));
        // The panel joins the dialog canvas before the toasts and dialogs do, so those show over
        // it.
        if (Version.i.mode == Version.Mode.DEBUG)
            DialogCanvas.Owner.With(DeveloperPanel.Build([DeveloperPanel.Cheats(this), DeveloperPanel.Samples(), .. DeveloperCards, DeveloperPanel.Tutorials()]));

        scene.Add(DialogCanvas.Owner.With(
        [
            TutorialBubbles.Build(Tutorial, menu),
            // Under the dialogs, which dim it like the rest of the screen.
            Notices.Toast(Toasts),
            Element("Taking turns").With(new TakingTurns { Toasts = Toasts }),
            ContinueOffer.Build(Continue),
            DisplayCard.KeepQuestion(),
            MessageDialog.Build(Messages),
            .. InterfaceDialogs,
            Notices.Connecting(Add(Connections)),
            Notices.Marks(Marks),
        ]));
        // The highest order there is, so the ring stays visible over dialogs, ads and the purchase
        // sheet alike.
        scene.Add(Element("Focus").With(new UICanvas { Order = int.MaxValue }).With(FocusRing.Build()));
    }
}
