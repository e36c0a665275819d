/*
 * Checks the order of unloading and loading levels, and how a crash during loading is recognised.
 * Levels are registered as functions that fill a scene, and loading is finished once levelLoaded
 * is true, so the test steps the stage until then.
 */
namespace Springtail.Core.Tests;

public class LevelManagerTests
{
    [Fact]
    public void The_old_level_is_gone_before_the_next_is_made()
    {
        using var stage = new TestStage();
        var levels = AddManager(stage);
        // Starts as true, so the test fails if the Moon function is never run.
        var gardenWasThere = true;
        SceneLoader.Register("Moon", scene =>
        {
            gardenWasThere = SceneObject.Find("/Level") != null;
            scene.Add("Level");
        });
        levels.loadLevel("Garden");
        stage.Until(() => levels.levelLoaded);

        levels.unloadLevel();
        // Requested without waiting for the unload, so the manager itself must keep the two in
        // order.
        levels.loadLevel("Moon");
        stage.Until(() => levels.levelLoaded);
        Assert.False(gardenWasThere);
        Assert.Equal(("Moon", "Moon"), (levels.lastLoadedLevelName, SceneLoader.Active.Name));
    }

    [Theory]
    [InlineData(0.5, true, true)]
    [InlineData(0.5, false, false)]
    [InlineData(1.5, true, false)]
    public void Only_dying_within_a_second_of_a_load_counts_as_a_crash(double seconds, bool killed, bool crashed)
    {
        using var stage = new TestStage();
        AddManager(stage).loadLevel("Garden");
        stage.Wait(seconds);
        stage.Restart(killed);
        // No manager is added after the restart, so the answer rests on what the earlier run left
        // behind.
        Assert.Equal(crashed, LevelManager.CheckIfCrashedWhileLoading());
    }

    static LevelManager AddManager(TestStage stage)
    {
        SceneLoader.Register("Garden", scene => scene.Add("Level"));
        return stage.Add(new LevelManager { loadingDialogRoot = new SceneObject("Loading") });
    }
}
