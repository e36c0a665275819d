using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class AdScreensTests
{
    [Fact]
    public void The_privacy_question_comes_once_and_can_be_answered_again_in_the_settings()
    {
        using var game = Driver.Start(new() { HasConsented = false });
        game.Until("Your privacy").Wait(0.5).CheckLayout();
        Assert.False(AdSystemManager.i.isInited);

        game.Click("Decline").Restart().Until(() => PrivacyManager.i?.detectionProcessComplete == true);
        Assert.False(game.Sees("Your privacy") || PrivacyManager.i.currentAdConsentState);

        SceneObject.Find("/Menus/Panels")!.Get<ActiveSwitch>()!.get(MenuPanels.PRIVACY_SETTINGS)!.SetActive(true);
        game.Wait(0.5).Click("Not allowed").Wait(0.5).Click("Accept").Until("Allowed");
        Assert.True(PrivacyManager.i.currentAdConsentState);
    }

    [Theory]
    [InlineData(1, "Skip", VideoAdManager.ViewResult.SKIPPED)]
    [InlineData(5.2, "Close", VideoAdManager.ViewResult.FINISHED)]
    public void A_video_stops_the_game_and_counts_only_if_it_ran_to_its_end(double watched, string button, VideoAdManager.ViewResult result)
    {
        using var game = Driver.Start();
        List<VideoAdManager.ViewResult> results = [];
        game.Until(() => AdSystemManager.i?.isInited == true);

        VideoAdManager.i.viewVideoAd(null, results.Add);
        game.Wait(watched).CheckLayout();
        Assert.Equal(0, GameTime.Scale);
        game.Click(button).Wait(0.5);

        Assert.Equal([result], results);
        Assert.Equal((1, 1), (GameTime.Scale, SoundOutput.ListenerVolume));
    }
}
