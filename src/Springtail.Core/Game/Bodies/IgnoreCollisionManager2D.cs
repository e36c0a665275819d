namespace Springtail.Core.Game;

/// <summary>Lets the colliders of one object tree pass through each other.</summary>
public class IgnoreCollisionManager2D : SceneComponent
{
    public SceneObject ignoreTreeRoot = null!;
    public List<Persist> persistCollisions = [];
    public bool setupAtStart = true;

    public void setup()
    {
        var colliders = ignoreTreeRoot.GetAllInChildren<Shape2D>();
        for (var i = 0; i < colliders.Count; i++)
        {
            foreach (var later in colliders.Skip(i + 1).Where(later => !shouldPersist(colliders[i], later)))
                PhysicsWorld.IgnoreCollisions(colliders[i], later);
        }
    }

    public bool shouldPersist(Shape2D g1, Shape2D g2) =>
        g1 == g2 || persistCollisions.Exists(pair => pair.go1 == g1.Owner && pair.go2 == g2.Owner);

    protected override void OnFirstFrame()
    {
        if (setupAtStart)
            setup();
    }

    /// <summary>Two objects that go on colliding, in the order in which the tree lists them.</summary>
    public record Persist(SceneObject go1, SceneObject go2);
}
