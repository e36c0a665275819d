using Springtail.Drive;

namespace Springtail.Game.Tests;

public sealed class AttributionTests
{
    [Fact]
    public void Each_run_that_reaches_its_results_counts_once_towards_the_milestones_across_restarts()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        for (var run = 1; run <= 2; run++)
        {
            game.Click("Play").Wait(1);
            GameManager.i.modeManager.onCharacterGotFatalHit(GameManager.i.levelDetails!.currentCharacterController!);
            game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN)).Wait(1);
            Assert.Equal(run, SettingsStore.GetInt("ATTRIBUTION_GAMEPLAYS"));
            game.Restart(kill: true).Until("Play");
        }
    }
}
