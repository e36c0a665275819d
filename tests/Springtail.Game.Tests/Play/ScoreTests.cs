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
    public void A_streak_left_going_when_a_run_is_given_up_is_not_carried_into_the_next_run()
    {
        using var game = Driver.Start(Profile.PastTutorials).Click("Play");
        var meter = GameManager.i.gameHud;
        foreach (var trick in (string[])["tuck", "pike", "layout"])
            ArcadeScore.i.reportScoreEvent($"trick_{trick}");
        Assert.Equal(3, meter.streakMeterLevel);

        game.Wait(1).Tap(Key.Escape).Until("Paused").Click("Give up").Until("Play").Click("Play");
        game.Until(() => GameManager.i.levelDetails?.currentCharacterController != null).Frames(2);
        Assert.Equal((0, 0, false), (ArcadeScore.i.getAmountOfEventsInStreak(), meter.streakMeterLevel, meter.streakLevelSlider.Owner.ActiveSelf));
        ArcadeScore.i.reportScoreEvent("trick_tuck");
        Assert.Equal(10, ArcadeScore.i.currentTotalScore);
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
