using nkast.Aether.Physics2D.Dynamics;

namespace Springtail.Engine.Physics;

/// <summary>
/// A rigid body in the xy plane, made of the shapes on and under its object. It drives its transform; moving the transform
/// teleports it. Angles are in degrees, anticlockwise.
/// </summary>
public sealed partial class Body2D : SceneComponent
{
    // The solver takes a mass of 0 to mean "immovable".
    const float LeastMass = 1e-4f;
    const float ShapelessInertiaPerKilogram = 0.01f;

    Vector2 velocityAtStart;
    float angularVelocityAtStart;

    public float Mass { get; set { field = value; UpdateMass(); } } = 1;

    /// <summary>In the body's own space; null leaves it at the middle of the shapes.</summary>
    public Vector2? CenterOfMass { get; set { field = value; UpdateMass(); } }

    /// <summary>A kinematic body pushes others but only goes where its velocity, its transform or a move takes it.</summary>
    public bool IsKinematic { get; set { field = value; ApplyKind(); } }

    public bool FreezeRotation { get; set { field = value; ApplyKind(); } }
    public bool FeelsGravity { get; set { field = value; ApplySettings(); } } = true;

    /// <summary>The rate, per second, at which the velocity dies away.</summary>
    public float Drag { get; set { field = value; ApplySettings(); } }

    /// <inheritdoc cref="Drag"/>
    public float AngularDrag { get; set { field = value; ApplySettings(); } } = 0.05f;

    public Vector2 Velocity
    {
        get => Solved?.LinearVelocity.ToGame() ?? velocityAtStart;
        set
        {
            if (Solved == null)
                velocityAtStart = value;
            else
                Solved.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity
    {
        get => Solved?.AngularVelocity * Scalar.RadToDeg ?? angularVelocityAtStart;
        set
        {
            if (Solved == null)
                angularVelocityAtStart = value;
            else
                Solved.AngularVelocity = value * Scalar.DegToRad;
        }
    }

    public Vector2 WorldCenterOfMass
    {
        get
        {
            FollowTransform();
            return Solved?.WorldCenter.ToGame() ?? Position;
        }
    }

    /// <summary>The solver's side of this body, while it runs.</summary>
    [field: NotCloned]
    internal Body? Solved { get; private set; }

    internal int Depth { get; private set; }

    /// <summary>Newtons at the centre of mass, for the coming step.</summary>
    public void AddForce(Vector2 force) => Solved?.ApplyForce(force.ToSolver(), Solved.WorldCenter);

    public void AddForceAt(Vector2 force, Vector2 worldPoint)
    {
        FollowTransform();
        Solved?.ApplyForce(force.ToSolver(), worldPoint.ToSolver());
    }

    /// <summary>Newton metres, for the coming step.</summary>
    public void AddTorque(float torque) => Solved?.ApplyTorque(torque);

    public void Wake() => Solved?.Awake = true;

    protected override void OnEnable()
    {
        Depth = 0;
        for (var ancestor = Transform.Parent; ancestor != null; ancestor = ancestor.Parent)
            Depth++;
        TakePoseOfTransform();
        Solved = PhysicsWorld.Solver.CreateBody(position.ToSolver(), angle * Scalar.DegToRad, BodyType.Dynamic);
        ApplyKind();
        ApplySettings();
        (Velocity, AngularVelocity) = (velocityAtStart, angularVelocityAtStart);
        (velocityAtStart, angularVelocityAtStart) = (Vector2.Zero, 0);
        PhysicsWorld.Add(this);
        ReleaseShapes();
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        ReleaseShapes();
        PhysicsWorld.Solver.Remove(Solved);
        Solved = null;
    }

    /// <summary>The solver works mass and inertia out from densities, and does so again whenever a shape comes or goes.</summary>
    internal void UpdateMass()
    {
        if (Solved == null || IsKinematic)
            return;
        var (mass, area, velocity) = (MathF.Max(Mass, LeastMass), 0f, Solved.LinearVelocity);
        foreach (var fixture in Solved.FixtureList)
            area += fixture.Shape.MassData.Area;
        foreach (var fixture in Solved.FixtureList)
            fixture.Shape.Density = mass / area;
        Solved.ResetMassData();
        if (area == 0)
            (Solved.Mass, Solved.Inertia) = (mass, mass * ShapelessInertiaPerKilogram);
        if (CenterOfMass is { } center)
            Solved.LocalCenter = center.ToSolver();
        Solved.LinearVelocity = velocity;
    }

    void ApplyKind()
    {
        if (Solved == null)
            return;
        Solved.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Solved.FixedRotation = FreezeRotation;
        UpdateMass();
    }

    void ApplySettings()
    {
        if (Solved != null)
            (Solved.LinearDamping, Solved.AngularDamping, Solved.IgnoreGravity) = (Drag, AngularDrag, !FeelsGravity);
    }

    // Each then finds the body that it now belongs to.
    void ReleaseShapes()
    {
        foreach (var shape in GetAllInChildren<Shape2D>(includeInactive: true))
            shape.Release();
    }
}
