namespace Springtail.Game.Tests;

public class OverlayTests
{
    [Fact]
    public void The_missions_and_the_awards_put_the_main_menu_away_until_they_close()
    {
        using var game = Driver.Start(Profile.PastTutorials).Until("Play").Wait(1);
        foreach (var (tile, firstLine) in new[] { ("Missions", "Finding your feet"), ("Awards", "Warming up") })
        {
            game.Click(tile).Until(firstLine);
            Assert.False(MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN), tile);
            game.Tap(Key.Escape).Wait(0.5);
            Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN), tile);
        }
    }
}
