/*
 * Starts a run in each listed place and checks what the player is told about its hazards and sees
 * of them. Playing opens a place by scene name and returns once a jumper exists; only then can
 * Hazards list the shapes that end a run. One test collects the texts on screen, the other throws
 * the jumper at a hazard and times how long it stays in view before the hit.
 */
namespace Springtail.Game.Tests;

// A hazard that ends a run must be known, and seen, before it is met.
public class HazardTests
{
    static GameManager Session => GameManager.i;

    static readonly string[] Places = [BackGarden.SceneName, SportsHall.SceneName, Pier.SceneName, Rooftops.SceneName, BigTop.SceneName, MoonBase.SceneName];

    /// <summary>What ends a run on contact, other than the ground that every place has.</summary>
    static List<Shape2D> Hazards(LevelDetails level) => [.. level.Owner.GetAllInChildren<Shape2D>()
        .Where(shape => shape.Owner.Tag == ColliderTags.IMMEDIATE_FAIL && !shape.Owner.Name.StartsWith("Ground"))];

    /// <summary>The point of the hazard's box nearest to the jumper.</summary>
    static Vector3 nearest(Shape2D hazard, Vector3 to)
    {
        // The cast holds hazards to box shapes and throws for another kind. A box 4 wide centred
        // at X 10 spans 8 to 12, so a jumper at 13 gets 12 and one at 9 keeps 9.
        var (box, at) = ((BoxShape2D)hazard, hazard.Transform.Position);
        return new(Math.Clamp(to.X, at.X - box.Size.X / 2, at.X + box.Size.X / 2), Math.Clamp(to.Y, at.Y - box.Size.Y / 2, at.Y + box.Size.Y / 2), at.Z);
    }

    static Driver Playing(string place, int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        var game = Driver.Start(Profile.PastTutorials, new DriveOptions { Level = place, Width = width, Height = height });
        game.Until(() => Session is { inGame: true } && Session.levelDetails?.currentCharacterController != null).Wait(1);
        return game;
    }

    [Fact]
    public void Every_place_with_a_hazard_names_it_on_the_first_runs_there()
    {
        foreach (var place in Places)
        {
            using var game = Playing(place);
            var hazards = Hazards(Session.levelDetails!);
            var notices = new List<string>();
            for (var frame = 0; frame < 8 * 60; frame++)
            {
                // Texts are sampled on one frame in ten, and Except keeps those already noted from
                // being added again.
                game.Frames();
                if (frame % 10 == 0)
                    notices.AddRange(game.Texts.Except(notices));
            }
            if (hazards.Count == 0)
                continue;
            Assert.True(notices.Any(text => text.Contains("live wire", StringComparison.OrdinalIgnoreCase)),
                $"{place}: {string.Join(" | ", notices)}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(3440, 1440)]
    public void A_jumper_thrown_at_a_hazard_sees_it_before_touching_it(int width, int height)
    {
        foreach (var place in Places)
        {
            using var game = Playing(place, width, height);
            var level = Session.levelDetails!;
            foreach (var hazard in Hazards(level))
            {
                var jumper = level.currentCharacterController!;
                var parts = jumper.muscleRoot.Owner.GetAllInChildren<Body2D>().Where(part => !part.IsKinematic).ToList();
                var middle = parts.Aggregate(Vector2.Zero, (sum, part) => sum + part.Position) / parts.Count;
                // From the bed below it, straight up and high enough to meet it.
                var box = (BoxShape2D)hazard;
                // Keeps the throw at least 0.7 inside both ends of the hazard. Clamp throws if its
                // lower bound is above its upper, so a hazard must be at least 1.4 wide.
                var over = Math.Clamp(level.trampoline!.center.X, hazard.Transform.Position.X - box.Size.X / 2 + 0.7f, hazard.Transform.Position.X + box.Size.X / 2 - 0.7f);
                var from = new Vector2(over, level.trampoline.center.Y + 1.5f);
                // The speed for a rise of h is the root of 2gh: with gravity 10 and a rise of 5 it
                // is 10. The rise ends 1 above the hazard's centre.
                var velocity = new Vector2(0, MathF.Sqrt(2 * -PhysicsWorld.Gravity.Y * (hazard.Transform.Position.Y + 1 - from.Y)));
                // ToList reads the targets before the first part moves, and the shared offset and
                // speed keep the pose.
                foreach (var (part, to) in parts.Select(part => (part, part.Position + from - middle)).ToList())
                    (part.Position, part.Velocity) = (to, velocity);

                var camera = level.cameraController.targetCamera;
                double seenFor = 0;
                for (var frame = 0; frame < 4 * 60 && !jumper.failed; frame++)
                {
                    game.Frames();
                    if (frame % 6 == 0) Console.WriteLine($"TRACE {frame} root {jumper.muscleRoot.Transform.Position} hit {jumper.hit} failed {jumper.failed}");
                    var seen = camera.WorldToViewport(nearest(hazard, jumper.muscleRoot.Transform.Position));
                    // Leaving the view sets the count back to zero, so only the last unbroken
                    // stretch before the hit is measured against 0.5 s.
                    seenFor = seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1 ? seenFor + game.FrameSeconds : 0;
                }
                Assert.True(jumper.hit, $"{place}: the throw missed {hazard.Owner.Name}");
                Assert.True(seenFor >= 0.5, $"{place}: {hazard.Owner.Name} was in view for only {seenFor:0.00} s before the hit");
            }
            game.TakeErrors();
        }
    }
}
