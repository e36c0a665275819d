/*
 * Checks what becomes of a run, and of the saved totals, when play is interrupted by leaving the
 * window, quitting or pressing Escape on the main menu. Each test starts its own game from the
 * same profile and disposes it at the end, since what it reads hangs on statics such as
 * GameManager.i, GameplayStats.i and GameTime.Scale. A run is first played to its first jump,
 * because Jumper needs a loaded level with a character in it.
 */
using Springtail.Services;

namespace Springtail.Game.Tests;

public class PauseAndQuitTests
{
    static GameManager Session => GameManager.i;

    static CharacterController Jumper => Session.levelDetails!.currentCharacterController!;

    static WindowNotifications Reminders => (WindowNotifications)Outside.Get<INotificationService>();

    [Fact]
    public void Leaving_the_window_in_a_run_holds_it_behind_the_pause_box_until_the_player_answers()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        NotificationDelivery.i.userGavePermission(MessageBox.Result.OK);
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        // Read after the first jump, so that whatever starting the run counted is already in and
        // the rise of one below belongs to leaving the window.
        var sessions = GameplayStats.i._totalSessions;

        game.SetBackground(true).Until("Paused");
        var height = Jumper.muscleRoot.Transform.Position.Y;
        // This wait has to pass while GameTime.Scale is 0. The height is then compared exactly, so
        // even a slight drift of the jumper would fail.
        game.Wait(1);
        Assert.Equal((0, height), (GameTime.Scale, Jumper.muscleRoot.Transform.Position.Y));
        Assert.Equal(sessions + 1, GameplayStats.i._totalSessions);
        Assert.NotEmpty(Reminders.Pending);

        // Coming back cancels the reminders, but the run waits for the answer.
        game.SetBackground(false).Wait(1);
        Assert.Empty(Reminders.Pending);
        Assert.Equal((0, height), (GameTime.Scale, Jumper.muscleRoot.Transform.Position.Y));
        game.Click("Resume").Wait(1);
        Assert.Equal(1, GameTime.Scale);
        Assert.True(Session.inGame);
    }

    public static TheoryData<string> Busy => ["continue offer", "highlight pictures"];

    [Theory]
    [MemberData(nameof(Busy))]
    public void No_pause_box_comes_over_a_continue_offer_or_while_highlights_are_taken(string busy)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        if (busy == "highlight pictures")
        {
            ToggleButton.setValue(SettingKeys.HIGH_DETAIL, true);
            ToggleButton.setValue(SettingKeys.RECORD, true);
            SettingsManager.i.computeSettings();
        }
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        if (busy == "continue offer")
        {
            // Sets the jump count by hand and reports the fatal hit directly, which brings the
            // offer without ten played jumps and a real fall.
            Jumper.totalJumps = 10;
            Session.modeManager.onCharacterGotFatalHit(Jumper);
            game.Until("Keep bouncing?");
        }

        game.SetBackground(true).Wait(0.5);
        Assert.False(Session.inCancelGameplayDialog);
        // Rules out only a full stop; a slowed scale would pass as well.
        Assert.NotEqual(0, GameTime.Scale);
        Assert.Equal(busy == "continue offer", ContinueDialog.i._isOpen);
        Assert.True(Session.inGame);
    }

    [Fact]
    public void Quitting_in_a_run_keeps_its_time_and_what_it_earned_in_the_totals()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        Session.softCurrency.add(5, triggerDialogs: false);
        var useTime = GameplayStats.i._totalUseTime;

        game.Restart().Until("Play");

        Assert.True(GameplayStats.i._totalUseTime > useTime);
        // Expects exactly the 5 added above, so a run that earned coins of its own before the
        // restart would break this check.
        Assert.Equal(5, CommodityAnalytics.i.getTotalGeneratedAmountFor(Session.softCurrency));
    }

    [Fact]
    public void Escape_on_the_main_menu_asks_first_and_quits_as_closing_the_window_does()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(1).Tap(Key.Escape).Until("Leaving already?");
        // The second Escape closes the box as a refusal: the menu is back and no quit has been
        // requested.
        game.Tap(Key.Escape).Wait(0.5);
        Assert.False(game.Sees("Leaving already?"));
        Assert.True(game.Sees("Play"));
        Assert.False(App.QuitRequested);

        game.Wait(2);
        var useTime = GameplayStats.i._totalUseTime;
        game.Tap(Key.Escape).Until("Leaving already?").Click("Yes").Frames();
        Assert.True(App.QuitRequested);

        // The window stops at this request and lets the game say its goodbyes, as it does when it is closed.
        game.Restart().Until("Play");
        Assert.True(GameplayStats.i._totalUseTime > useTime);
    }
}
