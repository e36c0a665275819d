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
}
