namespace Springtail.Game.Tests;

public class WheelingTests
{
    /// <summary>
    /// In an upright window the developer page's sample list passes under the middle of the page on the way down; a
    /// wheel turned over it would scroll that list and never reach the buttons below.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1149, 1421)]
    public void A_click_wheels_a_long_page_past_the_lists_inside_it(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Width = width, Height = height });
        game.Click("Developer").Wait(0.5).Click("Jumper store with the robot").Wait(1);
        Assert.True(SceneObject.FindAll<QuickCashStorefront>().Single().Owner.IsActive);
    }
}
