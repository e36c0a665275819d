namespace Springtail.Drive;

sealed partial class Monkey
{
    /// <summary>What a lost player presses to get out, most likely first.</summary>
    static readonly string[] WaysOut = ["Back", "Close", "OK", "No", "Not now", "Later", "Cancel", "Skip", "Give up", "Menu", "Home", "Quit", "Done", "Decline"];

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

    /// <summary>The open panels, the message box's layout and every open dialog.</summary>
    static IEnumerable<string> Showing()
    {
        if (MenuInterface.i is { } menu)
            foreach (var panel in menu.panelSwitch.Transform.Children.ToArray().Where(panel => panel.Owner.ActiveSelf))
                yield return panel.Owner.Name;
        if (MessageBox.i is { } box && box.isOpen())
            yield return $"MessageBox/{box.modeSwitch.getFirstActive()?.Name}";
        foreach (var modal in SceneObject.FindAll<UIModal>().Where(modal => modal.Owner.IsActive))
            yield return modal.Owner.Name;
    }
}
