/*
 * Passes the physics callbacks on as enter and exit events, each carrying the hit count kept in
 * the base class. A start raises that count before its event goes out; an end reports it unchanged
 * and may add to it afterwards.
 */
namespace Springtail.Core.Game;

/// <summary>Turns its object's collisions into events.</summary>
public class Collider2DEventForwarder : ContactForwarder, ICollisionListener
{
    public Collider2DEvent onCollisionEnterEvent = new();
    public Collider2DEvent onCollisionExitEvent = new();

    Shape2D? collider;

    public override void removeListeners()
    {
        onCollisionEnterEvent.ClearRuntimeListeners();
        onCollisionExitEvent.ClearRuntimeListeners();
    }

    void ICollisionListener.OnCollisionStart(Contact2D contact)
    {
        // With onceOnly, the first start takes hitTimes from 0 to 1, which silences later starts
        // and also the end of that same contact.
        if (!isSpent)
            onCollisionEnterEvent.Raise(collider ?? contact.Own, contact, ++hitTimes);
    }

    void ICollisionListener.OnCollisionEnd(Contact2D contact)
    {
        if (isSpent)
            return;
        onCollisionExitEvent.Raise(collider ?? contact.Own, contact, hitTimes);
        // With countExit and without onceOnly, a first touch reports 1 on enter and 1 on exit, and
        // the next enter reports 3.
        afterExit();
    }

    protected override void OnCreate() => collider = Get<Shape2D>();

    /// <summary>The own collider, the contact, and the count of hits.</summary>
    public class Collider2DEvent : GameEvent<Shape2D, Contact2D, int>;
}
