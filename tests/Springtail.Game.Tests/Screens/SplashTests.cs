/*
 * Starts the game with its splash and checks when the logo gives way and how often the mascot
 * bounces. A MessageBox instance is the sign that the main scene is up.
 */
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

    [Fact]
    public void The_mascot_bounces_to_each_note_of_the_jingle()
    {
        using var game = Driver.Start(new DriveOptions { ShowsSplash = true }).Until("Springtail");
        var mascot = SceneObject.FindAll<LogoSplash>().Single().animate.Transform;
        var (bounces, squashed) = (0, false);
        for (var frame = 0; frame < 150 && SceneObject.FindAll<LogoSplash>().Count > 0; frame++)
        {
            var now = mascot.LocalScale.X > 1.05f;
            // Counts only the frame in which the width first passes 1.05, so a squash that lasts
            // several frames is one bounce.
            bounces += now && !squashed ? 1 : 0;
            squashed = now;
            game.Frames();
        }
        Assert.InRange(bounces, 5, 6);
    }
}
