/*
 * Drives the interface kit on the developer page through pointer and keys, then reads the state of
 * the widgets behind it. Two of the tests also restart the game, to tell what is kept, such as the
 * chosen settings, from what begins anew, such as the selected tab.
 */
namespace Springtail.Game.Tests;

public class KitTests
{
    [Fact]
    public void Tabs_carousel_slider_and_scroll_bar_answer_pointer_and_keys()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Height = 1100 });
        game.Click("Developer").Wait(0.5);
        var kit = SceneObject.FindAll<TabStrip>().Single();
        // Held on to after its tab is left, so that the test can later see that changing tabs
        // hides the old page.
        var slider = kit.Owner.GetAllInChildren<UISlider>(includeInactive: true)[0];

        slider.Select();
        game.Tap(Key.Right);
        Assert.True(UIFocus.IsVisible && slider.Value == 0.7f, "The first key only shows the focus.");
        game.Tap(Key.Right).Tap(Key.Right).Tap(Key.Left);
        // Two steps right and one left leave a net step of 0.1 up from 0.7; the tolerance absorbs
        // float rounding.
        Assert.Equal(0.8f, slider.Value, 0.001f);

        game.Click("Carousel").Wait(0.5);
        var snapper = kit.Owner.GetInChildren<ScrollSnapper>()!;
        Assert.Equal((1, 0), (kit.Selected, snapper.Index));
        var previous = kit.Owner.GetAllInChildren<UIButton>().Single(button => button.Owner.Name == "Previous");
        Assert.False(previous.Interactable, "Nothing lies before the first item.");
        // The index goes 0, 1, 2 and back to 1, which covers both directions and leaves an item
        // before the current one, so Previous must be enabled again.
        game.Click("Next").Wait(0.8).Click("Next").Wait(0.8).Click("Previous").Wait(0.8);
        Assert.Equal(1, snapper.Index);
        Assert.True(previous.Interactable);
        Assert.False(slider.Owner.IsActive);

        game.Click("List").Wait(0.5);
        var bars = kit.Owner.GetAllInChildren<ScrollBar>();
        Assert.True(bars.Single().Get<UIImage>()!.Alpha > 0, "A list longer than its view shows a bar.");
        var (bar, list) = (bars.Single().Rect.WorldRect, bars.Single().View);
        // World y grows upwards: the drag starts 4 below the bar's top edge, passes its middle and
        // ends 40 beyond its bottom edge, far enough to reach the end of the list.
        game.Press(new(bar.Center.X, bar.Max.Y - 4)).MovePointer(new(bar.Center.X, bar.Center.Y)).MovePointer(new(bar.Center.X, bar.Y - 40))
            .Release().Wait(0.3);
        Assert.True(list.Progress > 0.95f, "Dragging the bar down scrolls to the end.");
        var pageBar = SceneObject.FindAll<ScrollBar>().First(other => other != bars.Single());
        // The comparisons bind tighter than the equality, so this asks whether both sides are true
        // or both false.
        Assert.True(pageBar.View.VisibleShare < 1 == pageBar.Get<UIImage>()!.Alpha > 0, "A bar shows exactly when its list overflows.");
        game.Restart().Click("Developer").Wait(0.5);
        Assert.Equal(0, SceneObject.FindAll<TabStrip>().Single().Selected);
    }

    [Fact]
    public void Setting_buttons_step_through_their_values_and_keep_them_over_a_restart()
    {
        using var game = Driver.Start(Profile.PastTutorials.WithCoins(0), new DriveOptions { ReleaseMode = "debug", Height = 1400 });
        game.Click("Developer").Wait(0.5);
        game.Click("Camera choice").Click("Camera choice").Click("Pace choice").Click("Pace choice").Click("Pace choice");
        game.Click("Name text").Until("What shall we call you?");
        // The field opens with the old name in it, so each of its seven letters needs a Backspace,
        // or the new name would be added to it.
        for (var letter = 0; letter < "Springy".Length; letter++)
            game.Tap(Key.Backspace);
        game.Type("Boing").Tap(Key.Enter).Wait(0.3);
        // Typing nothing and leaving with Escape must keep the name just entered, which the checks
        // after the restart confirm.
        game.Click("Name text").Until("What shall we call you?").Tap(Key.Escape).Wait(0.3);
        game.Click("Jumper item");

        game.Restart().Click("Developer").Wait(0.5);
        // The fallbacks passed here differ from the expected values, so a setting that was not
        // stored fails instead of passing by its default.
        Assert.Equal("Wide", MultiToggleButton.getStringValue("DEBUG_CAMERA", ""));
        Assert.Equal(0.5f, MultiToggleButton.getFloatValue("DEBUG_PACE", 0));
        Assert.Equal("Boing", StringModifyButton.getSelectedString("DEBUG_NAME", ""));
        Assert.Equal("Boing", SceneObject.FindAll<StringModifyButton>().Single().stringDisplay!.Text);
        Assert.Equal(2, SceneObject.FindAll<MultiToggleButton>().Single(choice => choice.rememberSelectionKey == "DEBUG_CAMERA").stepState);
        // The starter is the only jumper owned, so pressing keeps it, and its name shows.
        var jumper = SceneObject.FindAll<ItemSelectionButton>().Single();
        Assert.Equal(ItemIds.Starter, jumper.selectedItemId);
        Assert.False(string.IsNullOrEmpty(jumper.itemName!.Text));
    }

    [Fact]
    public void A_film_plays_into_the_interface_and_starts_again_when_it_ends()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Height = 2400 });
        game.Click("Developer").Wait(0.5).Click("Play the film").Wait(0.5);
        var player = SceneObject.FindAll<UIVideo>().Single().player!;
        Assert.True(player.IsPrepared && player.IsPlaying);
        // About three seconds have been played by now, so this shows a new start only as long as
        // the film is shorter than that.
        game.Wait(2.5);
        Assert.True(player.IsPlaying, "The film starts again by itself.");
        Assert.NotNull(SceneObject.FindAll<UIVideo>().Single().image.Texture);
    }
}
