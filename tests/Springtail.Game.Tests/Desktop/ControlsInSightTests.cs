namespace Springtail.Game.Tests;

/// <summary>The list of controls in sight, by which checks in the real window find what to press.</summary>
public class ControlsInSightTests
{
    sealed record Listed(float X, float Y, float Width, float Height, string Label)
    {
        /// <summary>In screen pixels from the bottom left, as the game's pointer counts.</summary>
        public Vector2 Middle(float density) => new((X + Width / 2) * density, Screen.Height - (Y + Height / 2) * density);
    }

    static List<Listed> Parse(string listing) => [.. listing.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line =>
    {
        var parts = line.Split(' ', 5);
        return new Listed(float.Parse(parts[0]), float.Parse(parts[1]), float.Parse(parts[2]), float.Parse(parts[3]), parts[4]);
    })];

    /// <summary>
    /// Every line called "Settings", the button and its caption alike, leads a press in its middle to the settings, at
    /// every shape of window and where a window unit is two pixels.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(540, 960, 1)]
    [InlineData(1920, 1080, 2)]
    public void A_press_in_the_middle_of_a_listed_box_presses_that_control(int width, int height, float density)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { Width = width, Height = height });
        game.Until("Play").Wait(1);
        var settings = Parse(ControlsInSight.Listing(density)).Where(control => control.Label == "Settings").ToList();

        Assert.NotEmpty(settings);
        foreach (var control in settings)
        {
            Assert.InRange(control.X + control.Width, 0, width / density);
            Assert.InRange(control.Y + control.Height, 0, height / density);
            game.Press(control.Middle(density)).Release().Wait(1);
            Assert.True(MenuInterface.i.panelSwitch.isActive(MenuPanels.SETTINGS), $"A press at {control} opened no settings");
            game.Tap(Key.Escape).Until("Play").Wait(1);
        }
    }

    /// <summary>The file follows the screen: a dialog's button joins it, and the buttons that the dialog covers leave it.</summary>
    [Fact]
    public void A_dialog_brings_its_buttons_into_the_list_and_takes_out_those_it_covers()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Until("Play").Wait(1);
        var kept = new ControlsInSight(DataFiles.PathOf("controls"));
        List<string> Labels()
        {
            kept.Update(1);
            return [.. Parse(File.ReadAllText(DataFiles.PathOf("controls"))).Select(control => control.Label)];
        }

        var before = Labels();
        Assert.Contains("Play", before);
        Assert.DoesNotContain("Close", before);

        Outside.Find<IAdPresenter>()!.ShowTestScreen("Nothing requested yet");
        game.Until("Close").Wait(1);
        // Looking again waits a little, so that the list is not made afresh each frame.
        System.Threading.Thread.Sleep(200);
        var after = Labels();
        Assert.Contains("Close", after);
        Assert.Contains(Sight.Named("Play"), Sight.IsInClip);
        Assert.DoesNotContain("Play", after);
        Assert.DoesNotContain("Settings", after);
    }
}
