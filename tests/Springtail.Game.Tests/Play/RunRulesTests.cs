/*
 * Plays whole runs through a Driver and checks what starts, restarts and ends them, and what is
 * kept of them. Each test starts its own game, disposed when the test returns, brings it to the
 * wanted state by clicks or a level option, then calls the session's rule methods directly and
 * lets frames pass until the outcome shows. Session and Jumper look up the running game at every
 * use, so they follow a replaced manager or jumper; a test that compares old with new must keep
 * the old one in a local.
 */
using static Springtail.Core.Game.CharacterController;

namespace Springtail.Game.Tests;

public class RunRulesTests
{
    static GameManager Session => GameManager.i;

    /// <summary>
    /// Neither ! checks anything: without a level this throws, and without a jumper the caller gets
    /// null, so read it only while a level with a jumper is up.
    /// </summary>
    static CharacterController Jumper => Session.levelDetails!.currentCharacterController!;

    [Fact]
    public void A_run_that_has_lost_its_jumper_still_unlocks_free_play_and_writes_its_totals()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        game.Click("Play").Until(() => Jumper.totalJumps == 1);
        Assert.False(GameModeManagerSinglePlayer.isFreeplayUnlocked());
        Session.levelDetails!.clearLevel();
        // The event comes after the level is cleared, so the score and the unlocking have to work
        // with no jumper to ask.
        ArcadeScore.i.reportScoreEvent("trick_tuck", multiplier: 1000);
        game.Frames(3);
        Assert.True(GameModeManagerSinglePlayer.isFreeplayUnlocked());

