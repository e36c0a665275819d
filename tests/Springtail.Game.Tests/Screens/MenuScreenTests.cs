/*
 * Covers what a player meets around the runs: layout at several window sizes, settings and dates
 * that survive restarts, gamepad focus, and marks and records on the menu's cards. Each test
 * starts its own game from a profile and moves by clicks, keys or pad buttons, with waits for
 * panels to settle. Those that need a finished run end it by reporting a fatal hit, then press
 * Escape until the main panel is active.
 */
namespace Springtail.Game.Tests;

public class MenuScreenTests
{
    /// <summary>
    /// A common wide window, a very wide one and an upright one.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(540, 960)]
    public void Screens_fit_the_window_and_escape_goes_back(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Screen.Resize(width, height);
        game.Until("Play").Wait(0.5).CheckLayout();
        foreach (var screen in new[] { "Settings", "Info" })
            game.Click(screen).Wait(0.5).CheckLayout().Tap(Key.Escape).Until("Play");

        game.Click("Play").Wait(2).Tap(Key.Escape).Until("Paused").Tap(Key.Escape);
        // A time scale of 1 shows that the second Escape resumed the run and did not merely hide
        // the pause box.
        Assert.Equal((1, true), (GameTime.Scale, GameManager.i.inGame));
    }

    [Fact]
    public void On_a_tall_screen_a_page_keeps_to_the_margins_and_dims_up_to_the_edges()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Screen.Resize(600, 1400);
        game.Click("Settings").Wait(0.5);
        var page = (UIRect)SceneObject.Find("Settings page")!.Transform;
        var dimming = (UIRect)page.Find("Scrim")!;

        // The page must stop short of the top and bottom of the 1,400-high screen, although the
        // scrim inside it reaches the edges.
        Assert.True(page.WorldRect.Min.Y > 1 && page.WorldRect.Max.Y < 1399);
        Covers(dimming, 600, 1400);
        Screen.Resize(1280, 720);
        Covers(dimming, 1280, 720);

