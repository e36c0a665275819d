using Tuck = Springtail.Core.Game.CharacterController.Tuck;

namespace Springtail.Content.Characters;

/// <summary>The poses that a jumper's muscles aim for; the defaults suit two legs.</summary>
public sealed record JumperPoses
{
    const float IntoTrickSeconds = 0.14f;
    const float OutOfTrickSeconds = 0.16f;
    const float BraceSpeed = 6;
    const string Flight = "Flight";
    const string Flat = "Flat";

    // How far from upright the body counts as lying flat, and as up again; and the rising speed of a full kick.
    const float FlatBelow = 0.3f;
    const float UprightAbove = 0.5f;
    const float KickSpeed = 8;

    // These three follow each other through every bounce, by vertical speed, so they decide how steady it is.
    public Stance Rising { get; init; } = new((-3.8f, -2), (-3.8f, -2), (150, 15), (170, 10), 8);
    public Stance Falling { get; init; } = new((30.1f, -36), (14.3f, -30), (95, 25), (-65, 30), -4);
    public Stance Landing { get; init; } = new((6.8f, -5.4f), (6.8f, -5.4f), (29.9f, 30), (-25, 30), -8);

    public Stance Waiting { get; init; } = new((12, -20), (4, -12), (14, 30), (-10, 24), 0);
    public Stance Hit { get; init; } = new((35, -55), (-10, -25), (110, 40), (-45, 25), 15);

    // A flip flings the soft arms outwards, so they aim short of where they should be seen.
    public Stance Tight { get; init; } = new((138, -142), (16, 42), -24);
    public Stance Pike { get; init; } = new((128, 0), (58, 0), -18);
    public Stance Layout { get; init; } = new((-16, -8), (-48, 0), 22);
    public Stance Grab { get; init; } = new((-42, -128), (-52, 0), 28);
    public Stance GrabOneLeg { get; init; } = new((132, -6), (-22, -14), (62, 0), (-85, 10), -10);
    public Stance Airwalk { get; init; } = new((62, -30), (-42, -55), (-60, 85), (60, 85), 4);
    public Stance Airswim { get; init; } = new((14, -6), (-16, -34), (165, 5), (20, 20), 26);
    public Stance Lazy { get; init; } = new((78, -88), (42, -8), (178, 112), (192, 100), 14);
    public Stance Spin { get; init; } = new((72, -135), (0, 0), (25, 135), (185, 30), 0);
    public Stance Superhero { get; init; } = new((-8, -4), (24, -70), (176, 0), (-12, 20), 32);
    public Stance Relax { get; init; } = new((42, -22), (-34, -30), (105, 12), (-88, 8), 24);

    public MotionGraph Graph()
    {
        var graph = new MotionGraph()
            .Blend(Flight, JumperMotion.SPEED_Y, (-BraceSpeed, Landing.Held("Landing")), (-1, Falling.Held("Falling")), (4, Rising.Held("Rising")))
            .State(Landing.Held("Landing"))
            // The brace lasts through the whole bounce: knees that bend under the mat's full push throw the body over.
            .Link(Flight, "Landing", 0.05f, When.Below(JumperMotion.SPEED_Y, -BraceSpeed))
            .Link("Landing", Flight, 0.22f, When.Above(JumperMotion.SPEED_Y, BraceSpeed))
            .Link("Landing", Flight, 0.22f, When.Finished)
            .State(Waiting.Swinging("Waiting", Waiting with { Head = Waiting.Head - 6 }, 2.4f))
            .State(Hit.Held("Hit"))
            .State(Spin.Held("Spin"))
            // A flat back meets the mat all along and leaves it flat again, bounce after bounce. A jumper lying flat
            // kicks its legs forward as it rises, which turns it back towards its feet; falling, it holds as ever.
            .Blend(Flat, JumperMotion.SPEED_Y, (-BraceSpeed, Landing.Held("Landing flat")), (-1, Falling.Held("Falling flat")),
                (KickSpeed / 2, Falling.Held("Rising flat")), (KickSpeed, Pike.Held("Kicking out")))
            .Link(Flight, Flat, 0.2f, When.Below(JumperMotion.UP_Y, FlatBelow))
            .Link(Flat, Flight, 0.2f, When.Above(JumperMotion.UP_Y, UprightAbove))
            .Link(Flat, "Spin", IntoTrickSeconds, When.On(JumperMotion.SPINNING))
            .LinkFromAny("Hit", 0.3f, When.Triggered(JumperMotion.HIT))
            .LinkFromAny("Hit", 0.3f, When.Triggered(JumperMotion.OUT_OF_BOUNDS))
            .LinkFromAny("Waiting", 0.3f, When.Triggered(JumperMotion.WAITING))
            .Link("Waiting", Flight, 0.2f, When.Triggered(JumperMotion.WAITING_END))
            .Link(Flight, "Spin", IntoTrickSeconds, When.On(JumperMotion.SPINNING))
            .Link("Spin", Flight, OutOfTrickSeconds, When.Off(JumperMotion.SPINNING));
        foreach (var (pose, flag) in JumperMotion.poseFlags)
        {
            var clip = ClipOf(pose);
            graph.State(clip).LinkFromAny(clip.Name, IntoTrickSeconds, When.On(flag)).Link(clip.Name, Flight, OutOfTrickSeconds, When.Off(flag));
        }
        return graph;
    }

    /// <summary>Also plays on a bare <see cref="JumperShape.Skeleton"/>, to show a trick off.</summary>
    public MotionClip ClipOf(Tuck pose) => pose switch
    {
        Tuck.Tight => Tight.Held(nameof(Tight)),
        Tuck.Pike => Pike.Held(nameof(Pike)),
        Tuck.Layout => Layout.Held(nameof(Layout)),
        Tuck.Grab => Grab.Held(nameof(Grab)),
        Tuck.GrabOneLeg => GrabOneLeg.Held(nameof(GrabOneLeg)),
        Tuck.Airwalk => Airwalk.Swinging(nameof(Airwalk), Airwalk.Swapped, 0.7f),
        Tuck.Airswim => Airswim.Swinging(nameof(Airswim), Airswim.Swapped, 0.8f),
        Tuck.Lazy => Lazy.Held(nameof(Lazy)),
        Tuck.Spin => Spin.Held(nameof(Spin)),
        Tuck.Superhero => Superhero.Held(nameof(Superhero)),
        Tuck.Relax => Relax.Swinging(nameof(Relax), Relax with { Arm = (Relax.Arm.Shoulder - 20, 30), Head = Relax.Head - 10 }, 1.6f),
        _ => Falling.Held(nameof(Falling)),
    };
}
