using Springtail.Services;

namespace Springtail.Game.Tests;

public sealed class InterfaceServiceTests : IDisposable
{
    readonly Driver game = Driver.Start();
    readonly List<MessageBox.Result> answers = [];

    public InterfaceServiceTests()
    {
        game.Until(() => MessageBox.hasInstance).Wait(3);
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
        Ask().Tap(GamepadButton.Left).Tap(GamepadButton.South);
        Assert.Equal([MessageBox.Result.CANCEL, MessageBox.Result.OK, MessageBox.Result.CANCEL, MessageBox.Result.CANCEL], answers);
    }

    [Fact]
    public void Reminders_wait_only_while_the_player_is_away()
    {
        var notifications = (WindowNotifications)Outside.Get<INotificationService>();
        var tomorrow = WallClock.Now.AddHours(24);
        game.SetBackground(true);
        Assert.Contains(notifications.Pending, notice => (notice.FireTime - tomorrow).Duration() < TimeSpan.FromSeconds(1));
        // A new player's first sale is among them: each says what it is about.
        Assert.All(notifications.Pending, notice => Assert.False(string.IsNullOrWhiteSpace(notice.Title) || string.IsNullOrWhiteSpace(notice.Text)));
        game.SetBackground(false);
        Assert.Empty(notifications.Pending);
    }

    [Fact]
    public void Every_gamepad_button_has_a_picture_that_can_be_drawn()
    {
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
