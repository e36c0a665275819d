/*
 * Drives the in-game display and checks what it shows, when it hides and how it counts. Some tests
 * go through the menu into play, while others call the display's methods directly and let the
 * clock run on. They reach it through the static Hud, which needs a started driver behind it.
 */
namespace Springtail.Game.Tests;

public class HudTests
{
    static InGameHud Hud => GameManager.i.gameHud;

    [Fact]
    public void Two_players_are_called_to_get_ready_and_told_when_their_time_together_runs_out()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play");
        Assert.True(GameManager.i.multiplayerAccess.hasAccess());
        MenuInterface.i.playLocalMultiplayer();
        game.Until("Get ready!").Until("Take turns, and mind each other!").Until("Go!");
        Assert.StartsWith("29", Hud.timeLeft.Text);
        game.Wait(5);
        Assert.False(game.Sees("Take turns, and mind each other!"));

        // The clock reads 29 and something at the start, so half an hour is more than is left.
        // Running out hides the clock but leaves the run going.
        game.SkipClock(30 * 60).Until("Time is up!");
        Assert.True(GameManager.i.inGame);
        Assert.False(Hud.timeLeft.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData("en-GB")]
    [InlineData("de-DE")]
    public void A_bounce_without_a_flip_hides_the_flip_count_in_any_culture(string cultureName)
    {
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        // Set before the game starts, since a fraction such as 1.5 is written 1,5 in German, and
        // put back in the finally so that later tests on this thread are not affected.
        System.Globalization.CultureInfo.CurrentCulture = new(cultureName);
        try
        {
            using var game = Driver.Start(Profile.PastTutorials);
            MenuInterface.i.setToInGame();
            game.Frames();
            float Shown() => Hud.statsRoot.Get<UIGroup>()!.Alpha;

            Hud.showBounceInfo(true, 1.5f, InGameHud.JumpStatus.OK, null, false, null);
            game.Wait(0.5);
            Assert.Equal(1, Shown());
            Hud.showBounceInfo(true, 0, InGameHud.JumpStatus.OK, null, false, null);
            game.Wait(0.5);
            Assert.Equal(0, Shown());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_note_stays_twice_as_long_as_a_bounce_result_and_the_setting_silences_only_the_note(bool notesOn)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        ToggleButton.setValue(SettingKeys.JUMP_RESULTS, notesOn);
        // The HUD alone, with no jumper to report bounces in between.
        MenuInterface.i.setToInGame();
        game.Frames();

        Hud.showBounceInfo(true, 2, InGameHud.JumpStatus.OK, null, false, null);
        // The result is still up at 3.7 s and gone by 3.8 s.
        game.Wait(3.7);
        Assert.True(Hud.infosRoot.ActiveSelf);
        game.Wait(0.1);
        Assert.False(Hud.infosRoot.ActiveSelf);

        Hud.informHit();
        game.Frames();
        Assert.Equal(notesOn, game.Sees("HIT!"));
        // With notes on, the note is still up after 5.85 s and gone by 6 s, one frame aside; with
        // notes off the root stays hidden throughout.
        game.Wait(5.85);
        Assert.Equal(notesOn, Hud.infosRoot.ActiveSelf);
        game.Wait(0.15);
        Assert.False(Hud.infosRoot.ActiveSelf);
    }

    /// <summary>
    /// The colour is an index into streakLevelColors: 1 at two events, 4 at eight and still 4 at
    /// twelve. The -1 is not read, because the meter is hidden there.
    /// </summary>
    [Theory]
    [InlineData(1, false, -1)]
    [InlineData(2, true, 1)]
    [InlineData(8, true, 4)]
    [InlineData(12, true, 4)]
    public void The_streak_meter_shows_from_two_events_in_the_colour_of_its_level(int advances, bool shown, int colour)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Wait(0.5);
        Hud.streakLevelReseted();
        for (var i = 0; i < advances; i++)
            Hud.streakLevelIncreased();
        Hud.setStreakLevel();

        Assert.Equal(shown, Hud.streakLevelSlider.Owner.ActiveSelf);
        if (shown)
            Assert.Equal(Hud.streakLevelColors[colour], Hud.streakLevelImage.Color);
        Assert.Equal(advances >= 9, Hud.isStreakLevelOver2xLimit());
    }

    [Fact]
    public void The_time_left_is_printed_only_when_a_whole_second_has_gone_or_time_was_added()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var printed = new List<string>();
        // From 10 to 9.5 the text stays; 9 completes a second and 12 adds time, so four calls give
        // three texts.
        foreach (var seconds in (float[])[10, 9.5f, 9, 12])
        {
            Hud.setTimeLeft(seconds);
            printed.Add(Hud.timeLeft.Text);
        }
        Assert.Equal(3, printed.Distinct().Count());
        Assert.Equal(printed[0], printed[1]);
    }
}
