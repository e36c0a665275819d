/*
 * Answers geometric questions from the built outline and its current pose, without waiting for the
 * solver to report contacts. Bounds and Contains bring the shape up to date themselves through
 * IsReadyForQueries. CastRay and Overlaps leave that to their caller, as PhysicsWorld does with
 * CatchUp before its queries.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using SolverPose = nkast.Aether.Physics2D.Common.Transform;

namespace Springtail.Engine.Physics;

public abstract partial class Shape2D
{
    [NotCloned] SolverPose sceneryPose;
    [NotCloned] AABB bounds;

    /// <summary>The axis-aligned rectangle round the shape in the world; empty while the shape is not running.</summary>
    public Rect Bounds
    {
        get
        {
            if (!IsReadyForQueries())
                return new(Transform.Position.XY(), Vector2.Zero);
            UpdateBounds();
            return Rect.Between(bounds.LowerBound.ToGame(), bounds.UpperBound.ToGame());
        }
    }

    /// <summary>
    /// On a body the outline already includes the shape's offset and turn, so the body's pose is
    /// enough; scenery uses what PlaceScenery stored.
    /// </summary>
    SolverPose Pose => builtBody?.Solved!.GetTransform() ?? sceneryPose;

    public bool Contains(Vector2 worldPoint)
    {
        if (!IsReadyForQueries())
            return false;
        var (pose, point) = (Pose, worldPoint.ToSolver());
        return outline!.TestPoint(ref pose, ref point);
    }

    internal void UpdateBounds()
    {
        var pose = Pose;
        // Without an outline the previous bounds stay as they were.
        outline?.ComputeAABB(out bounds, ref pose, 0);
    }

    internal RayHit2D? CastRay(Vector2 origin, Vector2 reach)
    {
        var pose = Pose;
        var ray = new RayCastInput { Point1 = origin.ToSolver(), Point2 = (origin + reach).ToSolver(), MaxFraction = 1 };
        // Fraction is the share of reach covered: 0.25 of a reach 10 long is a distance of 2.5.
        return outline!.RayCast(out var hit, ref ray, ref pose, 0)
            ? new(this, origin + reach * hit.Fraction, hit.Normal.ToGame(), reach.Length() * hit.Fraction)
            : null;
    }

    internal bool Overlaps(Shape2D other)
    {
        var (pose, otherPose, touch) = (Pose, other.Pose, default(Manifold));
        // A missing outline matches no case, so the manifold stays empty and the answer is false.
        switch (outline, other.outline)
        {
            case (CircleShape first, CircleShape second):
                Collision.CollideCircles(ref touch, first, ref pose, second, ref otherPose);
                break;
            case (PolygonShape first, CircleShape second):
                Collision.CollidePolygonAndCircle(ref touch, first, ref pose, second, ref otherPose);
                break;
            case (CircleShape first, PolygonShape second):
                // The solver's test wants the polygon first; swapping is harmless because only the
                // point count is read.
                Collision.CollidePolygonAndCircle(ref touch, second, ref otherPose, first, ref pose);
                break;
            case (PolygonShape first, PolygonShape second):
                Collision.CollidePolygons(ref touch, first, ref pose, second, ref otherPose);
                break;
        }
        return touch.PointCount > 0;
    }

    bool IsReadyForQueries()
    {
        if (!IsRunning)
            return false;
        // The body follows its transform before the shape refreshes, the same order as in CatchUp.
        Body?.FollowTransform();
        Refresh();
        return true;
    }
}
