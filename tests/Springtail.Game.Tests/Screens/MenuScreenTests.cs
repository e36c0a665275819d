namespace Springtail.Game.Tests;

public class MenuScreenTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(540, 960)]
    public void Screens_fit_the_window_and_escape_goes_back(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Screen.Resize(width, height);
        game.Until("Play").Wait(0.5).CheckLayout();
        foreach (var screen in new[] { "Settings", "Info" })
            game.Click(screen).Wait(0.5).CheckLayout().Tap(Key.Escape).Until("Play");

        game.Click("Play").Wait(2).Tap(Key.Escape).Until("Paused").Tap(Key.Escape);
        Assert.Equal((1, true), (GameTime.Scale, GameManager.i.inGame));
    }

    [Fact]
    public void A_switch_is_kept_across_a_restart()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Settings").Click("Music switch").Restart();
        Assert.False(ToggleButton.isToggled(SettingKeys.MUSIC, true));
    }
}
