namespace Springtail.Drive;

sealed partial class Monkey
{
    /// <summary>What a lost player presses to get out, most likely first; last, the one button of a box that was earned.</summary>
    static readonly string[] WaysOut = ["Back", "Close", "OK", "No", "Not now", "Later", "Cancel", "Skip", "Give up", "Menu", "Home", "Quit", "Done", "Decline", "Open"];

    static bool AtMainMenu =>
        MenuInterface.i?.panelSwitch.isActive(MenuPanels.MAIN) == true && MessageBox.i?.isOpen() != true && Sight.Named("Play").Any(Sight.IsInView);

    /// <summary>Goes back as a player would, pressing Escape and the buttons that lead out, until the main menu shows.</summary>
    void GoHome(Driver game)
    {
        game.SetKey(Key.Space, down: false).Release();
        for (var left = HomeWithinSeconds; left > 0 && !AtMainMenu; left -= 0.5)
        {
            if (WaysOut.FirstOrDefault(way => Sight.BestToClick(way) is { } button && Sight.IsInView(button)) is { } way)
                TryClick(game, way);
            else
                game.Tap(Key.Escape);
            game.Wait(0.5);
            Look(game);
        }
        Collect(game);
        if (AtMainMenu)
            return;
        Stuck.Add($"{string.Join(", ", Showing())} after {string.Join(", ", recent)}");
        game.Restart();
    }

    void TryClick(Driver game, string text)
    {
        try
        {
            game.Click(text);
        }
        catch (DriveException)
        {
            game.Tap(Key.Escape);
        }
    }

    void Look(Driver game)
    {
        foreach (var screen in Showing())
            ScreensSeen.Add(screen);
    }

    /// <summary>The message box's layouts, named by the buttons they offer.</summary>
    static readonly (string Name, Func<MessageBox, SceneObject> Root)[] BoxLayouts =
    [
        ("OK", box => box.okRoot), ("Cancel OK", box => box.okCancelRoot), ("No Yes", box => box.yesNoRoot),
        ("Later Yes", box => box.yesLaterRoot), ("Resume Give up", box => box.continueCancelInvertRoot), ("Input", box => box.inputRoot),
        ("Choices", box => box.customRoot), ("Choice OK", box => box.customOkRoot), ("Long choices", box => box.customLongRoot),
    ];

    /// <summary>The open panels, the message box's layout and every open dialog.</summary>
    static IEnumerable<string> Showing()
    {
        if (MenuInterface.i is { } menu)
            foreach (var panel in menu.panelSwitch.Transform.Children.ToArray().Where(panel => panel.Owner.ActiveSelf))
                yield return panel.Owner.Name;
        if (MessageBox.i is { } box && box.isOpen() && box.modeSwitch.getFirstActive() is { } shown)
            yield return $"MessageBox/{BoxLayouts.FirstOrDefault(layout => layout.Root(box) == shown).Name ?? shown.Name}";
        foreach (var modal in SceneObject.FindAll<UIModal>().Where(modal => modal.Owner.IsActive))
            yield return modal.Owner.Name;
    }

    /// <summary>Every panel, message box layout and dialog that the loaded scenes hold, shown or not.</summary>
    public static IEnumerable<string> Screens()
    {
        if (MenuInterface.i is { } menu)
            foreach (var panel in menu.panelSwitch.Transform.Children.ToArray())
                yield return panel.Owner.Name;
        if (MessageBox.i != null)
            foreach (var layout in BoxLayouts)
                yield return $"MessageBox/{layout.Name}";
        foreach (var modal in SceneObject.FindAll<UIModal>(includeInactive: true))
            yield return modal.Owner.Name;
    }
}
