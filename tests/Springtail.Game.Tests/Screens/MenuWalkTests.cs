/*
 * Walks from the main menu into its screens and back, once by focus and buttons alone and once by
 * clicks. The first walk steers with FocusOn, confirms, and checks the active panel against the
 * Entries table. The second compares the caption on each entry with the texts of the screen it
 * opens. Both must be back on the main menu before the next entry, because the entries are looked
 * up there.
 */
namespace Springtail.Game.Tests;

public class MenuWalkTests
{
    /// <summary>The main menu's entries that open a screen of their own, by the panel that each opens.</summary>
    static readonly (string Entry, string Panel)[] Entries =
    [
        ("Settings", MenuPanels.SETTINGS), ("Info", MenuPanels.INFO), ("Tricks", MenuPanels.TRICK_SCREEN),
        ("Places", MenuPanels.LOCATION_MAP_SCREEN), ("Minigames", MenuPanels.MINIGAMES_SCREEN),
        ("Powerups", MenuPanels.POWERUP_SCREEN), ("Prizes", MenuPanels.GACHA_SCREEN), ("Contact", MenuPanels.CONTACT),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_screen_of_the_main_menu_opens_and_closes_by_keyboard_and_by_gamepad(bool gamepad)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(0.5);
        foreach (var (entry, panel) in Entries)
        {
            FocusOn(game, entry, gamepad);
            (gamepad ? game.Tap(GamepadButton.South) : game.Tap(Key.Enter)).Wait(0.5);
            Assert.True(MenuInterface.i.panelSwitch.isActive(panel), $"{entry} did not open {panel}");

            (gamepad ? game.Tap(GamepadButton.East) : game.Tap(Key.Escape)).Wait(0.5);
            // Some screens may need a second press to reach the menu, but no more than that is
            // allowed.
            if (!MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN))
                (gamepad ? game.Tap(GamepadButton.East) : game.Tap(Key.Escape)).Wait(0.5);
            Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN), $"Back from {panel} did not reach the main menu");
        }
    }

    /// <summary>Each entry's screen goes by the entry's own name: a player who asks for help lands on Help.</summary>
    [Fact]
    public void Every_entry_of_the_main_menu_opens_a_screen_under_its_own_name()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(0.5);
        string[] entries = ["Settings", "Info", "Places", "Minigames", "Powerups", "Prizes", "Tricks", "Training", "Characters", "Challenges", "Missions", "Awards"];
        var faults = new List<string>();
        foreach (var entry in entries)
        {
            var button = Sight.Named(entry).First().Owner;
            // The visible caption is what the player reads, so it is preferred over the object's
            // name and taken before the click changes the screen.
            var name = button.GetAllInChildren<UIText>().FirstOrDefault(text => text.Name == "Caption")?.Text ?? entry;
            game.Click(entry).Wait(1);
            // Texts under the main panel are left out, since the entry's own caption there would
            // make every check pass.
            var shown = Sight.Texts().Where(text => !text.Owner.Path.Contains($"/{MenuPanels.MAIN}/")).Select(text => text.Text).ToList();
            // A screen about one thing may name it after its own name, as "Training Pip" does.
            if (!shown.Any(text => text == name || text.StartsWith(name + " ", StringComparison.Ordinal)))
                faults.Add($"\"{name}\" opens a screen that shows {string.Join(" | ", shown.Take(6))}");
            // && binds tighter than ||, so Escape is pressed up to three times while the main
            // panel is inactive. It is also pressed once if that panel is active but Play is out
            // of sight.
            for (var back = 0; back < 3 && !MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN) || back == 0 && !game.Sees("Play"); back++)
                game.Tap(Key.Escape).Wait(0.5);
            game.Until("Play").Wait(0.3);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Tab from entry to entry, or steer the pad towards the wanted one, until it has the focus.</summary>
    static void FocusOn(Driver game, string entry, bool gamepad)
    {
        var target = Sight.Named(entry).First().WorldRect.Center;
        // Thirty steps are the limit, so an entry that cannot be reached ends in the assertion
        // below.
        for (var step = 0; step < 30 && UIFocus.Selected?.Name != entry; step++)
        {
            if (!gamepad)
            {
                game.Tap(Key.Tab);
                continue;
            }
            // With nothing focused there is no position to steer from, so Down is pressed to bring
            // the focus in.
            if (UIFocus.Selected?.Transform is not UIRect focused)
            {
                game.Tap(GamepadButton.Down);
                continue;
            }
            var way = target - focused.WorldRect.Center;
            // Steers along the longer axis, with Y growing upwards: an offset of (120, -40) gives
            // Right and (10, -40) gives Down. Equal distances go vertically.
            game.Tap(MathF.Abs(way.X) > MathF.Abs(way.Y)
                ? way.X > 0 ? GamepadButton.Right : GamepadButton.Left
                : way.Y > 0 ? GamepadButton.Up : GamepadButton.Down);
        }
        Assert.True(UIFocus.Selected?.Name == entry, $"No way to put the focus on {entry}; it stopped on {UIFocus.Selected?.Name}");
    }
}
