/*
 * Reports score events to a running game and checks points, streak and the message on screen.
 * Points and streak are read straight after the reports, while the messages are shown one after
 * another and need game time to pass. The last test needs no game, since it calls the multiplier's
 * calculation directly.
 */
namespace Springtail.Game.Tests;

public class ScoreTests
{
    /// <summary>
    /// A new trick lengthens the streak. The first repeat of pike still pays 168 and leaves the
    /// streak at 2; the next pays 150 and drops it to 1. An unknown trick adds neither points nor
    /// streak.
    /// </summary>
    [Theory]
    [InlineData("tuck pike layout", 100 + 168 + 250, 3)]
    [InlineData("tuck pike pike", 100 + 168 + 168, 2)]
    [InlineData("tuck pike pike pike", 100 + 168 + 168 + 150, 1)]
    [InlineData("tuck unknown", 100, 1)]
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
        // German writes 1.5 as 1,5, so text formatted by the current culture would fail. The
        // finally block puts the old culture back even when the assertion throws.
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

    [Fact]
    public void An_award_right_after_another_waits_until_the_first_could_be_read_and_both_count_at_once()
    {
        using var game = Driver.Start(new DriveOptions { Level = SportsHall.SceneName });
        game.Until(() => GameManager.i is { inGame: true } && GameManager.i.levelDetails?.currentCharacterController != null).Wait(1);
        Tutorials.i.hideAllPages();
        // Text left in a hidden display counts as nothing shown.
        string Shown() => ArcadeScore.i.scoreDisplayRoot.ActiveSelf ? ArcadeScore.i.scoreMessageText.Text.Trim() : "";

        ArcadeScore.i.reportScoreEvent(LocationScoring.Hoop);
        game.Frames();
        var afterHoop = ArcadeScore.i.currentTotalScore;
        ArcadeScore.i.reportScoreEvent("trick_tuck");
        var afterTuck = ArcadeScore.i.currentTotalScore;
        ArcadeScore.i.reportScoreEvent("trampoline_switch");
        // No frame runs between the last two reports, so points must be added at once even though
        // their messages wait.
        Assert.True(afterHoop < afterTuck && afterTuck < ArcadeScore.i.currentTotalScore);
        game.Wait(0.5);
        Assert.Equal("Through the hoop!", Shown());
        game.Wait(0.3);
        Assert.Equal("Tuck", Shown());
        game.Wait(0.8);
        Assert.NotEqual("Tuck", Shown());

        // A streak that ends takes the awards still waiting with it.
        ArcadeScore.i.reportScoreEvent(LocationScoring.Hoop);
        ArcadeScore.i.reportScoreEvent("trick_tuck");
        ArcadeScore.i.streakEnded(true);
        game.Wait(1);
        Assert.Equal("", Shown());
    }

    /// <summary>
    /// Half a point is the least, and each full half turn adds another half: from 0.25 to 0.75 is
    /// one half turn and gives 1, from 0.25 to 0.5 is none and gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(0.25f, 0, 0.5f)]
    [InlineData(1, 0, 1.5f)]
    [InlineData(0.5f, 0.25f, 0.5f)]
    [InlineData(0.75f, 0.25f, 1)]
    [InlineData(1.25f, 0.25f, 1.5f)]
    public void A_press_is_paid_by_the_half_turns_made_since_the_last_release(float flips, float atLastRelease, float multiplier) =>
        Assert.Equal(multiplier, CharacterController.trickMultiplier(flips, atLastRelease));
}
