namespace Springtail.Game.Tests;

public class KitTests
{
    [Fact]
    public void Tabs_carousel_slider_and_scroll_bar_answer_pointer_and_keys()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { ReleaseMode = "debug", Height = 1100 });
        game.Click("Developer").Wait(0.5);
        var kit = SceneObject.FindAll<TabStrip>().Single();
        var slider = kit.Owner.GetAllInChildren<UISlider>(includeInactive: true)[0];

        slider.Select();
        game.Tap(Key.Right);
        Assert.True(UIFocus.IsVisible && slider.Value == 0.7f, "The first key only shows the focus.");
        game.Tap(Key.Right).Tap(Key.Right).Tap(Key.Left);
        Assert.Equal(0.8f, slider.Value, 0.001f);

        game.Click("Carousel").Wait(0.5);
        var snapper = kit.Owner.GetInChildren<ScrollSnapper>()!;
        Assert.Equal((1, 0), (kit.Selected, snapper.Index));
        game.Click("Next").Wait(0.8).Click("Next").Wait(0.8).Click("Previous").Wait(0.8);
        Assert.Equal(1, snapper.Index);
        Assert.False(slider.Owner.IsActive);

        game.Click("List").Wait(0.5);
        var bars = kit.Owner.GetAllInChildren<ScrollBar>();
        Assert.True(bars.Single().Get<UIImage>()!.Alpha > 0, "A list longer than its view shows a bar.");
        game.Restart().Click("Developer").Wait(0.5);
        Assert.Equal(0, SceneObject.FindAll<TabStrip>().Single().Selected);
    }
}
