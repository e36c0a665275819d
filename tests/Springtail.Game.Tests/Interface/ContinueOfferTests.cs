/*
 * Plays two runs in one game and reads the continue dialog's comparison line in each: hidden while
 * no record exists, then measured against the best that the first run left. Both runs end through
 * the mode manager's fatal hit handler.
 */
namespace Springtail.Game.Tests;

public class ContinueOfferTests
{
    static CharacterController Jumper => GameManager.i.levelDetails!.currentCharacterController!;

    [Fact]
    public void The_offer_says_how_far_the_score_is_from_the_level_s_best()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        Jumper.totalJumps = 10;
        // A first run that scores something sets the level's best; a nought would not.
        ArcadeScore.i.reportScoreEvent("trick_pike");
        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper);
        game.Until("Keep bouncing?");
        Assert.False(ContinueDialog.i.statusInfoText!.Owner.IsActive, "Without a record there is nothing to compare.");
        game.Click("No thanks").Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN));

        // Read before the second run is played, so it holds what the first one set; a missing
        // record counts as 0.
        var best = GameplayRecords.i.getRecord(LevelManager.i.lastLoadedLevelName, GameplayResults.TOTAL_SCORE) ?? 0;
        // The first run's count was forced to 10, so waiting for 1 tells the new run from the old.
        game.Until("Treasure chest").Click("Keep it and play").Until(() => GameManager.i.inGame && Jumper.totalJumps == 1);
        Jumper.totalJumps = 10;
        GameManager.i.modeManager.onCharacterGotFatalHit(Jumper);
        game.Until("Keep bouncing?");
        var line = ContinueDialog.i.statusInfoText!;
        Assert.True(line.Owner.IsActive);
        var score = ArcadeScore.i.currentTotalScore;
        // A best of 120 against a score of 50 must show 70, with any fraction cut off; 0 against 0
        // counts as a new record, not a match.
        if (best > score)
            Assert.Contains($"{(int)(best - score)}", line.Text);
        else
            Assert.Contains(best == score && best > 0 ? "matched your best" : "new record", line.Text);
    }
}
