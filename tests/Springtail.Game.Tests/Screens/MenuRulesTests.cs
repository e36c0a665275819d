namespace Springtail.Game.Tests;

public class MenuRulesTests
{
    [Fact]
    public void The_play_button_after_local_multiplayer_starts_one_player()
    {
        using var game = Driver.Start(Profile.PastTutorials);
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
        MenuInterface.i.goToDeepLink("LocationMenu");
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN));
        MenuInterface.i.goToDeepLink("dailyChallengesMenu");
        Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.DAILY_CHALLENGES));
    }

    [Fact]
    public void The_scoring_tips_go_on_to_coins_and_gems_and_lead_to_the_gem_store_only_on_a_yes()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var gemStore = ((Storefront)GameManager.i.hardCurrency.store!).Owner;
        game.Click("Info").Click("Scoring").Until("How scoring works").Click("OK").Until("Coins and gems").Click("No").Wait(0.5);
        Assert.False(gemStore.ActiveSelf);

        game.Click("Scoring").Click("OK").Until("Coins and gems").Click("Yes").Wait(0.5);
        Assert.True(gemStore.ActiveSelf);
    }
}
