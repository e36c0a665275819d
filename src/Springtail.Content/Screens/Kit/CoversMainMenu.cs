namespace Springtail.Content.Screens;

/// <summary>
/// A screen that opens over the main menu without being one of its panels puts the menu out of sight while it is open,
/// so that its title does not sit on the menu's buttons, and brings the menu back when it closes.
/// </summary>
sealed class CoversMainMenu : SceneComponent
{
    SceneObject? hidden;

    protected override void OnEnable()
    {
        if (MenuInterface.i.panelSwitch.get(MenuPanels.MAIN) is { ActiveSelf: true } main)
        {
            main.SetActive(false);
            hidden = main;
        }
    }

    // Another screen may have been switched to meanwhile; then the menu stays away.
    protected override void OnDisable()
    {
        if (hidden is { } main && !otherScreenShown(main))
            main.SetActive(true);
        hidden = null;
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
