/*
 * Counts the garden's balloons and clouds before and after high detail is turned off, with a
 * restart between, since the setting takes effect at the next start.
 */
using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class LighterSceneryTests
{
    [Fact]
    public void Without_high_detail_the_garden_loses_its_balloons_and_clouds_from_the_next_start()
    {
        using var game = Driver.Start();
        game.Until("Play");
        Assert.Equal((2, 14), Scenery());

        ToggleButton.setValue(SettingKeys.HIGH_DETAIL, false);
        game.Restart().Until("Play");

        Assert.Equal((0, 0), Scenery());
    }

    /// <summary>
    /// Balloons are counted by their objects being active and clouds by their mesh views being
    /// enabled, so hiding either in another way would need a change here.
    /// </summary>
    static (int Balloons, int Clouds) Scenery() => (
        SceneObject.Find("Scenery")!.Transform.Children.ToArray().Count(child => child.Name == "Balloon" && child.Owner.ActiveSelf),
        SceneObject.Find("Clouds")!.GetAllInChildren<MeshView>().Count(view => view.Enabled));
}
