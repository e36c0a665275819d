namespace Springtail.Core.Game;

/// <summary>Marks the node of the target tree that a muscle pulls towards.</summary>
public class MuscleTarget2D : SceneComponent
{
    public Body2D rigidbody2d = null!;

    public void init() => rigidbody2d = Get<Body2D>()!;

    /// <summary>The twin of a body of the physical tree, found by its name: first above this node, then below it.</summary>
    public Body2D? findTargetRidigBody(Body2D body)
    {
        for (var node = Owner; node != null; node = node.Parent)
        {
            if (node.Name == body.Name)
                return node.Get<Body2D>();
        }
        return GetAllInChildren<Transform>(includeInactive: true).Find(node => node.Name == body.Name)?.Get<Body2D>();
    }
}
