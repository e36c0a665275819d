/*
 * Ends a run, gives the result screen a picture and shares it twice. The first share must pay 20
 * coins and write a readable image, and the second must write another file without paying again.
 */
namespace Springtail.Game.Tests;

public sealed class ShareRewardTests
{
    [Fact]
    public void The_first_picture_shared_after_a_run_is_a_png_that_opens_and_pays_once()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var session = GameManager.i;
        game.Click("Play").Until(() => session.levelDetails!.currentCharacterController!.totalJumps == 3);
        session.modeManager.onCharacterGotFatalHit(session.levelDetails!.currentCharacterController!);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Until("Treasure chest").Tap(Key.Escape).Wait(1);
        // Read once the run is over and the treasure chest's box is closed, so that only the
        // sharing can change it.
        var coins = session.softCurrency.amount;
        // Without a renderer no highlight is taken, so the run's picture is painted here.
        var picture = new Texture(64, 36);
        // One known colour throughout lets a single decoded pixel show that the colours survived
        // the encoding.
        Array.Fill(picture.Pixels, 0xFF3366CCu);
        SceneObject.FindAll<ScreenshotThumbnails>().Single().setThumbnail(new Sprite(picture));
        game.Wait(0.5);
        Assert.True(game.Sees("+20"), "The share button says what it pays.");

        game.Click("Share").Until("Thanks for sharing!").Click("OK").Wait(0.5);
        Assert.Equal(coins + 20, session.softCurrency.amount);
        // Assert.Single both demands exactly one file and returns it for decoding.
        var shared = Assert.Single(DataFiles.List("shared"));
        var opened = Texture.Decode(File.ReadAllBytes(shared.FullName));
        Assert.True(opened is { Width: 64, Height: 36 } && opened.Pixels[0] == picture.Pixels[0]);

        game.Click("Share").Wait(1);
        Assert.Equal(2, DataFiles.List("shared").Length);
        Assert.Equal(coins + 20, session.softCurrency.amount);
        Assert.False(game.Sees("+20") || game.Sees("Thanks for sharing!"));
    }
}
