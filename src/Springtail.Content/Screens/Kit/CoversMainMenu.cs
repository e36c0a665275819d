namespace Springtail.Content.Screens;

/// <summary>
/// A screen that opens over the main menu without being one of its panels puts the menu and the promotion tile beside it
/// out of sight while it is open, so that its title does not sit on the menu's buttons, and brings them back when it closes.
/// </summary>
sealed class CoversMainMenu : SceneComponent
{
    static readonly string[] covered = [MenuPanels.MAIN, MenuPanels.CROSS_PROMO_LAYER];

    readonly List<SceneObject> hidden = [];

    protected override void OnEnable()
    {
        if (MenuInterface.i.panelSwitch.get(MenuPanels.MAIN) is not { ActiveSelf: true })
            return;
        foreach (var name in covered)
        {
            if (MenuInterface.i.panelSwitch.get(name) is { ActiveSelf: true } panel)
            {
                panel.SetActive(false);
                hidden.Add(panel);
            }
        }
    }

    // Another screen may have been switched to meanwhile; then the menu stays away.
    protected override void OnDisable()
    {
        if (hidden.Count > 0 && !otherScreenShown(hidden[0]))
        {
            foreach (var panel in hidden)
                panel.SetActive(true);
        }
        hidden.Clear();
    }

    static bool otherScreenShown(SceneObject main)
    {
        foreach (var panel in main.Transform.Parent!.Children)
        {
            if (panel.Owner.ActiveSelf && panel.Name is not (MenuPanels.CURRENCY_DISPLAYS or MenuPanels.CURRENCY_DISPLAYS_HARD or MenuPanels.CROSS_PROMO_LAYER))
                return true;
        }
        return false;
    }
}
