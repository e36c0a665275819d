/*
 * Ends a run, brings up the hint on the results screen, and checks that it is still active after
 * the jumper's next bounce.
 */
namespace Springtail.Game.Tests;

public class ResultsHintTests
{
    static CharacterController Jumper => GameManager.i.levelDetails!.currentCharacterController!;

    [Fact]
    public void The_results_hint_stays_while_the_jumper_bounces_on_behind_the_results()
    {
        using var game = Driver.Start(Profile.PastTutorials).Click("Play");
        game.Until(() => GameManager.i.inGame && Jumper.totalJumps == 1);
        Jumper.totalJumps = 10;
        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper);
        game.Until("Keep bouncing?").Click("No thanks").Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));
        var hint = Tutorials.i.getGroup("ResultsButtons")!;
        hint.resetShown();
        hint.showPage("info");

        // Read once the hint is up, so that the wait below ends only on a bounce made behind the
        // results.
        var jumps = Jumper.totalJumps;
        game.Until(() => Jumper.totalJumps > jumps, withinSeconds: 4);

        Assert.True(hint.Owner.IsActive);
    }
}
