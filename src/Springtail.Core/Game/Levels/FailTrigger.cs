namespace Springtail.Core.Game;

/// <summary>A zone that puts the character out of bounds.</summary>
public class FailTrigger : SceneComponent, ITriggerListener
{
    public LayerSet layerMask;

    public void OnOverlapStart(Shape2D other)
    {
        if (layerMask.Contains(other.Owner))
            GameManager.i.onCharacterHitFailTrigger(other);
    }
}
