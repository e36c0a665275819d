/*
 * Checks the message box, the reminders switch and the gamepad pictures in a running game. xUnit
 * builds a new instance for each test, so the driver and the list of answers are never shared
 * between tests. The constructor clears the screen of message boxes before a test begins, and
 * Dispose ends the game.
 */
using Springtail.Services;

namespace Springtail.Game.Tests;

public sealed class InterfaceServiceTests : IDisposable
{
    readonly Driver game = Driver.Start();
    readonly List<MessageBox.Result> answers = [];

    public InterfaceServiceTests()
    {
        game.Until(() => MessageBox.hasInstance).Wait(3);
        // Asked again after each cancel, because another box may follow the one just closed, and a
        // box left open would get in the way of the test's own input.
        while (MessageBox.i.isOpen())
            MessageBox.i.OnCancelPressed();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_question_is_answered_by_mouse_keyboard_or_gamepad()
    {
        Ask().Click("No");
        Ask().Tap(Key.Enter);
        Ask().Tap(Key.Escape);
        // Enter alone gives OK, so the CANCEL expected here shows that Left moved the focus before
        // South pressed.
        Ask().Tap(GamepadButton.Left).Tap(GamepadButton.South);
        Assert.Equal([MessageBox.Result.CANCEL, MessageBox.Result.OK, MessageBox.Result.CANCEL, MessageBox.Result.CANCEL], answers);
    }

    [Fact]
    public void Reminders_wait_for_a_yes_in_the_settings_and_only_while_the_player_is_away()
    {
        var notifications = (WindowNotifications)Outside.Get<INotificationService>();
        // Makes one trip to the background and back: a reminder 24 hours ahead must be pending
        // there or not, as expected, and coming back must empty the list.
        void Away(bool expected)
        {
            // Taken just before leaving; the one second of tolerance below covers the time that
            // passes until the reminder is set.
            var tomorrow = WallClock.Now.AddHours(24);
            game.SetBackground(true);
            Assert.Equal(expected, notifications.Pending.Any(notice => (notice.FireTime - tomorrow).Duration() < TimeSpan.FromSeconds(1)));
            // A new player's first sale is among them: each says what it is about.
            Assert.All(notifications.Pending, notice => Assert.False(string.IsNullOrWhiteSpace(notice.Title) || string.IsNullOrWhiteSpace(notice.Text)));
            game.SetBackground(false);
            Assert.Empty(notifications.Pending);
        }

        Away(expected: false);
        MenuInterface.i.goToSettingsMenu();
        game.Wait(0.5);
        var reminders = Sight.Named("Reminders switch").Single().Get<ToggleButton>()!;
        game.Click("Reminders switch").Until("Shall we give you a nudge?").Click("Later").Wait(0.5);
        Assert.False(reminders.state);
        Assert.Equal(1, NotificationDelivery.i.getDeclineTimes());
        Away(expected: false);

        // A refusal is counted but not final, so the next press asks again; switching off further
        // down asks nothing.
        game.Click("Reminders switch").Until("Shall we give you a nudge?").Click("Yes").Wait(0.5);
        Assert.True(reminders.state);
        Away(expected: true);

        game.Click("Reminders switch").Wait(0.5);
        Assert.False(reminders.state);
        Away(expected: false);
    }

    [Fact]
    public void Every_gamepad_button_has_a_picture_that_can_be_drawn()
    {
        // Walking the whole enum makes a newly added button fail here until it has a mapping with
        // all three pictures.
        foreach (var button in Enum.GetValues<GamepadButton>())
        {
            var glyphs = InputActionToGlyphMappings.Instance!.GetInputMapping(button)!;
            Assert.All([glyphs.glyphXInput, glyphs.glyphPS, glyphs.glyphSteam], glyph => Assert.Contains(glyph!.Texture.Pixels, pixel => pixel != 0));
        }
    }

    Driver Ask()
    {
        var question = new MessageBoxView { type = MessageBox.Type.YES_NO, title = "One more?" };
        question.setCallback(answers.Add);
        question.open();
        return game.Wait(0.5);
    }
}
