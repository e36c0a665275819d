/*
 * Runs places with their props and checks that these float, hold together, turn or score as they
 * should, and that a restart puts them back. The props are found in the live scene by name or
 * type, so a run must be going before they are looked up. Tests let physics act for some seconds,
 * or call a collision handler directly when the contact itself is not in question.
 */
namespace Springtail.Game.Tests;

/// <summary>The loose and watching props that the locations place beside the play.</summary>
public class LevelPropTests
{
    static CharacterController Jumper => GameManager.i.levelDetails!.currentCharacterController!;

    /// <summary>
    /// Single throws unless exactly one body in the scene bears the name.
    /// </summary>
    static SceneObject Find(string name) => SceneObject.FindAll<Body2D>().Single(body => body.Owner.Name == name).Owner;

    [Fact]
    public void The_pier_toys_ride_the_sea_and_the_lashed_crates_part_only_when_struck_hard()
    {
        using var game = Driver.Start(new DriveOptions { Level = Pier.SceneName });
        game.Until(() => GameManager.i is { inGame: true }).Wait(6);

        foreach (var toy in (string[])["ToyBoat", "RubberDuck"])
        {
            var body = Find(toy).Get<Body2D>()!;
            Assert.InRange(body.Position.Y, -0.6f, 0.3f);
            Assert.True(body.Position.X > 3.4f, $"{toy} washed up on the planks at {body.Position}");
        }
        var lashing = Find("SmallCrate").Get<HingeLink>()!;
        Assert.True(lashing.IsAlive, "Settling on the deck should not snap the rope");
        Assert.True(lashing.Gap < 0.05f, $"The rope is tied {lashing.Gap} m from where the crates meet");

        // The beach ball, booted hard at the stack: the rope goes with the lashing.
        var rope = Find("SmallCrate").Transform.Find("Lashing")!.Owner;
        Find("BeachBall").Get<Body2D>()!.Velocity = new(-9, 1);
        game.Wait(0.5);
        Assert.False(lashing.IsRunning, "A hard blow should snap the rope");
        Assert.False(rope.IsActive, "A snapped rope should not be drawn round the crates");

        // The next run finds the crates stacked and tied again.
        GameManager.i.restartGameplay();
        game.Wait(3);
        Assert.True(lashing.IsRunning && rope.IsActive, "The crates should be lashed again for the next run");
        Assert.True(lashing.Gap < 0.05f, $"The rope is tied {lashing.Gap} m from where the crates meet");
        // Standing above 0.9 shows that it is back on the stack and not down on the deck.
        Assert.True(Find("SmallCrate").Transform.Position.Y > 0.9f, $"The small crate lies at {Find("SmallCrate").Transform.Position}");
    }

    [Theory]
    [InlineData(SportsHall.SceneName, "TvCamera")]
    [InlineData(BigTop.SceneName, "FollowSpot")]
    [InlineData(MoonBase.SceneName, "RadarDish")]
    public void A_watching_prop_turns_to_the_jumper(string level, string prop)
    {
        using var game = Driver.Start(new DriveOptions { Level = level });
        game.Until(() => GameManager.i is { inGame: true } && GameManager.i.levelDetails?.currentCharacterController != null).Wait(1);

        // The or belongs to the type pattern, so IsBelow is asked for both kinds.
        var watched = SceneObject.FindAll<SceneComponent>().Single(c => c is LookAt3D or LookAt2D && IsBelow(c.Owner, prop));
        var (from, to) = (watched.Transform.Position.XY(), Jumper.muscleRoot.Transform.Position.XY());
        // The flat kind points along its negative up axis, the other along its forward axis.
        var facing = watched is LookAt2D ? -watched.Transform.Up.XY() : watched.Transform.Forward.XY();
        // A dot product of unit vectors above 0.95 allows about 18 degrees of error.
        Assert.True(Vector2.Dot(Vector2.Normalize(facing), Vector2.Normalize(to - from)) > 0.95f, $"{prop} faces {facing}, the jumper is at {to}");
    }

    [Fact]
    public void A_skittle_knocked_over_in_one_run_scores_again_once_it_is_back_on_its_stand()
    {
        using var game = Driver.Start(new DriveOptions { Level = BigTop.SceneName });
        game.Until(() => GameManager.i is { inGame: true } && GameManager.i.levelDetails?.currentCharacterController != null);
        var skittle = SceneObject.FindAll<HitToGetPoints>().First();
        var stand = skittle.Transform.Position;
        // Calls the handler directly with made-up contact data, so the hit does not depend on how
        // bodies fly.
        void Knock() => skittle.OnCollisionStart(new(skittle.Get<Shape2D>()!, Jumper.muscleRoot.Get<Shape2D>()!, stand.XY(), Vector2.UnitY, Vector2.UnitX));

        Knock();
        // Moved about 1.4 away, it has to be put back by the restart to pass the 0.05 check.
        skittle.Get<Body2D>()!.Position += new Vector2(1, -1);
        Assert.True(skittle.hit);

        GameManager.i.restartGameplay();
        game.Frames(2);
        Assert.True(Vector2.Distance(stand.XY(), skittle.Transform.Position.XY()) < 0.05f, $"The skittle stands at {skittle.Transform.Position}");
        Assert.False(skittle.hit, "A skittle put back on its stand should score when it is knocked again");
    }

    static bool IsBelow(SceneObject owner, string name)
    {
        // Starts at the owner itself, so an object counts as below its own name.
        for (var at = owner; at != null; at = at.Parent)
            if (at.Name == name)
                return true;
        return false;
    }
}
