namespace Springtail.Core.Game;

/// <summary>A menu whose screens are the children of one switch.</summary>
public abstract class MenuInterfaceBase : SceneComponent
{
    public ActiveSwitch panelSwitch = null!;

    public void showAllMonetizationLayers() => panelSwitch.setActive(MenuPanels.CURRENCY_DISPLAYS);
}