        void Covers(UIRect element, float width, float height)
        {
            // The layout needs a moment to follow a resize before its rectangles are read.
            game.Wait(0.1);
            Assert.Equal([0, 0, width, height], [element.WorldRect.Min.X, element.WorldRect.Min.Y, element.WorldRect.Max.X, element.WorldRect.Max.Y],
                (a, b) => MathF.Abs(a - b) < 0.5f);
        }
    }

    [Fact]
    public void A_switch_is_kept_across_a_restart()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Settings").Click("Music switch").Restart();
        // The default passed is true, so a switch that was not saved would read as on and fail
        // here.
        Assert.False(ToggleButton.isToggled(SettingKeys.MUSIC, true));
    }

    [Fact]
    public void Info_tells_the_day_of_the_first_start_days_later()
    {
        // The expected text depends on the culture, so it is pinned here and put back in the
        // finally block for the tests that follow.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new("en-GB");
        try
        {
            using var game = Driver.Start(Profile.PastTutorials).Until("Play").Restart();
            // Three days are 259,200 seconds. The skip sets today apart from the day of the first
            // start, so showing the current date would fail.
            game.SkipClock(3 * 24 * 3600).Restart().Until("Play").Click("Info").Wait(0.5);
            Assert.True(game.Sees("10th Mar 2027"), string.Join(", ", game.Texts));
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_gamepad_player_who_unlocks_a_character_stays_on_its_card()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(5000));
        game.Click("Characters").Wait(1);
        // Focus may sit on any control within the card, so the listing is searched for among its
        // parents.
        static bool OnCard(string id) => UIFocus.Selected?.Transform.GetInParents<InventoryItemListing>()?.item?.id == id;
        Assert.True(OnCard("character_starter"));

        // Moves right until the Unlock button has the focus, and gives up after four steps so that
        // a broken path fails instead of hanging.
        for (var steps = 0; steps < 4 && UIFocus.Selected?.Name != "Unlock"; steps++)
            game.Tap(GamepadButton.Right).Wait(1);
        Assert.True(OnCard("character_spinner"));
        // The first press unlocks and the second closes the box, after which the focus must be
        // back on the same card.
        game.Tap(GamepadButton.South).Until("It's yours!").Tap(GamepadButton.South).Wait(1);
        Assert.True(OnCard("character_spinner"));

        game.Tap(GamepadButton.South).Wait(1);
        Assert.Equal("character_spinner", GameManager.i.currentCharacter?.id);
    }

    [Fact]
    public void Choosing_another_character_takes_the_last_run_s_jumper_off_the_bed()
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning("character_spinner"));
        var session = GameManager.i;
        game.Click("Play").Until(() => session.levelDetails?.currentCharacterController?.totalJumps >= 2);
        session.modeManager.onCharacterGotFatalHit(session.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), 30).Wait(2);
        // Other boxes or screens may lie between the results and the menu, so Escape is pressed
        // until the main panel is active, at most four times.
        for (var taps = 0; taps < 4 && !MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN); taps++)
            game.Tap(Key.Escape).Wait(1);
        var knockedOut = session.levelDetails.currentCharacter;
        Assert.NotNull(knockedOut);

        // Looking without choosing leaves it where it fell.
        game.Click("Characters").Wait(1).Tap(Key.Escape).Until("Play").Wait(0.5);
        Assert.Same(knockedOut, session.levelDetails.currentCharacter);

        game.Click("Characters").Wait(1).Click("Choose").Until("Play").Wait(0.5);
        Assert.Equal("character_spinner", session.currentCharacter?.id);
        // A different choice clears the old jumper, and no new one stands there until a run
        // begins.
        Assert.Null(session.levelDetails.currentCharacter);
    }

    [Fact]
    public void The_minigames_entry_says_new_only_once_a_minigame_is_within_reach_and_until_the_list_is_opened()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        static bool Marked() => SceneObject.FindAll<ShowOnlyOnce>().Any(mark => mark.showId == "SEEN_MINIGAMES" && mark.Owner.IsActive);
        var cheapest = (float)GameManager.i.minigameCatalog.all.Min(minigame => JSONParamizerStatic.numberOf(minigame.data.getJSONObject("price")!["amount"]))!;
        game.Until("Play").Wait(0.5);
        // The mark can only be shown to be absent for the right reason if the player cannot yet
        // afford the cheapest minigame.
        Assert.True(GameManager.i.softCurrency.amount < cheapest);
        Assert.False(Marked());

        // A look at a list of locks does not use the mark up.
        game.Click("Minigames").Wait(1).Tap(Key.Escape).Until("Play").Wait(0.5);
        // Adds just the difference, so the balance equals the lowest price: the mark must appear
        // at the exact limit.
        GameManager.i.softCurrency.add(cheapest - GameManager.i.softCurrency.amount, triggerDialogs: false);
        game.Wait(0.5);
        Assert.True(Marked());

        game.Click("Minigames").Wait(1);
        // Opening the list uses the mark up only now that something in it is affordable.
        Assert.Equal(1, SettingsStore.GetInt("SEEN_MINIGAMES", 0));
        game.Tap(Key.Escape).Until("Play").Restart().Until("Play").Wait(0.5);
        Assert.False(Marked());
    }

    [Fact]
    public void A_place_shows_its_best_once_it_has_one_and_no_empty_best_before()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // Whether the garden's card shows a line with its best.
        static bool ShowsBest() => SceneObject.FindAll<InventoryItemListing>().Single(card => card.item?.id == "location_backgarden")
            .GetAllInChildren<UIRect>().Exists(rect => rect.Name == "Best");
        game.Click("Places").Wait(1);
        // A place without a record must not show a dash as a placeholder either.
        Assert.False(game.Sees("-"));
        Assert.False(ShowsBest());

        game.Tap(Key.Escape).Until("Play").Click("Play");
        var session = GameManager.i;
        game.Until(() => session.levelDetails?.currentCharacterController?.totalJumps >= 2);
        // Reports a trick so that the run has a score to record before it ends.
        ArcadeScore.i.reportScoreEvent("trick_pike");
        session.modeManager.onCharacterGotFatalHit(session.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), 30).Wait(2);
        for (var taps = 0; taps < 4 && !MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN); taps++)
            game.Tap(Key.Escape).Wait(1);
        game.Click("Places").Wait(1);
        Assert.True(ShowsBest());
    }
}
