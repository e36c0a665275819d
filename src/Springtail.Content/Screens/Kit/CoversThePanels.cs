namespace Springtail.Content.Screens;

/// <summary>
/// A store opens over whatever page the player was on. While it is open, the menu's panels beneath it are faded out of
/// sight, all but the currency bars, so that its title is not drawn over the title or the buttons of that page; they come
/// back as it closes. Fading leaves the pages open, as they were.
/// </summary>
public sealed class CoversThePanels : SceneComponent
{
    static readonly string[] kept = [MenuPanels.CURRENCY_DISPLAYS, MenuPanels.CURRENCY_DISPLAYS_HARD];

    readonly List<UIGroup> faded = [];

    protected override void OnEnable()
    {
        foreach (var panel in MenuInterface.i.panelSwitch.Owner.Transform.Children)
        {
            if (Array.IndexOf(kept, panel.Name) >= 0)
                continue;
            var group = panel.Get<UIGroup>() ?? panel.Owner.Add(new UIGroup());
            // Faded already by another store that is open beneath this one.
            if (group.Alpha == 0)
                continue;
            group.Alpha = 0;
            faded.Add(group);
        }
    }

    protected override void OnDisable()
    {
        foreach (var group in faded)
            group.Alpha = 1;
        faded.Clear();
    }
}
