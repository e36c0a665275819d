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
        Assert.False(cannon.shooting);
        game.Wait(1);
        Session.modeManagerMinigame.onCharacterHitFailTrigger(Jumper);

        Session.continueDialogResult(ContinueDialog.Result.CONTINUE);
        game.Until(() => !Jumper.attached).Wait(0.3);
        Assert.True(cannon.shooting);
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
        var rest = sled.Position;
        game.Wait(2);
        Assert.True(Vector2.Distance(sled.Position, rest) > 2, "the first push threw the sled up the rail");
        Session.modeManagerMinigame.onCharacterHitFailTrigger(Jumper);

        Session.continueDialogResult(ContinueDialog.Result.CONTINUE);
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
        trigger.triggerEnterEvent.Add(_ => fired++);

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

        var first = Jumper;
        MenuInterface.i.play();
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController is { } next && next != first).Frames(2);
        Assert.False(hud.preJumpRoot.ActiveSelf, "the last attempt's figures are gone");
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
            Assert.True(Jumper.totalJumps > 0 || !Session.gameHud.preJumpRoot.ActiveSelf, $"noughts shown {second + 1} s into the flight");
        }
    }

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
        game.Wait(20);
        Assert.True(Session.inGame && !Jumper.hit, "the attempt is still on, with its clock showing");
        Assert.StartsWith("Score 150 in ", Session.gameHud.minigameInfo.Text);

        game.SetKey(Key.Space, down: true).Wait(0.1);
        Assert.True(Jumper.canGotHit, "from the first press a bad landing knocks the dummy out");
    }

    [Fact]
    public void The_fuse_fires_the_cannon_and_its_countdown_goes_with_the_run()
    {
        using var game = Driver.Start(Profile.PastTutorials);
        var cannon = Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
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
        foreach (var point in (Vector3[])[barrel.WithZ(), bed + new Vector3(-2.3f, 0, 0), bed + new Vector3(2.3f, 0, 0)])
        {
            var seen = camera.WorldToScreen(point);
            Assert.True(seen.X is > 0 && seen.X < width && seen.Y is > 0 && seen.Y < height, $"{point} shows at {seen} on {width}x{height}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void The_cannon_shot_never_flies_the_jumper_out_over_the_top_of_the_view(int width, int height)
    {
        using var game = Driver.Start(Profile.PastTutorials, new() { Width = width, Height = height });
        var cannon = Start<MinigameControllerCannonShoot>(game, "minigame_cannonshot");
        game.Wait(3);
        Fire(game).Until(() => !cannon.shooting, withinSeconds: 5);
        var camera = Session.levelDetails!.cameraController!.targetCamera;
        for (var fired = GameTime.Now; GameTime.Now - fired < 4; game.Frames(1))
        {
            var seen = camera.WorldToScreen(Jumper.muscleRoot.Transform.Position);
            Assert.True(seen.Y > 0 && seen.Y < height, $"{GameTime.Now - fired:0.00} s after the shot the jumper shows at {seen} on {width}x{height}");
        }
    }

    static T Start<T>(Driver game, string id) where T : MinigameController
    {
        game.Until("Play");
        MenuInterface.i.userSelectedMinigame(Session.minigameCatalog.getItemWithId(id)!);
        game.Until(() => Session.inGame && Session.levelDetails?.currentCharacterController != null, withinSeconds: 30);
        return (T)MinigameController.activeController!;
    }

    static Driver Fire(Driver game) => game.SetKey(Key.Space, down: true).Wait(0.1).SetKey(Key.Space, down: false);
}
