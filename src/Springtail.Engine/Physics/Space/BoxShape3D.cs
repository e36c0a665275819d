/*
 * Finds the nearest box that a ray enters by testing the enabled ones, which a static list holds
 * until they are disabled or the statics are reset. The test runs in each box's local space, where
 * its sides line up with the axes.
 */
namespace Springtail.Engine.Physics;

public readonly record struct RayHit3D(BoxShape3D Shape, Vector3 Point, float Distance);

/// <summary>A box that rays can hit, for scenery that answers the pointer. It takes no part in the simulation.</summary>
public sealed class BoxShape3D : SceneComponent
{
    static readonly List<BoxShape3D> running = [];

    static BoxShape3D() => Statics.OnReset(running.Clear);

    public Vector3 Offset { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The nearest box that the ray enters.</summary>
    public static RayHit3D? CastRay(Vector3 origin, Vector3 direction)
    {
        direction = direction.Direction();
        RayHit3D? nearest = null;
        foreach (var box in running)
        {
            // While nearest is null the comparison is false, so the first hit gets in; on a tie
            // the earlier box stays.
            if (box.EntryDistance(origin, direction) is { } distance && !(nearest?.Distance <= distance))
                nearest = new(box, origin + direction * distance, distance);
        }
        return nearest;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    float? EntryDistance(Vector3 origin, Vector3 direction)
    {
        var start = Transform.PointToLocal(origin);
        // Local movement per world unit along the ray, so the quotients below are world distances
        // even on a scaled box.
        var perMetre = Transform.PointToLocal(origin + direction) - start;
        var (low, high) = ((Offset - Size / 2 - start) / perMetre, (Offset + Size / 2 - start) / perMetre);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        // The ray is inside once it has entered all three slabs and left none. From z = -5 along
        // +z, a unit box at the origin gives entry 4.5 and exit 5.5. A start inside gives a
        // negative entry and no hit.
        return entry >= 0 && entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
