/*
 * Plays the three minigames and checks their continues, triggers, scores, goals, camera views and
 * results. Most tests enter through Start, which goes from the main menu to a running attempt and
 * hands back its controller; Fire then presses the key for the cannon. Failures, continues and
 * trigger contacts are often caused by calling the handlers directly, so that a case does not hang
 * on where a body lands. Session and Jumper are read afresh on each use, so after a restart Jumper
 * may be another object, and a test must first wait for it to exist.
 */
namespace Springtail.Game.Tests;

public class MinigameTests
{
    static GameManager Session => GameManager.i;

    static CharacterController Jumper => Session.levelDetails!.currentCharacterController!;

    [Fact]
    public void A_paid_continue_in_the_cannon_loads_it_again_and_the_next_press_fires()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var cannon = Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
        game.Until(() => !Jumper.attached).Wait(0.2);
        Fire(game);
        // shooting is true while the cannon waits to be fired and turns false with the shot, so
        // false here proves that the press was taken.
        Assert.False(cannon.shooting);
        game.Wait(1);
        // Ends the attempt as a touch of the fail trigger would, whatever the first shot hit.
        Session.modeManagerMinigame.onCharacterHitFailTrigger(Jumper);

        Session.continueDialogResult(ContinueDialog.Result.CONTINUE);
        // The continue loads the jumper again, and the press has to wait until attached is false,
        // as it did for the first shot.
        game.Until(() => !Jumper.attached).Wait(0.3);
        Assert.True(cannon.shooting);
        // Measured in the loaded barrel, so a rise of more than 2 within about 0.6 s points to a
        // shot and not to settling.
        var before = Jumper.muscleRoot.Transform.Position.Y;
        Fire(game).Wait(0.5);
        Assert.False(cannon.shooting);
        Assert.True(Jumper.muscleRoot.Transform.Position.Y > before + 2, "the second shot left the barrel");
    }

    [Fact]
    public void A_paid_continue_in_the_crash_test_winds_the_sled_up_again()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var crash = Start<MinigameControllerCrashTest>(game, "minigame_crashtest");
        var sled = crash.startPusher!.target!;
        // Read as soon as the attempt starts, before the push has thrown the sled; the later
        // distances are measured from here.
        var rest = sled.Position;
        game.Wait(2);
        Assert.True(Vector2.Distance(sled.Position, rest) > 2, "the first push threw the sled up the rail");
        Session.modeManagerMinigame.onCharacterHitFailTrigger(Jumper);

        Session.continueDialogResult(ContinueDialog.Result.CONTINUE);
        // Checked in two steps: back within 0.1 of its rest after 0.2 s, then more than 2 away 1.5
        // s later. The second check alone would pass for a sled that had stayed up the rail.
        game.Wait(0.2);
        Assert.True(Vector2.Distance(sled.Position, rest) < 0.1f, "the sled is back at the foot of the rail");
        game.Wait(1.5);
        Assert.True(Vector2.Distance(sled.Position, rest) > 2, "the continue's push threw it again");
    }

    [Theory]
    [InlineData("minigame_cannonshot")]
    [InlineData("minigame_crashtest")]
    public void Coins_come_out_in_the_air_over_the_bed(string minigame)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var controller = Start<MinigameController>(game, minigame);
        var coins = Session.levelDetails!.pickUps!.items;
        // Counted at the start of the attempt, when exactly the controller's set number of coins
        // must be out.
        Assert.Equal(controller.activatePickupsAtGameStart, coins.Count(coin => coin.isEnabled()));
    }

    [Theory]
    [InlineData("minigame_cannonshot", "Goal")]
    [InlineData("minigame_crashtest", "RubbleLine")]
    public void A_trigger_that_fires_once_a_run_fires_again_in_the_next_run(string minigame, string triggerName)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameController>(game, minigame);
        var trigger = Session.levelDetails!.levelRoot.GetAllInChildren<CharacterEnterTrigger>().Single(t => t.Name == triggerName);
        var fired = 0;
        // The handler stays on the trigger through the restart, so one counter serves both runs.
        trigger.triggerEnterEvent.Add(_ => fired++);

        // A direct call stands in for the jumper's entry. It uses up the trigger for this run, and
        // the restart has to arm it again for the second call to count; a trigger left used would
        // give 1.
        trigger.OnOverlapStart(Jumper.muscleRoot.Get<Shape2D>()!);
        Session.restartGameplay();
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController != null);
        trigger.OnOverlapStart(Jumper.muscleRoot.Get<Shape2D>()!);
        Assert.Equal(2, fired);
    }

    [Fact]
    public void The_bullseye_scores_again_in_the_next_attempt()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameController>(game, "minigame_cannonshot");
        var bullseye = SceneObject.FindAll<ArcadeScoreTrigger>().Single();
        bullseye.OnOverlapStart(Jumper.muscleRoot.Get<Shape2D>()!);
        Assert.True(ArcadeScore.i.currentTotalScore >= 100);

        Session.restartGameplay();
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController != null);
        bullseye.OnOverlapStart(Jumper.muscleRoot.Get<Shape2D>()!);
        Assert.True(ArcadeScore.i.currentTotalScore >= 100, "A bullseye in a later attempt should score as the first did");
    }

    /// <summary>
    /// Minigame events score ten times what the rules count: a bullseye alone still earns only the ok praise, as it does at
    /// the rules' scale, and a crate or a ball on top of it the best.
    /// </summary>
    [Theory]
    [InlineData("minigame_cannonshot")]
    [InlineData("minigame_windtunnel")]
    public void The_praise_keeps_its_meaning_at_the_games_score(string minigame)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var controller = Start<MinigameController>(game, minigame);
        string praise() => MinigameController.praiseFor(ArcadeScore.i.getAmountOfEventsInStreak(), ArcadeScore.i.currentTotalScore, controller.okPraiseMostScore);

        // The bullseye is one event in the streak and must stay at the ok praise; the ball adds a
        // second event and more score, which must lift it to the best.
        ArcadeScore.i.reportScoreEvent(MinigameScoring.Bullseye);
        Assert.Equal("PraiseOk", praise());
        ArcadeScore.i.reportScoreEvent(MinigameScoring.Ball);
        Assert.Equal("PraiseBest", praise());
    }

    [Fact]
    public void A_new_attempt_counts_its_jumps_height_and_flips_from_nothing()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameController>(game, "minigame_windtunnel");
        var hud = Session.gameHud;
        Assert.False(hud.preJumpRoot.ActiveSelf, "the figures wait for the first bounce");
        game.Until(() => Jumper.totalJumps >= 2, withinSeconds: 20).Wait(0.1);
        Assert.True(hud.preJumpRoot.ActiveSelf);
        Assert.NotEqual("0", hud.jumpNumText.Text);
        game.Until(() => !Session.inGame, withinSeconds: 50);

        // Kept to tell the attempts apart: after play() the old jumper may still be the current
        // one for a while, and its totals would spoil the checks.
        var first = Jumper;
        MenuInterface.i.play();
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController is { } next && next != first).Frames(2);
        Assert.False(hud.preJumpRoot.ActiveSelf, "the last attempt's figures are gone");
        // The new run must show 1 after its first bounce; a count carried over from the two or
        // more jumps before would show at least 3.
        game.Until(() => Jumper.totalJumps >= 1, withinSeconds: 20).Wait(0.1);
        Assert.Equal(("1", true), (hud.jumpNumText.Text, hud.preJumpRoot.ActiveSelf));
    }

    [Fact]
    public void The_cannon_shows_no_jump_figures_through_the_flight_it_does_not_count_them_in()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
        game.Until(() => !Jumper.attached).Wait(0.2);
        Fire(game);
        for (var second = 0; second < 3; second++)
        {
            game.Wait(1);
            // Passes if a jump has been counted or the figures are hidden, so only noughts on show
            // fail it.
            Assert.True(Jumper.totalJumps > 0 || !Session.gameHud.preJumpRoot.ActiveSelf, $"noughts shown {second + 1} s into the flight");
        }
    }

    /// <summary>
    /// Nothing is pressed, so the run must end through its own clock or what befalls the jumper;
    /// the last number is the longest wait allowed for that minigame.
    /// </summary>
    [Theory]
    [InlineData("minigame_cannonshot", "Cannon shot", 30)]
    [InlineData("minigame_crashtest", "Crash test", 35)]
    [InlineData("minigame_windtunnel", "Wind tunnel", 50)]
    public void A_run_that_is_left_alone_ends_by_itself_and_names_its_minigame(string minigame, string title, double withinSeconds)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameController>(game, minigame);
        game.Until(() => !Session.inGame, withinSeconds);
        Assert.Equal(title, Session.gameplayResults.getString(GameplayResults.MINIGAME_NAME));
    }

    [Fact]
    public void A_minigame_that_scored_nothing_shows_its_goal_and_crowns_no_nought()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameController>(game, "minigame_cannonshot");
        Session.modeManagerMinigame.onCharacterHitFailTrigger(Jumper);
        game.Until("Again", withinSeconds: 20).Wait(1);

        var texts = game.Texts;
        Assert.Contains("Goal", texts);
        Assert.Contains("Missed", texts);
        Assert.DoesNotContain("Jumps", texts);
        Assert.DoesNotContain("Height", texts);
        Assert.DoesNotContain("New best!", texts);
    }

    // Left alone, these throws land the dummy badly on the catch bed.
    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    public void The_crash_test_is_not_over_before_the_player_has_pressed(int seed)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { Seed = seed });
        Start<MinigameControllerCrashTest>(game, "minigame_crashtest");
        // Twenty seconds leaves time for a bad landing but is inside the goal's 25 s, so an
        // attempt that is over here was not ended by the clock.
        game.Wait(20);
        Assert.True(Session.inGame && !Jumper.hit, "the attempt is still on, with its clock showing");
        Assert.StartsWith($"Score {MinigameController.activeController!.goal!.scoreToReach} in ", Session.gameHud.minigameInfo.Text);

        game.SetKey(Key.Space, down: true).Wait(0.1);
        Assert.True(Jumper.canGotHit, "from the first press a bad landing knocks the dummy out");
    }

    [Fact]
    public void The_fuse_fires_the_cannon_and_its_countdown_goes_with_the_run()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var cannon = Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
        // The countdown comes up some time before the fuse runs out; from there the shot must come
        // within 6 s without a press.
        game.Until(() => Session.gameHud.minigameInfo.Owner.IsActive, withinSeconds: 30);
        Assert.StartsWith("Fires by itself in ", Session.gameHud.minigameInfo.Text);
        game.Until(() => !cannon.shooting, withinSeconds: 6);
        Assert.True(Session.inGame, "the fuse fired the shot rather than ending the attempt");

        // Given up while the countdown shows, the next minigame starts without it.
        Session.restartGameplay();
        game.Until(() => cannon.shooting && Session.gameHud.minigameInfo.Owner.IsActive, withinSeconds: 30);
        Session.exitGameplay();
        MenuInterface.i.goToMainMenu();
        game.Until("Play");
        MenuInterface.i.userSelectedMinigame(Session.minigameCatalog.getItemWithId("minigame_crashtest")!);
        var info = Session.gameHud.minigameInfo;
        // Checked on every frame for 5 s of game time, since a leftover countdown could come up
        // after the start as well as at it.
        for (var started = GameTime.Now; GameTime.Now - started < 5; game.Frames(1))
            Assert.False(info.Owner.IsActive && info.Text.StartsWith("Fires", StringComparison.Ordinal), "the cannon's countdown stayed");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void While_the_cannon_aims_the_view_holds_the_barrel_and_the_whole_target_bed(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { Width = width, Height = height });
        var cannon = Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
        game.Wait(3);
        Assert.True(cannon.shooting);
        var camera = Session.levelDetails!.cameraController!.targetCamera;
        var bed = Session.levelDetails.levelRoot.GetAllInChildren<CharacterEnterTrigger>().Single(t => t.Name == "Goal").Transform.Position;
        var barrel = cannon.cannonRotater!.target!.Position;
        // The Goal trigger gives the bed's centre, and 2.3 to either side reaches its ends, so
        // these points span what the view must hold.
        foreach (var point in (Vector3[])[barrel.WithZ(), bed + new Vector3(-2.3f, 0, 0), bed + new Vector3(2.3f, 0, 0)])
        {
            var seen = camera.WorldToScreen(point);
            Assert.True(seen.X is > 0 && seen.X < width && seen.Y is > 0 && seen.Y < height, $"{point} shows at {seen} on {width}x{height}");
        }
    }

    /// <summary>
    /// Every aim the swing offers, fired at even steps over one whole swing (so at each angle and at each speed of the barrel
    /// through it), with the press let go at once or held through the flight: from the shot to the decision every part of
    /// the jumper's body stays inside the picture. The grid has hits and misses, and a hit lands on the target bed.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void Every_cannon_shot_keeps_the_whole_jumper_in_view_from_the_shot_to_the_decision(int width, int height)
    {
        // Sixteen aims, each let go and held, make 32 attempts in one game.
        const int Aims = 16;
        using var game = Driver.Start(Profile.PastTutorials, new() { Width = width, Height = height });
        var cannon = Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
        // One full swing takes 2 pi over the angular speed: at a speed of 2 it is about 3.14 s,
        // and the sixteen steps are then about 0.2 s apart.
        var swing = 2 * MathF.PI / cannon.cannonRotater!.speed;
        var bed = Session.levelDetails!.levelRoot.GetAllInChildren<CharacterEnterTrigger>().Single(t => t.Name == "Goal").Transform.Position.X;
        var (hits, misses) = (0, 0);
        for (var aim = 0; aim < Aims; aim++)
        {
            foreach (var held in (bool[])[false, true])
            {
                game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController is { attached: false } && cannon.shooting, withinSeconds: 30);
                // The delays run from 0.3 s up to 0.3 s plus fifteen sixteenths of a swing; a
                // whole swing more would repeat the first aim.
                game.Wait(0.3 + aim * swing / Aims).SetKey(Key.Space, down: true).Wait(0.1);
                if (!held)
                    game.SetKey(Key.Space, down: false);
                var (camera, mode, shot) = (Session.levelDetails!.cameraController!.targetCamera, Session.modeManagerMinigame, $"aim {aim}, held {held}");
                for (var fired = GameTime.Now; !mode.isDecided; game.Frames(1))
                {
                    // Bounds the loop, so a shot that stays undecided fails with its aim named.
                    Assert.True(GameTime.Now - fired < 20, $"{shot}: undecided");
                    foreach (var part in Jumper.muscleRoot.rigidbodies)
                    {
                        var seen = camera.WorldToScreen(part.Position.WithZ());
                        Assert.True(seen.X is > 0 && seen.X < width && seen.Y is > 0 && seen.Y < height,
                            $"{shot}: {GameTime.Now - fired:0.00} s after the shot {part.Name} shows at {seen} on {width}x{height}");
                    }
                }
                // On a hit at least one part must lie within 2.4 of the bed's centre, so a success
                // scored elsewhere is caught.
                if (mode.success)
                    Assert.Contains(Jumper.muscleRoot.rigidbodies, part => MathF.Abs(part.Position.X - bed) < 2.4f);
                (hits, misses) = mode.success ? (hits + 1, misses) : (hits, misses + 1);
                // Releases the key for the held shots too; still down, it would not give the next
                // attempt a fresh press.
                game.SetKey(Key.Space, down: false).Until(() => !Session.inGame, withinSeconds: 20);
                MenuInterface.i.play();
            }
        }
        // All hits or all misses would mean that the steps had not covered both sides of the
        // target's edge.
        Assert.True(hits > 0 && misses > 0, $"{hits} hits and {misses} misses");
    }

    /// <summary>
    /// Adds an exact number of points. A crate at scale 1 is worth 150, so the scale is points over
    /// 150; the half point keeps float rounding from losing a point when the score is cut to a
    /// whole number: 150 asks for 150.5 and counts 150.
    /// </summary>
    static void Score(int points)
    {
        // Each on its own, so that no streak multiplies it.
        ArcadeScore.i.streakEnded(false);
        ArcadeScore.i.reportScoreEvent(MinigameScoring.Crate, (points + 0.5f) / 150);
    }

    /// <summary>
    /// The crash test's goal, "Score N in 25 s", through real attempts on both sides of it: the goal is judged by the score
    /// at the moment the attempt ends, a knock-out or the clock ends the counting, and what the crates and the rubble still
    /// do to a body lying on the bed adds nothing to the score on the results.
    /// </summary>
    [Theory]
    [InlineData(0, "nothing", true)]
    [InlineData(-1, "knock-out", false)]
    [InlineData(0, "knock-out in the same step", true)]
    [InlineData(-1, "the clock", false)]
    public void The_crash_test_judges_its_goal_by_the_score_at_the_end_of_the_attempt(int fromGoal, string ending, bool reached)
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var goal = Start<MinigameControllerCrashTest>(game, "minigame_crashtest").goal!;
        // With -1 the score stops one point short of the goal and with 0 it meets it exactly, so
        // both sides of the limit are tried.
        var score = goal.scoreToReach + fromGoal;
        // Against the clock the player's first press and the score come in the last seconds.
        if (ending == "the clock")
            game.Until(() => Session.gameHud.minigameInfo.Text == goal.statement(2), withinSeconds: 25);
        game.Wait(1).Tap(Key.Space).Wait(0.2);
        // Score is given the difference, which has to be above zero for the total to come out as
        // planned.
        Assert.True(ArcadeScore.i.currentTotalScore < score, "the jumper's own bounces stayed short of the case's score");
        Score(score - ArcadeScore.i.currentTotalScore);
        if (ending.StartsWith("knock-out", StringComparison.Ordinal))
        {
            // The plain knock-out comes two frames after the score. In the same-step case no frame
            // runs between them, and the goal must still count as reached.
            if (ending == "knock-out")
                game.Frames(2);
            Jumper.setToHit(immediate: true);
        }
        // In the case with no ending of its own, reaching the goal has to finish the attempt
        // within these two frames, or the blows below would add to the score.
        game.Frames(2);
        if (ending == "the clock")
            game.Until(() => Session.modeManagerMinigame.isDecided, withinSeconds: 2);
        // The stack and the rubble keep falling on the jumper after the end.
        for (var hit = 0; hit < 4; hit++)
            Score(150);
        game.Until("Again", withinSeconds: 20).Wait(1);

        // The four blows of 150 would have added 600 had the counting gone on.
        var results = Session.gameplayResults;
        Assert.Equal((score, reached), (results.getInt(GameplayResults.TOTAL_SCORE), results.getBool(GameplayResults.MINIGAME_SUCCESS)));
        Assert.Contains(reached ? "Made it" : "Missed", game.Texts);
    }

    /// <summary>The wind tunnel's goal is to ride out its three rounds: stated from the first gust, and missed by a knock-out.</summary>
    [Fact]
    public void The_wind_tunnel_states_its_goal_from_the_first_gust_and_judges_it_by_the_rounds_ridden_out()
    {
        using var game = Driver.Start(Profile.PastTutorials.Owning("minigame_windtunnel"), new() { Seed = 1 });
        var run = new MinigameRun(game, Player.Of("skilled", 1), "minigame_windtunnel");
        var info = Session.gameHud.minigameInfo;
        game.Wait(0.5);
        Assert.Equal((true, "Ride out round 1 of 3"), (info.Owner.IsActive, info.Text));
        Assert.True(run.Play().Succeeded);
        Assert.True(Session.gameplayResults.getBool(GameplayResults.MINIGAME_SUCCESS));

        // The prize of the chest that this run picked up comes before the results, and plays on from there.
        game.Until(() => game.Texts.Contains("Keep it and play") || game.Texts.Contains("Again"), withinSeconds: 20);
        game.Click(game.Texts.Contains("Again") ? "Again" : "Keep it and play");
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController != null, withinSeconds: 30).Wait(2);
        // Two seconds in, the three rounds are not ridden out, so this knock-out must count as
        // missed.
        Jumper.setToHit(immediate: true);
        game.Until(() => !Session.inGame, withinSeconds: 20);
        Assert.False(Session.gameplayResults.getBool(GameplayResults.MINIGAME_SUCCESS));
    }

    /// <summary>The goal tile's mark says what its words say, and no nought stands as a best.</summary>
    [Fact]
    public void A_missed_goal_is_marked_missed_and_a_run_of_noughts_shows_no_best()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        Start<MinigameController>(game, "minigame_crashtest");
        // The second run meets the nought that the first left behind, which must not be shown as a
        // best either.
        for (var run = 0; run < 2; run++)
        {
            Session.modeManagerMinigame.onCharacterHitFailTrigger(Jumper);
            game.Until("Again", withinSeconds: 20).Wait(1);
            var goal = SceneObject.Find("Goal")!;
            Assert.Same(Icons.Get("missed"), goal.GetAllInChildren<UIImage>().First(image => image.Owner.Name == "Icon").Sprite);
            var streak = SceneObject.Find("Streak")!.GetAllInChildren<UIText>().Where(text => text.Owner.IsActive).Select(text => text.Text);
            Assert.DoesNotContain("Best", streak);
            Assert.DoesNotContain("New best!", streak);
            game.Click("Again");
            game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController != null, withinSeconds: 30).Wait(1);
        }
    }

    /// <summary>
    /// Needs the main menu to come up. It waits for a jumper before reading activeController, and
    /// the cast throws if the minigame's controller is not a T.
    /// </summary>
    static T Start<T>(Driver game, string id) where T : MinigameController
    {
        game.Until("Play");
        MenuInterface.i.userSelectedMinigame(Session.minigameCatalog.getItemWithId(id)!);
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController != null, withinSeconds: 30);
        return (T)MinigameController.activeController!;
    }

    /// <summary>
    /// The key is held for 0.1 s so that frames pass with it down; pressed and let go with no frame
    /// between, it could be missed.
    /// </summary>
    static Driver Fire(Driver game) => game.SetKey(Key.Space, down: true).Wait(0.1).SetKey(Key.Space, down: false);
}
