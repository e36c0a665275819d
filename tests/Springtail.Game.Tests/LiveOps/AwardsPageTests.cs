/*
 * Sets the play count to 12 before opening the awards page, then reads the progress texts: 12 is
 * cut to 10 at the goal of 10 but shown in full against 100 and 10,000.
 */
namespace Springtail.Game.Tests;

public class AwardsPageTests
{
    [Fact]
    public void Each_award_shows_how_far_the_player_has_come_and_a_won_one_stops_at_its_goal()
    {
        // Tall enough for the time award, the fourth, to show without scrolling.
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Height = 900 }).Until("Play").Wait(1);
        GameplayStats.i.totalGameplays = 12;
        game.Click("Awards").Until("Warming up");

        Assert.Contains("10 / 10", game.Texts);
        Assert.Contains("12 / 100", game.Texts);
        Assert.Contains("12 / 10,000", game.Texts);
        Assert.Contains("0 h 0 min", game.Texts);
    }
}
