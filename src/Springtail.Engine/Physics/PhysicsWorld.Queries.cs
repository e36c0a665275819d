namespace Springtail.Engine.Physics;

public readonly record struct RayHit2D(Shape2D Shape, Vector2 Point, Vector2 Normal, float Distance);

public static partial class PhysicsWorld
{
    /// <summary>The nearest solid shape along the ray, apart from any that the ray starts in.</summary>
    public static RayHit2D? CastRay(Vector2 origin, Vector2 direction, float length, LayerSet layers)
    {
        CatchUp();
        var reach = direction.Direction() * length;
        if (reach == Vector2.Zero)
            return null;
        RayHit2D? nearest = null;
        foreach (var shape in shapes)
        {
            if (shape.IsTrigger || !layers.Contains(shape.Owner) || shape.CastRay(origin, reach) is not { } hit)
                continue;
            if (nearest == null || hit.Distance < nearest.Value.Distance)
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>Whether a running shape overlaps any other; trigger areas count unless <paramref name="withTriggers"/> is off.</summary>
    public static bool OverlapsAny(Shape2D shape, bool withTriggers = true)
    {
        CatchUp();
        foreach (var other in shapes)
        {
            if (shape.IsRunning && other != shape && (withTriggers || !other.IsTrigger) && shape.Overlaps(other))
                return true;
        }
        return false;
    }

    /// <summary>Stops two shapes from colliding with or triggering each other, or lets them again.</summary>
    public static void IgnoreCollisions(Shape2D first, Shape2D second, bool ignore = true)
    {
        first.Ignore(second, ignore);
        second.Ignore(first, ignore);
    }
}
