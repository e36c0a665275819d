namespace Springtail.Core.Game;

/// <summary>Turns its object's trigger contacts into events.</summary>
public class Trigger2DEventForwarder : ContactForwarder, ITriggerListener
{
    public Trigger2DEvent onTriggerEnterEvent = new();
    public Trigger2DEvent onTriggerExitEvent = new();

    public override void removeListeners()
    {
        onTriggerEnterEvent.ClearRuntimeListeners();
        onTriggerExitEvent.ClearRuntimeListeners();
    }

    void ITriggerListener.OnOverlapStart(Shape2D other)
    {
        if (!isSpent)
            onTriggerEnterEvent.Raise(Owner, other, ++hitTimes);
    }

    void ITriggerListener.OnOverlapEnd(Shape2D other)
    {
        if (isSpent)
            return;
        onTriggerExitEvent.Raise(Owner, other, hitTimes);
        afterExit();
    }

    /// <summary>The forwarder's object, the other collider, and the count of hits.</summary>
    public class Trigger2DEvent : GameEvent<SceneObject, Shape2D, int>;
}
