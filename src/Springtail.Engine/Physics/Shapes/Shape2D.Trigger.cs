/*
 * Remembers which solid shapes are inside a trigger and turns changes in that list into enter,
 * stay and exit events on ContactQueue. PhysicsWorld calls FindVisitors after solving, once the
 * bounds are up to date.
 */
using nkast.Aether.Physics2D.Collision;

namespace Springtail.Engine.Physics;

public abstract partial class Shape2D
{
    [NotCloned] readonly List<Shape2D> visitors = [];

    /// <summary>Queues this trigger's exits, stays and entries for the step that has just been solved.</summary>
    internal void FindVisitors(List<Shape2D> candidates)
    {
        for (var i = 0; i < visitors.Count; i++)
        {
            var stays = visitors[i].IsRunning && Senses(visitors[i]);
            ContactQueue.AddTrigger(stays ? ContactKind.TriggerStay : ContactKind.TriggerExit, this, visitors[i]);
            // Stepping back makes the loop visit the entry that slides into the freed place.
            if (!stays)
                visitors.RemoveAt(i--);
        }
        foreach (var candidate in candidates)
        {
            // The cheap rectangle test spares most of the exact ones; listed visitors were already
            // reported above.
            if (!AABB.TestOverlap(ref bounds, ref candidate.bounds) || visitors.Contains(candidate) || !Senses(candidate))
                continue;
            visitors.Add(candidate);
            ContactQueue.AddTrigger(ContactKind.TriggerEnter, this, candidate);
        }
    }

    bool Senses(Shape2D other) => !other.IsTrigger && other.builtBody != builtBody && CanTouch(other) && Overlaps(other);

    /// <summary>
    /// Called when the trigger is disabled, so that shapes still inside get their exit.
    /// </summary>
    void DismissVisitors()
    {
        foreach (var visitor in visitors)
            ContactQueue.AddTrigger(ContactKind.TriggerExit, this, visitor);
        visitors.Clear();
    }
}
