/*
 * Drives the message box through a running game and checks its layout, its focus and the results
 * it reports. Each test starts a game with Start, opens one or more boxes with Ask, and then sends
 * keys, clicks or gamepad buttons through the driver. The callback that Ask sets adds each result
 * to answers, and the test ends by comparing that list with what it expects.
 */
using static Springtail.Core.UI.MessageBox;

namespace Springtail.Game.Tests;

public class MessageDialogTests
{
    /// <summary>
    /// Holds the results in the order the boxes are answered. xUnit makes a new instance of the
    /// class for each test case, so it starts empty.
    /// </summary>
    readonly List<Result> answers = [];

    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(540, 960)]
    public void Every_layout_fits_and_can_be_answered_by_keyboard(int width, int height)
    {
        using var game = Start(width, height);
        // SILENT is left out of the count as well as the loop, so the last assertion expects one
        // answer from each remaining layout.
        var layouts = Enum.GetValues<MessageBox.Type>().Where(type => type != MessageBox.Type.SILENT).ToList();
        foreach (var layout in layouts)
        {
            Ask(layout);
            // The layout is checked while the box is still up, since Enter then answers it. A
            // layout that ignored Enter would leave the count short.
            game.Wait(0.4).CheckLayout().Tap(Key.Enter);
        }
        Assert.Equal(layouts.Count, answers.Count);
    }

    [Theory]
    [InlineData(MessageBox.Type.OK, "OK", Result.OK)]
    [InlineData(MessageBox.Type.OK_CANCEL, "OK", Result.OK)]
    [InlineData(MessageBox.Type.YES_NO, "Yes", Result.OK)]
    // The field has the focus from the start, for typing, so the stick goes on down from it.
    [InlineData(MessageBox.Type.INPUT, "Cancel", Result.CANCEL)]
    [InlineData(MessageBox.Type.CUSTOM, "Choice 1", Result.CUSTOM1)]
    [InlineData(MessageBox.Type.YES_LATER, "Yes", Result.OK)]
    [InlineData(MessageBox.Type.CONTINUE_CANCEL_INVERT, "Resume", Result.OK)]
    [InlineData(MessageBox.Type.CUSTOM_OK, "OK", Result.OK)]
    [InlineData(MessageBox.Type.CUSTOM_LONG, "Choice 1", Result.CUSTOM1)]
    public void The_gamepad_shows_the_focus_on_the_default_answer_and_presses_it(MessageBox.Type layout, string answer, Result result)
    {
        using var game = Start(1280, 720);
        Ask(layout);
        // In the layouts without a field, this first press lands on the default answer and doesn't
        // step past it: YES_NO expects Yes, not No.
        game.Wait(0.4).Tap(GamepadButton.Down).Wait(0.3);

        var focused = UIFocus.Selected!;
        Assert.Equal(answer, focused.Name);
        Assert.True(UIFocus.IsVisible && focused.Transform.IsWithin(MessageBox.i.Transform));
        var ring = SceneObject.FindAll<FocusRing>().Single();
        Assert.True(ring.Get<UIImage>()!.Alpha == 1, "The focus ring shows.");
        var (box, frame) = (((UIRect)focused.Transform).WorldRect, ring.Rect.WorldRect);
        Assert.True(frame.Contains(box.Center) && frame.Size.X >= box.Size.X, "The ring frames the focused answer.");
        var glyph = ring.Owner.GetInChildren<PadGlyph>()!.Get<UIImage>()!;
        Assert.True(glyph.Alpha == 1 && glyph.Sprite != null, "The ring shows the gamepad's button that presses it.");

        game.Tap(GamepadButton.South);
        Assert.Equal([result], answers);
    }

    /// <summary>Before any key is pressed, the answer that Enter gives is already shown as chosen, as on the quit box.</summary>
    [Theory]
    [InlineData(MessageBox.Type.OK, "OK", Result.OK)]
    [InlineData(MessageBox.Type.YES_NO, "Yes", Result.OK)]
    [InlineData(MessageBox.Type.CUSTOM, "Choice 1", Result.CUSTOM1)]
    [InlineData(MessageBox.Type.CONTINUE_CANCEL_INVERT, "Resume", Result.OK)]
    [InlineData(MessageBox.Type.CUSTOM_LONG, "Choice 1", Result.CUSTOM1)]
    public void A_box_shows_the_answer_that_enter_gives_before_a_key_is_pressed(MessageBox.Type layout, string answer, Result result)
    {
        using var game = Start(1280, 720);
        Ask(layout);
        game.Wait(0.4);

        // No focus counts as visible yet, so the expected answer is read from Shown here, and not
        // from Selected as in the gamepad test.
        Assert.False(UIFocus.IsVisible);
        Assert.Equal(answer, UIFocus.Shown?.Owner.Name);
        var ring = SceneObject.FindAll<FocusRing>().Single();
        var (button, frame) = (UIFocus.Shown!.Rect.WorldRect, ring.Rect.WorldRect);
        Assert.True(ring.Get<UIImage>()!.Alpha == 1 && frame.Contains(button.Center), "The ring frames the answer that Enter gives.");

        game.Tap(Key.Enter);
        Assert.Equal([result], answers);
    }

    [Fact]
    public void A_paused_game_is_answered_by_mouse_escape_and_gamepad()
    {
        using var game = Start(1280, 720);
        // With time scaled to zero, the boxes have to open, take input and close without any game
        // time passing.
        GameTime.Scale = 0;
        // Three boxes are asked for before any is answered, so each input below has to answer one
        // and bring up the next: Yes gives OK, Escape gives CANCEL, and the gamepad gives OK.
        for (var i = 0; i < 3; i++)
            Ask(MessageBox.Type.YES_NO);

        game.Click("Yes").Wait(0.1).Tap(Key.Escape).Wait(0.1);
        game.Tap(GamepadButton.Left).Tap(GamepadButton.Left).Tap(GamepadButton.Right).Tap(GamepadButton.South);
        Assert.Equal([Result.OK, Result.CANCEL, Result.OK], answers);
    }

    /// <summary>
    /// Waits for the MessageBox to exist, because Ask opens a box at once.
    /// </summary>
    static Driver Start(int width, int height) =>
        Driver.Start(new DriveOptions { Width = width, Height = height }).Until(() => MessageBox.hasInstance).Wait(1);

    /// <summary>
    /// Fills in the same texts, picture and three custom buttons for whichever layout is asked. The
    /// callback is set before the box opens, so it is in place for the first input.
    /// </summary>
    void Ask(MessageBox.Type layout)
    {
        var view = new MessageBoxView
        {
            type = layout,
            title = "A new trick",
            content = "Fold in half with straight legs, and open up again well before you land.",
            dynamicImage = "icons/trick_pike",
            customButtons = ["Try it now", "Show me how", "Later"],
        };
        view.setCallback(answers.Add);
        view.open();
    }
}
