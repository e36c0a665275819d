/*
 * Turns the solver's contact reports and trigger overlaps into calls on listener components.
 * Reports are only queued as they come in; Deliver later empties the one static queue in order of
 * arrival. Each contact is told twice, once from either shape's side, and on each side to the
 * shape's object and then to its body's object.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Springtail.Engine.Physics;

/// <summary>
/// The collision kinds must stay ahead of the trigger kinds, because Tell separates them by
/// comparing with CollisionEnd.
/// </summary>
enum ContactKind { CollisionStart, CollisionEnd, TriggerEnter, TriggerStay, TriggerExit }

/// <summary>Holds contacts until the step is over, since the solver is locked while it reports them.</summary>
static class ContactQueue
{
    static readonly Queue<(ContactKind Kind, Contact2D Contact)> waiting = new(128);

    public static bool CollisionBegan(Contact contact)
    {
        contact.GetWorldManifold(out var normal, out var points);
        var velocity = contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0])
            - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
        // Fixture A is the own side, so the velocity is B's minus A's. The solver's normal runs
        // from A to B and is negated to point from the other shape to the own one.
        var seen = Between(contact) with { Point = points[0].ToGame(), Normal = -normal.ToGame(), RelativeVelocity = velocity.ToGame() };
        waiting.Enqueue((ContactKind.CollisionStart, seen));
        return true;
    }

    public static void CollisionEnded(Contact contact) => waiting.Enqueue((ContactKind.CollisionEnd, Between(contact)));

    public static void AddTrigger(ContactKind kind, Shape2D trigger, Shape2D visitor) =>
        waiting.Enqueue((kind, new(trigger, visitor, default, default, default)));

    public static void Deliver()
    {
        // Contacts that a listener causes to be queued during delivery are handled in this same
        // loop.
        while (waiting.TryDequeue(out var next))
        {
            TellOneSide(next.Kind, next.Contact);
            TellOneSide(next.Kind, next.Contact.Reversed);
        }
    }

    public static void Clear() => waiting.Clear();

    static Contact2D Between(Contact contact) =>
        new((Shape2D)contact.FixtureA.Tag, (Shape2D)contact.FixtureB.Tag, default, default, default);

    static void TellOneSide(ContactKind kind, Contact2D contact)
    {
        Tell(contact.Own.Owner, kind, contact);
        // A shape on the body's own object has been told already, and its listeners would
        // otherwise hear the contact twice.
        if (contact.Own.Body is { } body && body.Owner != contact.Own.Owner)
            Tell(body.Owner, kind, contact);
    }

    static void Tell(SceneObject hearer, ContactKind kind, Contact2D contact)
    {
        for (var i = 0; i < hearer.Components.Count; i++)
        {
            var component = hearer.Components[i];
            // The state travels in a tuple so that the static lambda captures nothing. The
            // interface test here is what makes the casts in Call succeed.
            if (component.IsRunning && (kind <= ContactKind.CollisionEnd ? component is ICollisionListener : component is ITriggerListener))
                Guard.Run((component, kind, contact), static call => Call(call.component, call.kind, call.contact));
        }
    }

    static void Call(SceneComponent listener, ContactKind kind, Contact2D contact)
    {
        switch (kind)
        {
            case ContactKind.CollisionStart:
                ((ICollisionListener)listener).OnCollisionStart(contact);
                break;
            case ContactKind.CollisionEnd:
                ((ICollisionListener)listener).OnCollisionEnd(contact);
                break;
            case ContactKind.TriggerEnter:
                ((ITriggerListener)listener).OnOverlapStart(contact.Other);
                break;
            case ContactKind.TriggerStay:
                ((ITriggerListener)listener).OnOverlapStay(contact.Other);
                break;
            case ContactKind.TriggerExit:
                ((ITriggerListener)listener).OnOverlapEnd(contact.Other);
                break;
        }
    }
}
