/*
 * Measures what powerups do to a run, from jump height, spin and drift to survival and coins, and
 * checks how slow motion ends and how a start is announced. Started gives a game with one powerup
 * on, or a plain one for comparison. From there PlayedRun plays a scripted player up to a given
 * jump, or InTheAir.Jumper hands over a jumper to steer with keys. Compared games run one after
 * the other, the first disposed before the second starts, because Level and the managers are
 * reached through statics.
 */
using static Springtail.Core.Game.CharacterController;

namespace Springtail.Game.Tests;

// Each powerup is switched on in the running game and its effect looked for in play, next to a run without it.
public class PowerupEffectTests
{
    static LevelDetails Level => GameManager.i.levelDetails!;

    [Fact]
    public void Super_jump_sends_the_idle_jumper_higher_and_brings_coins_up_there()
    {
        // The tuple is evaluated left to right, so the plain game is over before the boosted one
        // begins. Both use the same player, which leaves the powerup as the difference.
        var (plain, boosted) = (Apex(null), Apex(PowerupIds.SUPER_JUMP));
        Assert.True(boosted > plain + 0.5f, $"{boosted} m with super jump, {plain} m without");

        static float Apex(string? powerup)
        {
            using var game = Started(powerup);
            var run = new PlayedRun(game, Player.Of("idle", 1)).ToJump(6);
            if (powerup != null)
                Assert.Contains(Level.powerupItemGenerator!.generateTo.Children.ToArray(), arc => arc.Position.Y > Level.trampoline!.center.Y + 8);
            // Takes the last apex recorded by the sixth jump, not the first, so the jumps before
            // it have had time to build up height.
            return run.Apexes[^1];
        }
    }

    [Fact]
    public void Super_spin_turns_a_held_tuck_faster()
    {
        // The margin is a ratio: if the plain spin were 4, the boosted one would have to exceed
        // 5.2.
        Assert.True(Spin(PowerupIds.SUPER_SPIN) > 1.3f * Spin(null));

        static float Spin(string? powerup)
        {
            using var game = Started(powerup);
            var jumper = InTheAir.Jumper(game);
            // The key is still down when the speed is read, so this measures the held tuck and not
            // its release. The absolute value below makes the direction of the turn irrelevant.
            game.SetKey(Key.Space, down: true).Wait(0.45);
            return MathF.Abs(jumper.muscleRoot.getAverageAngularVelocity());
        }
    }

    [Fact]
    public void Super_nudge_steers_harder()
    {
        Assert.True(Drift(PowerupIds.SUPER_NUDGE) > 1.3f * Drift(null));

        static float Drift(string? powerup)
        {
            using var game = Started(powerup);
            var jumper = InTheAir.Jumper(game);
            var from = jumper.muscleRoot.Transform.Position.X;
            game.SetKey(Key.Right, down: true).Wait(0.3).SetKey(Key.Right, down: false);
            // The sign is kept, so a move to the right is positive. From 0.2 to 0.8 gives 0.6, and
            // the boosted drift would then have to exceed 0.78.
            return jumper.muscleRoot.Transform.Position.X - from;
        }
    }

    [Fact]
    public void Immortal_outlasts_the_masher()
    {
        // The run without the powerup shows that this player does fail within twelve jumps;
        // without it, surviving below would prove nothing.
        using (var mortal = Started(null))
            Assert.True(new PlayedRun(mortal, Player.Of("masher", 1)).ToJump(12).Jumper.failed);
        using var game = Started(PowerupIds.IMMORTAL);
        var run = new PlayedRun(game, Player.Of("masher", 1)).ToJump(12);
        Assert.Equal((false, 12), (run.Jumper.failed, run.Jumper.totalJumps));
    }

