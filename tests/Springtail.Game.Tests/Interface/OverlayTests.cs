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

    /// <summary>The store lies on a canvas of its own, over the page, and is drawn over it: what lies beneath must not be drawn at all.</summary>
    [Theory]
    [InlineData("Minigames", 1280, 720)]
    [InlineData("Minigames", 540, 960)]
    [InlineData("Places", 1280, 720)]
    public void A_store_opened_on_a_page_hides_the_page_until_it_closes(string page, int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height });
        game.Click(page).Wait(1).Click("coins bar").Until("Handful of coins").Wait(1);
        Assert.Equal([0], Drawn(page));
        Assert.Equal([1], Drawn("Coins"));

        game.Tap(Key.Escape).Wait(1);
        Assert.Equal([1], Drawn(page));
    }

    /// <summary>How strongly the shown texts with these words are drawn.</summary>
    static List<float> Drawn(string words) =>
        [.. SceneObject.FindAll<UIText>().Where(text => text.Text == words && text.Owner.IsActive).Select(text => text.Rect.Opacity).Distinct()];
}
