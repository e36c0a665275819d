/*
 * Puts runs into unusual states by setting fields and calling methods directly, then checks that
 * play goes on or ends as it should. The tests cover two players at once, a start without play,
 * empty lists for scores and round texts, and a crash while waiting. A run counts as ended when
 * the session is no longer in the game or when the continue dialog is open.
 */
namespace Springtail.Game.Tests;

// Settings and states that leave a piece of the run empty must neither crash nor stall it.
public class EdgeCaseTests
{
    static GameManager Session => GameManager.i;

    [Fact]
    public void Two_players_who_are_both_down_end_their_run()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        GameMode.i.setAsSimultaneousMultiPlayer(2, false);
        MenuInterface.i.play();
        game.Until(() => Session.levelDetails?.currentCharacterController2 != null).Wait(1);
        var level = Session.levelDetails!;
        level.currentCharacterController!.setToHit(false);
        // Two seconds with one player down must not end the run, because the other is still
        // jumping.
        game.Wait(2);
        Assert.True(Session.inGame);

        level.currentCharacterController2!.setToHit(false);
        game.Until(() => !Session.inGame || ContinueDialog.i._isOpen, withinSeconds: 3);
    }

    [Fact]
    public void A_start_that_skips_play_ends_quietly_even_before_any_mode_was_chosen()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Session.skipGamePlay = true;
        MenuInterface.i.play();
        game.Until(() => !Session.inGame || ContinueDialog.i._isOpen, withinSeconds: 1);
        // The level exists, but no jumper was ever put into it.
        Assert.Null(Session.levelDetails!.currentCharacterController);
    }

    [Fact]
    public void Empty_streak_multipliers_and_round_texts_score_plainly_and_show_the_round()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Wait(0.5);
        (ArcadeScore.i.streakMultipliers, Session.gameHud.levelInfos) = ([], []);
        ArcadeScore.i.reportScoreEvent(ItemIds.Tuck, 1, null);
        ArcadeScore.i.reportScoreEvent("trampoline_switch", 1, null);
        // A tuck is worth 100 and the switch of trampoline 250, and with no multipliers to apply
        // they simply add up.
        Assert.Equal(100 + 250, ArcadeScore.i.currentTotalScore);

        Session.gameHud.showLevelInfo(3);
        game.Frames();
        Assert.True(game.Sees("ROUND 3"));
    }

    [Fact]
    public void One_jumpers_touch_of_the_bed_is_no_landing_for_the_other_still_in_the_air()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        GameMode.i.setAsSimultaneousMultiPlayer(2, false);
        MenuInterface.i.play();
        game.Until(() => Session.levelDetails?.currentCharacterController2 != null).Wait(1);
        var level = Session.levelDetails!;
        var (first, second) = (level.currentCharacterController!, level.currentCharacterController2!);
        var bed = level.trampoline!.Owner;

        // The second jumper is set falling by hand, so that a landing is possible and only the
        // shape that touches the bed decides whether it counts.
        second.jumpPhase = CharacterController.JumpPhase.Down;
        second.muscleRoot.rigidbody2D.Velocity = new(0, -5);
        // The same call is made twice on the second jumper. With the first jumper's shape the
        // phase stays Down, and with its own it becomes Bounce.
        second.playerTouchedTrampoline(bed, first.muscleRoot.Get<Shape2D>()!, 1);
        Assert.Equal(CharacterController.JumpPhase.Down, second.jumpPhase);
        second.playerTouchedTrampoline(bed, second.muscleRoot.Get<Shape2D>()!, 1);
        Assert.Equal(CharacterController.JumpPhase.Bounce, second.jumpPhase);
    }

    [Fact]
    public void A_jumper_who_crashes_while_waiting_stays_limp()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Wait(0.5);
        var jumper = Session.levelDetails!.currentCharacterController!;
        // Waiting is set before the hit, so the test would notice if the waiting state kept the
        // muscles from weakening to 0.25.
        jumper.setWaiting(true, false);
        jumper.setToHit(false);
        Assert.All(jumper.muscleRoot.muscles, muscle => Assert.Equal(0.25f, muscle.weakenedTo));
    }
}