    /// <summary>Immortal forgives a bad landing, not the ground beside the bed, nor a live cable.</summary>
    [Theory]
    [InlineData(BackGarden.SceneName, 5f, 0, 2.5f)]
    [InlineData(Rooftops.SceneName, null, -7, 10)]
    public void An_immortal_jumper_who_falls_onto_the_grass_or_the_cable_ends_the_run(string level, float? besideTheBed, float x, float y)
    {
        // Started takes no level, so the powerup is switched on by hand here. No click on Play is
        // needed with a level given: the test just waits for the run to be on and the jumper to be
        // rising.
        using var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Level = level });
        game.Until(() => GameManager.i is { inGame: true }).Until(() => Level.currentCharacterController?.jumpPhase == JumpPhase.Up);
        Powerups.i.activatePowerup(Powerups.i.catalog.getItemWithId(PowerupIds.IMMORTAL)!, new() { duration = 3600 }, false);
        var jumper = Level.currentCharacterController!;
        // With besideTheBed set, the target is measured from the trampoline's centre and x is
        // ignored; otherwise x is used as it stands. The garden case lands 5 to the right of the
        // centre at height 2.5, the rooftop case at (-7, 10).
        var to = new Vector2(besideTheBed is { } metres ? Level.trampoline!.center.X + metres : x, y);
        var parts = jumper.muscleRoot.Owner.GetAllInChildren<Body2D>().Where(part => !part.IsKinematic).ToList();
        // The mean position of the moving parts. Shifting each part by the same to - middle keeps
        // the pose: parts at x 1 and 3 have their middle at 2, so a target of 5 puts them at 4 and
        // 6.
        var middle = parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.Position) / parts.Count;
        // All read before any is moved, since a bone carries the bones under it along.
        foreach (var (part, at) in parts.Select(part => (part, part.Position + to - middle)).ToList())
            (part.Position, part.Velocity) = (at, new(0, -6));

        game.Until(() => jumper.hit, withinSeconds: 3);
        Assert.Equal(EndCollisionType.ImmediateFail, jumper.endCollisionType);
        game.Until(() => !GameManager.i.inGame, withinSeconds: 6);
    }

    [Fact]
    public void The_magnet_pulls_coins_that_keep_coming_while_it_runs()
    {
        using var game = Started(PowerupIds.PICKUP_MAGNET);
        var run = new PlayedRun(game, Player.Of("idle", 1)).ToJump(1);
        Assert.Equal(run.Jumper.muscleRoot.Transform, Level.pickUps!.magnetTarget);
        Assert.NotEmpty(Level.powerupItemGenerator!.generateTo.Children.ToArray());

        // Counted after the first jump, so only coins gathered between there and the sixth jump
        // can satisfy the check.
        var coins = GameManager.i.softCurrency.amount;
        run.ToJump(6);
        Assert.True(GameManager.i.softCurrency.amount > coins);
    }

    [Fact]
    public void Slow_motion_puts_its_button_on_the_hud_and_time_comes_back()
    {
        using var game = Started(PowerupIds.TIME_SLOWDOWN);
        InTheAir.Jumper(game);
        game.Click("Slow motion").Frames(2);
        Assert.InRange(GameTime.Scale, 0.2f, 0.9f);
        var (button, marker) = (GameManager.i.timeSlowdownButton!, TimeManager.i.slowdownMarker!);
        Assert.Equal((false, true), (button.ActiveSelf, marker.IsActive));
        // Its words swell once as time comes back, and are their own size again for the next time.
        game.Until(() => marker.Transform.LocalScale.X > 1.1f, withinSeconds: 6);
        // The swell must be seen before time is fully back, so the marker announces the return and
        // does not follow it.
        Assert.True(GameTime.Scale < 1);
        game.Until(() => GameTime.Scale == 1, withinSeconds: 6).Until(() => button.ActiveSelf, withinSeconds: 1);
        Assert.Equal((false, 1f), (marker.IsActive, marker.Transform.LocalScale.X));
    }

    [Fact]
    public void Leaving_a_run_from_the_pause_box_in_slow_motion_brings_the_menu_back_at_full_speed()
    {
        using var game = Started(PowerupIds.TIME_SLOWDOWN);
        InTheAir.Jumper(game);
        game.Click("Slow motion").Frames(2);
        GameManager.i.startCancelGameplay();
        // Hands the box's answer over directly; CANCEL is the answer that leaves the run. The
        // slowdown flag must drop at once, while the scale has 0.6 seconds to climb back to 1.
        GameManager.i.userAcceptedCancelGameplay(MessageBox.Result.CANCEL);
        Assert.False(TimeManager.i.slowdown);
        game.Until(() => GameTime.Scale == 1, withinSeconds: 0.6);
    }

    [Theory]
    [InlineData(PowerupIds.SUPER_JUMP, "Super jump", true)]
    [InlineData("powerup_retired", "Rocket boots", false)]
    public void A_started_powerup_is_announced_and_counted_even_when_the_catalog_no_longer_has_it(string id, string title, bool runs)
    {
        RecordingAnalytics analytics = null!;
        // The recorder is put in place before the first frame, and the callback also fills the
        // variable that starts as null, so it must have run before analytics is read.
        using var game = Driver.Start(Profile.PastTutorials, new() { BeforeFirstFrame = () => analytics = RecordingAnalytics.Provide() });
        game.Until("Play").Wait(1);
        // The retired id is not in the catalog, so an item with the same id and title is built
        // from JSON, standing for one a player could still hold.
        var item = Powerups.i.catalog.getItemWithId(id)
            ?? new Item(JObject.Parse($$"""{ "id": "{{id}}", "title": "{{title}}", "description": "Gone from the shop." }"""));
        var settings = Powerups.i.defaultActivationSettings;
        // This becomes the event's name, so the super jump case is recorded as "PowerupStarted
        // id=" followed by its id, exactly once.
        settings.analyticsId = "PowerupStarted";

        settings.activatePowerup(item);
        game.Until(() => MessageBox.i.isOpen() && MessageBox.i.title.Text == title);
        Assert.Equal(runs, Powerups.i.isPowerupActivated(id) != null);
        Assert.Equal($"PowerupStarted id={id}", Assert.Single(analytics.Events, name => name.StartsWith("PowerupStarted")));
    }

    /// <summary>
    /// Null gives the plain game for comparison. A powerup is activated before any run begins, with
    /// a duration long enough not to end during a test, and its id must be in the catalog.
    /// </summary>
    static Driver Started(string? powerup)
    {
        var game = Driver.Start(Profile.PastTutorials);
        if (powerup != null)
            Powerups.i.activatePowerup(Powerups.i.catalog.getItemWithId(powerup)!, new() { duration = 3600 }, false);
        return game;
    }
}
