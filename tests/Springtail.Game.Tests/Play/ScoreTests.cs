namespace Springtail.Game.Tests;

public class ScoreTests
{
    [Theory]
    [InlineData("tuck pike layout", 10 + 16 + 25, 3)]
    [InlineData("tuck pike pike", 10 + 16 + 16, 2)]
    [InlineData("tuck pike pike pike", 10 + 16 + 16 + 15, 1)]
    [InlineData("tuck unknown", 10, 1)]
    public void Different_tricks_build_a_streak_and_a_second_repeat_wears_it_down(string tricks, int points, int streak)
    {
        using var game = Driver.Start(Profile.PastTutorials).Click("Play");
        foreach (var trick in tricks.Split(' '))
            ArcadeScore.i.reportScoreEvent($"trick_{trick}");
        Assert.Equal((points, streak), (ArcadeScore.i.currentTotalScore, ArcadeScore.i.getAmountOfEventsInStreak()));
    }

    [Fact]
    public void A_trick_multiplier_is_shown_with_a_point_whatever_the_players_language()
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            using var game = Driver.Start(Profile.PastTutorials).Click("Play");
            ArcadeScore.i.reportScoreEvent("trick_tuck", 1.5f);
            Assert.StartsWith("1.5x", ArcadeScore.i.scoreMessageText.Text);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }
}