        Session.exitGameplay();
        // The fallback of -1 tells a total that was written as 0 from one that was never written.
        Assert.Equal((0, 0f), (Session.gameplayResults.getInt(GameplayResults.JUMPS, -1), Session.gameplayResults.getFloat(GameplayResults.MAX_HEIGHT, -1)));
    }

    [Fact]
    public void The_first_tutorial_ends_for_a_player_who_follows_it_who_is_told_when_the_practice_is_over()
    {
        const string PracticeOver = "Practice is over: a landing on your belly or your head now ends the run.";
        using var game = Driver.Start(Profile.NewPlayer);
        var toast = InGameNotificator.i.notifyText;
        bool Told() => toast.Owner.IsActive && toast.Text == PracticeOver;
        game.Click("Play").Until(() => Jumper.jumpPhase == JumpPhase.Up);
        game.SetKey(Key.Space, down: true).Wait(0.1).SetKey(Key.Space, down: false);
        // Both flags latch: the toast comes and goes between polls of the wait below, so each
        // sighting is recorded there and asserted afterwards.
        var (told, tooEarly) = (false, false);
        game.Until(() =>
        {
            if (Told())
                (told, tooEarly) = (true, tooEarly || !Tutorials.i.areMandatoryTutorialsShown());
            // Waiting for the toast to go as well keeps this first showing from being taken for a
            // second one at the end of the test.
            return GameModeManagerSinglePlayer.isBasicTutorialsShown() && !Told();
        }, withinSeconds: 60);
        Assert.True(Tutorials.i.haveMandatoryTutorialsBeenShown());
        Assert.True(told, "The end of the practice was not told");
        Assert.False(tooEarly);

        // Now a crash ends the run, with no word again.
        Session.modeManager.onCharacterGotFatalHit(Jumper);
        game.Until(() => MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN), 30);
        Assert.False(game.TryUntil(Told, 3));
    }

    [Fact]
    public void A_fail_after_a_clean_dive_still_ends_the_run()
    {
        using var game = Playing();
        // The water comes first, so the fail has to end a run in which a dive was already
        // registered.
        Session.onCharacterHitWater(Jumper);
        Session.modeManager.onCharacterHitFailTrigger(Jumper);
        game.Until(() => !Session.inGame, withinSeconds: 2);
    }

    [Fact]
    public void A_jumper_who_falls_into_the_sea_in_slow_motion_brings_the_game_back_to_speed()
    {
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Level = Pier.SceneName });
        game.Until(() => GameManager.i is { inGame: true }).Until(() => Jumper.jumpPhase == JumpPhase.Up);
        TimeManager.i.startSlowdown(0.3f, 3);
        // The fall must begin while time is slowed, or the last wait would prove nothing.
        game.Until(() => GameTime.Scale < 0.5f);
        var parts = Jumper.muscleRoot.Owner.GetAllInChildren<Body2D>().Where(part => !part.IsKinematic).ToList();
        // The mean position of the moving parts. Adding the same offset to each keeps the pose:
        // with the middle at (1, 3) all shift by (4, -1), which puts the middle at (5, 2).
        var middle = parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.Position) / parts.Count;
        // All read before any is moved, since a bone carries the bones under it along.
        foreach (var (part, to) in parts.Select(part => (part, part.Position + new Vector2(5 - middle.X, 2 - middle.Y))).ToList())
            (part.Position, part.Velocity) = (to, Vector2.Zero);

        // Both must hold in the same poll, so full speed regained by ending the run does not
        // count.
        game.Until(() => GameTime.Scale == 1 && GameManager.i.inGame, withinSeconds: 4);
    }

    [Fact]
    public void Of_several_requests_for_the_end_only_the_earliest_runs()
    {
        using var game = Playing();
        Session.askToContinue = false;
        // The earliest request is neither the first nor the last made, so keeping the first (1.5)
        // or the last (1) would leave the run going at 0.3 seconds.
        foreach (var seconds in (float[])[1.5f, 0.25f, 1])
            GameManager.scheduleEnd(seconds);
        game.Wait(0.3);
        Assert.False(Session.inGame);

        MenuInterface.i.play();
        // Longer than the 1.5 and 1 second requests, so either of them, if still pending, would
        // end the new run here.
        game.Wait(2);
        Assert.Equal((true, 1), (Session.inGame, GameplayStats.i._totalGameplays));
    }

    [Fact]
    public void Free_play_starts_over_after_a_crash_and_keeps_the_totals()
    {
        using var game = Playing();
        ArcadeScore.i.reportScoreEvent(ItemIds.Tuck, multiplier: 30);
        game.Frames();
        Session.restartGameplay();
        game.Click("Free play").Until(() => Jumper.totalJumps == 2);

        // Jumper will return the replacement after the crash; the old object is kept to notice the
        // change and to compare totals.
        var crashed = Jumper;
        Session.onCharacterGotFatalHit(crashed);
        game.Until(() => Jumper != crashed);
        Assert.Equal((true, crashed.totalJumps), (Session.inGame, Jumper.totalJumps));
    }

    [Fact]
    public void A_restart_that_cannot_be_paid_ends_in_the_main_menu()
    {
        using var game = Playing();
        // Taking away the full amount leaves nothing to pay the restart with. No frame passes
        // before the assertion, so the menu must be up when restartGameplay returns.
        Energy.i.dec(Energy.i.amount, triggerDialogs: false);
        Session.restartGameplay();
        Assert.Equal((false, true), (Session.inGame, MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN)));
    }

    [Fact]
    public void A_best_stored_as_a_whole_number_is_not_beaten_by_a_worse_result()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var records = GameplayRecords.i;
        // An int goes in where a float is compared later. If the stored value were not recognised
        // as a number, 40 could pass for a first record.
        records.getGeneralRoot(create: true)!["score"] = 100;
        Assert.False(records.hasNewRecord("score", 40, GameplayRecords.CompareMode.LARGER_IS_BETTER));
        Assert.Equal(100, records.getRecord(null, "score"));
    }

    [Theory]
    [InlineData(BackGarden.SceneName)]
    [InlineData(Pier.SceneName)]
    [InlineData(SportsHall.SceneName)]
    [InlineData(Rooftops.SceneName)]
    [InlineData(BigTop.SceneName)]
    [InlineData(MoonBase.SceneName)]
    public void A_level_opened_by_itself_starts_playing(string level)
    {
        using var game = Driver.Start(new DriveOptions { Level = level });
        game.Until(() => GameManager.i is { inGame: true }).Until(() => Jumper.jumpPhase == JumpPhase.Up);
        Assert.Single(SceneObject.FindAll<LevelDetails>());
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static Driver Playing() => Driver.Start(Profile.PastTutorials).Click("Play").Wait(0.5);
}
