namespace Springtail.Core.Game;

/// <summary>Counts contacts for the forwarders, which turn them into events.</summary>
public abstract class ContactForwarder : SceneComponent
{
    /// <summary>Report nothing after the first contact, until <see cref="setAsNotHit"/>.</summary>
    public bool onceOnly;

    public bool countExit;
    public int hitTimes;

    protected bool isSpent => onceOnly && hitTimes > 0;

    public void setAsNotHit() => hitTimes = 0;

    /// <summary>Those added at run time; the scene's wiring stays.</summary>
    public abstract void removeListeners();

    protected void afterExit()
    {
        if (countExit)
            hitTimes++;
    }
}
