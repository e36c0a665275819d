namespace Springtail.Game.Tests;

public class SplashTests
{
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0.1)]
    public void The_logo_gives_way_to_the_main_scene_and_a_click_hurries_it(bool clicks, double withinSeconds)
    {
        using var game = Driver.Start(new DriveOptions { ShowsSplash = true }).Until("Springtail").Wait(0.5);
        Assert.False(MessageBox.hasInstance);
        if (clicks)
            game.Press(Screen.Size / 2).Release();
        game.Until(() => MessageBox.hasInstance, withinSeconds);
    }
}
