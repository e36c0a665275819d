namespace Springtail.Core.Game;

/// <summary>An item in the air that the character can collect once, such as the hourly chest.</summary>
public class FloatingCollectable : SceneComponent, ITriggerListener
{
    public LayerSet collectLayers;
    public bool destroyOnHit = true;
    public float destroyAfter = 1;
    public GameEvent collectEvent = new();

    public bool collected { get; private set; }

    public void remove() => Owner.Destroy();

    public void OnOverlapStart(Shape2D other)
    {
        if (collected || !GameManager.i.inGame || !collectLayers.Contains(other.Owner))
            return;
        collectEvent.Raise();
        if (destroyOnHit)
            CallAfter(destroyAfter, remove);
        collected = true;
    }
}
