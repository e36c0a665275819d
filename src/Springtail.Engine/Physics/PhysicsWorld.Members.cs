namespace Springtail.Engine.Physics;

public static partial class PhysicsWorld
{
    // Parents come before their children, because posing a transform also moves everything under it.
    static readonly List<Body2D> bodies = [];
    static readonly List<Shape2D> shapes = [];
    static readonly List<BodyLink> links = [];
    static readonly List<Shape2D> movingSolids = [];

    /// <summary>How many bodies, shapes and links the world holds, so that unloading can be seen to leave none behind.</summary>
    public static (int Bodies, int Shapes, int Links) Population => (bodies.Count, shapes.Count, links.Count);

    internal static void Add(Body2D body) => bodies.Insert(bodies.FindLastIndex(other => other.Depth <= body.Depth) + 1, body);

    internal static void Add(Shape2D shape) => shapes.Add(shape);

    internal static void Add(BodyLink link) => links.Add(link);

    internal static void Remove(Body2D body)
    {
        bodies.Remove(body);
        foreach (var link in links)
        {
            if (link.Holds(body))
                link.Release();
        }
    }

    internal static void Remove(Shape2D shape) => shapes.Remove(shape);

    internal static void Remove(BodyLink link) => links.Remove(link);

    /// <summary>Hands the solver whatever was moved, added or reshaped since it last looked.</summary>
    internal static void CatchUp()
    {
        FollowTransforms();
        foreach (var shape in shapes)
            shape.Refresh();
    }

    static void FollowTransforms()
    {
        foreach (var body in bodies)
            body.FollowTransform();
    }

    static void ShowPoses(float share)
    {
        foreach (var body in bodies)
            body.ShowPose(share);
    }

    // Triggers stay outside the solver, whose sensors report a step late and never notice a kinematic body.
    static void FindTriggerContacts()
    {
        movingSolids.Clear();
        foreach (var shape in shapes)
        {
            if (shape.Body == null)
                continue;
            shape.UpdateBounds();
            if (!shape.IsTrigger)
                movingSolids.Add(shape);
        }
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger)
                shape.FindVisitors(shape.Body == null ? movingSolids : shapes);
        }
    }

    static void ForgetMembers()
    {
        bodies.Clear();
        shapes.Clear();
        links.Clear();
        movingSolids.Clear();
        ContactQueue.Clear();
    }
}
