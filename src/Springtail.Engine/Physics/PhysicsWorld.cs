using System.Diagnostics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Springtail.Engine.Physics;

/// <summary>
/// The one simulation, in the xy plane: metres, kilograms, degrees. During a physics step transforms hold their bodies' exact
/// poses; for the rest of the frame they hold poses between the last two steps, so that motion is smooth at any frame rate.
/// </summary>
public static partial class PhysicsWorld
{
    public static readonly Vector2 EarthGravity = new(0, -9.81f);

    // A jumper covers half a metre in a step. Solving it in slices keeps hinges shut and feet out of the mat.
    const int Slices = 3;

    // The solver's swept test allocates and pulls jointed bodies apart, so it is kept for speeds that could cross a thin wall.
    const float SweptFromSpeed = 20;

    static SolverIterations iterations;
    static bool showsExactPoses;
    static long stepStart;

    static PhysicsWorld()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    public static Vector2 Gravity
    {
        get => Solver.Gravity.ToGame();
        set
        {
            Solver.Gravity = value.ToSolver();
            foreach (var body in bodies)
                body.Wake();
        }
    }

    public static int VelocityIterations { get => iterations.VelocityIterations; set => iterations.VelocityIterations = value; }
    public static int PositionIterations { get => iterations.PositionIterations; set => iterations.PositionIterations = value; }

    /// <summary>For benchmarks: <see cref="Stopwatch"/> ticks spent in the bare solver so far.</summary>
    public static long SolverTicks { get; private set; }

    /// <summary>The same for whole steps, with the components and the listeners.</summary>
    public static long StepTicks { get; private set; }

    internal static World Solver { get; private set; } = null!;

    /// <summary>What a link holds on to when it has no connected body.</summary>
    internal static Body Earth { get; private set; } = null!;

    /// <summary>Before the components' physics step.</summary>
    internal static void BeginStep()
    {
        stepStart = Stopwatch.GetTimestamp();
        if (showsExactPoses)
            return;
        FollowTransforms();
        ShowPoses(1);
        showsExactPoses = true;
    }

    /// <summary>After the components' physics step: moves everything on, then tells listeners what touched.</summary>
    internal static void Step()
    {
        CatchUp();
        foreach (var link in links)
            link.PrepareStep();
        foreach (var body in bodies)
            body.PrepareStep();
        Solve();
        foreach (var body in bodies)
            body.FinishStep();
        ShowPoses(1);
        FindTriggerContacts();
        ContactQueue.Deliver();
        StepTicks += Stopwatch.GetTimestamp() - stepStart;
    }

    /// <summary>After the frame's last step, and in frames that have none.</summary>
    internal static void Interpolate()
    {
        FollowTransforms();
        ShowPoses(GameTime.StepShare);
        showsExactPoses = false;
    }

    static void Solve()
    {
        Settings.ContinuousPhysics = bodies.Exists(static body => body.Velocity.Length() > SweptFromSpeed);
        var start = Stopwatch.GetTimestamp();
        for (var slice = 0; slice < Slices; slice++)
            Solver.Step(GameTime.Step / Slices, ref iterations);
        // Stepping with given iterations leaves the forces in place, which is what lets them last through every slice.
        Solver.ClearForces();
        SolverTicks += Stopwatch.GetTimestamp() - start;
    }

    static void Reset()
    {
        Settings.MaxPolygonVertices = PolygonShape2D.MaxCorners;
        iterations = new() { VelocityIterations = 8, PositionIterations = 4, TOIVelocityIterations = 8, TOIPositionIterations = 20 };
        Solver = new(EarthGravity.ToSolver());
        Solver.ContactManager.ContactFilter = static (a, b) => ((Shape2D)a.Tag).CanTouch((Shape2D)b.Tag);
        Solver.ContactManager.BeginContact = ContactQueue.CollisionBegan;
        Solver.ContactManager.EndContact = ContactQueue.CollisionEnded;
        Earth = Solver.CreateBody();
        (SolverTicks, StepTicks, showsExactPoses) = (0, 0, false);
        ForgetMembers();
    }
}
