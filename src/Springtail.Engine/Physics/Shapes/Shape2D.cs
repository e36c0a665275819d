using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Springtail.Engine.Physics;

/// <summary>
/// A convex collider. It belongs to the nearest <see cref="Body2D"/> on or above its object; without one it is scenery,
/// which stays wherever its transform is.
/// </summary>
public abstract partial class Shape2D : SceneComponent
{
    const float ScaleNoise = 1e-3f;

    [NotCloned] readonly List<Shape2D> ignored = [];
    [NotCloned] Shape? outline;
    [NotCloned] Fixture? fixture;
    [NotCloned] Body? sceneryBody;
    [NotCloned] Body2D? builtBody;
    [NotCloned] int builtVersion;
    [NotCloned] ShapeFrame builtFrame;
    [NotCloned] (Vector3, Quaternion) builtLocalPose;

    /// <summary>Of the shape's middle from the object's origin.</summary>
    public Vector2 Offset { get; set => Reshape(ref field, value); }

    /// <summary>A trigger stops nothing; it reports the solid shapes that overlap it to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Two shapes rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>From 0 to 1; the bouncier of two shapes decides.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    /// <summary>Two shapes meet only if each is on a layer that the other meets.</summary>
    public LayerSet Meets { get; set => Reshape(ref field, value); } = LayerSet.All;

    public Body2D? Body => outline == null ? FindBody() : builtBody;

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        Release();
        DismissVisitors();
    }

    private protected abstract Shape BuildOutline(ShapeFrame frame);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Release();
    }

    internal bool CanTouch(Shape2D other) => Meets.Contains(other.Owner) && other.Meets.Contains(Owner) && !ignored.Contains(other);

    internal void Ignore(Shape2D other, bool ignore)
    {
        ignored.Remove(other);
        if (ignore)
            ignored.Add(other);
        Release();
    }

    /// <summary>Takes the shape out of the solver; a running one is built anew before it is next needed.</summary>
    internal void Release()
    {
        if (sceneryBody != null)
            PhysicsWorld.Solver.Remove(sceneryBody);
        else if (fixture != null)
        {
            fixture.Body.Remove(fixture);
            builtBody!.UpdateMass();
        }
        // The solver's tree keeps a freed node's fixture until the node is used again, and the fixture must not keep the
        // shape, nor through it the scene that the shape belonged to.
        fixture?.Tag = null;
        (outline, fixture, sceneryBody, builtBody) = (null, null, null, null);
    }

    internal void Refresh()
    {
        if (outline != null && Transform.PoseVersion != builtVersion)
            FollowTransform();
        if (outline == null)
            Build();
    }

    void FollowTransform()
    {
        builtVersion = Transform.PoseVersion;
        var movedOnItsBody = builtBody != null && builtBody.Owner != Owner && builtLocalPose != LocalPose;
        if (movedOnItsBody || Vector2.Distance(Scale, builtFrame.Scale) > ScaleNoise)
            Release();
        else if (builtBody == null)
            PlaceScenery();
    }

    void Build()
    {
        builtBody = FindBody();
        (builtVersion, builtLocalPose) = (Transform.PoseVersion, LocalPose);
        builtFrame = FrameOn(builtBody);
        outline = BuildOutline(builtFrame);
        if (!IsTrigger)
        {
            sceneryBody = builtBody == null ? PhysicsWorld.Solver.CreateBody() : null;
            fixture = (sceneryBody ?? builtBody!.Solved!).CreateFixture(outline);
            (fixture.Tag, fixture.Friction, fixture.Restitution) = (this, Friction, Bounciness);
            builtBody?.UpdateMass();
            builtBody?.Wake();
        }
        if (builtBody == null)
            PlaceScenery();
    }

    void PlaceScenery()
    {
        var (origin, radians) = (Transform.Position.XY().ToSolver(), Transform.Rotation.AngleZ() * Scalar.DegToRad);
        sceneryPose = new(origin, radians);
        sceneryBody?.SetTransform(origin, radians);
        UpdateBounds();
    }

    ShapeFrame FrameOn(Body2D? body)
    {
        if (body == null || body.Owner == Owner)
            return new(Offset * Scale, 0, Scale);
        var turn = Transform.Rotation.AngleZ() - body.Transform.Rotation.AngleZ();
        var origin = body.Transform.DirectionToLocal(Transform.Position - body.Transform.Position).XY();
        return new(origin + (Offset * Scale).Rotated(turn), turn, Scale);
    }

    Body2D? FindBody()
    {
        for (var holder = Owner; holder != null; holder = holder.Parent)
        {
            if (holder.Get<Body2D>() is { Solved: not null } body)
                return body;
        }
        return null;
    }

    Vector2 Scale => Transform.WorldScale.XY();

    (Vector3, Quaternion) LocalPose => (Transform.LocalPosition, Transform.LocalRotation);
}
