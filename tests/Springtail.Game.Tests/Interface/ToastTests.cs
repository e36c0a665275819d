namespace Springtail.Game.Tests;

public class ToastTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(2560, 1080)]
    [InlineData(540, 960)]
    public void A_toast_in_play_covers_neither_the_score_nor_the_buttons(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Width = width, Height = height });
        game.Click("Play").Wait(2);
        NotificationDelivery.i.activateInGameNow(new() { text = "A treasure chest! It opens when this run is over." });
        game.Wait(0.6).CheckLayout();
        Assert.True(game.Sees("A treasure chest! It opens when this run is over."));
    }
}
