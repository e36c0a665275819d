/*
 * Checks rules that hold between menus: which mode Play starts, where deep links lead and what the
 * help offers. The tests mix calls on MenuInterface with clicks, then read the active panel, the
 * message box or the game mode to see where the player ended up.
 */
namespace Springtail.Game.Tests;

public class MenuRulesTests
{
    [Fact]
    public void The_play_button_after_local_multiplayer_starts_one_player()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        // Leaves a two-player mode behind, so that Play has something to reset.
        GameMode.i.setAsSimultaneousMultiPlayer(2, false);
        MenuInterface.i.goToMainMenu();
        game.Click("Play").Wait(1);
        Assert.Equal((GameMode.Mode.SinglePlayer, true), (GameMode.i.mode, GameManager.i.inGame));
    }

    [Fact]
    public void Deep_links_open_their_menus_and_unknown_ones_change_nothing()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play");
        // This name leads nowhere, so the main panel must stay active.
        MenuInterface.i.goToDeepLink("LocationMenu");
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN));
        MenuInterface.i.goToDeepLink("dailyChallengesMenu");
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.DAILY_CHALLENGES));
    }

    /// <summary>Each question of the help has its own answer; the way to the gem store is offered once, and never in the way out.</summary>
    [Fact]
    public void Help_answers_the_question_asked_and_offers_the_gem_store_once()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var gemStore = ((Storefront)GameManager.i.hardCurrency.store!).Owner;
        game.Click("Info").Click("Scoring").Until("How scoring works").Tap(Key.Escape).Wait(0.5);
        Assert.False(MessageBox.i.isOpen());
        game.Click("Scoring").Until("How scoring works").Click("OK").Wait(0.5);
        Assert.False(MessageBox.i.isOpen());

        game.Click("Coins and gems").Until("Have a look at the gem store?").Click("Yes").Wait(0.5);
        Assert.True(gemStore.ActiveSelf);

        game.Tap(Key.Escape).Wait(0.5);
        // Escape from the store may not end on the info page, so the test goes there itself if
        // need be.
        if (!game.Sees("Coins and gems"))
            MenuInterface.i.goToInfoMenu();
        game.Wait(0.5).Click("Coins and gems").Until(() => MessageBox.i.isOpen()).Wait(0.5);
        // The offer was made the first time, so the second answer must come without it.
        Assert.False(game.Sees("Have a look at the gem store?"));
        game.Tap(Key.Escape).Wait(0.5).Tap(Key.Escape).Until("Play");
        Assert.False(gemStore.ActiveSelf);
    }
}
