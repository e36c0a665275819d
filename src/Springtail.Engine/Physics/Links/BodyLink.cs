using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Springtail.Engine.Physics;

/// <summary>
/// A joint from the body on its object to another body, or to the world. It takes hold at the next physics step at which both
/// run; its settings and anchors may change at any time.
/// </summary>
public abstract class BodyLink : SceneComponent
{
    [NotCloned] Joint? joint;
    [NotCloned] bool hasChanged;
    [NotCloned] bool hasTakenHold;

    /// <summary>Null links to the world.</summary>
    public Body2D? Connected { get; set => Rebuild(ref field, value); }

    public bool CollideConnected { get; set => Rebuild(ref field, value); }

    /// <summary>In the own body's space.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>In the connected body's space, or a point of the world.</summary>
    public Vector2 ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Puts <see cref="ConnectedAnchor"/> wherever <see cref="Anchor"/> is when the link first takes hold.</summary>
    public bool AutoAnchor { get; set; } = true;

    [field: NotCloned]
    public Body2D? Body => field ??= Get<Body2D>();

    public Vector2 WorldAnchor => Body?.PointToWorld(Anchor) ?? Anchor;
    public Vector2 WorldConnectedAnchor => Connected?.PointToWorld(ConnectedAnchor) ?? ConnectedAnchor;

    /// <summary>How far apart the two anchors are.</summary>
    public float Gap => Vector2.Distance(WorldAnchor, WorldConnectedAnchor);

    /// <summary>Radians from the connected body to the own one when the link first took hold.</summary>
    private protected float RestAngle { get; private set; }

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        Release();
    }

    /// <summary>The connected body is the solver's first, so that angles and travel are those of the own body against it.</summary>
    private protected abstract Joint Create(Body connected, Body own);

    private protected abstract void Apply(Joint joint);

    private protected virtual void BeforeEachStep(Joint joint) { }

    private protected void Change<T>(ref T setting, T value)
    {
        hasChanged |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }

    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            Release();
        setting = value;
    }

    internal bool Holds(Body2D body) => body == Body || body == Connected;

    internal void Release()
    {
        if (joint != null)
            PhysicsWorld.Solver.Remove(joint);
        joint = null;
    }

    internal void PrepareStep()
    {
        joint ??= TakeHold();
        if (joint == null)
            return;
        if (hasChanged)
        {
            Apply(joint);
            // A sleeping body would not notice that its anchor has moved.
            Body!.Wake();
            Connected?.Wake();
            hasChanged = false;
        }
        BeforeEachStep(joint);
    }

    Joint? TakeHold()
    {
        if (Body?.Solved is not { } own || (Connected == null ? PhysicsWorld.Earth : Connected.Solved) is not { } connected)
            return null;
        if (!hasTakenHold)
        {
            RestAngle = own.Rotation - connected.Rotation;
            if (AutoAnchor)
                ConnectedAnchor = Connected?.PointToLocal(WorldAnchor) ?? WorldAnchor;
        }
        hasTakenHold = hasChanged = true;
        var made = Create(connected, own);
        made.CollideConnected = CollideConnected;
        PhysicsWorld.Solver.Add(made);
        return made;
    }
}
