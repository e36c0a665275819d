namespace Springtail.Core.Game;

/// <summary>A trigger area that tells the scene when a jumper comes into it, with a puff and a sound; by default only the first time.</summary>
public class CharacterEnterTrigger : SceneComponent, ITriggerListener
{
    public class CharHitEvent : GameEvent<CharacterController>;

    public LayerSet layerMask = LayerSet.All;
    public CharHitEvent triggerEnterEvent = new();
    public bool onlyOnce = true;
    public bool triggered;

    /// <summary>A name in the level's particle effects.</summary>
    public string hitParticleSystem = "";

    /// <summary>0 or less plays the effect where it is put, rather than emitting that many.</summary>
    public int hitParticleAmount = -1;

    public Transform? hitParticlePosition;
    public string hitSoundFxId = "";
    public ParticleEmitter? hitEmitter;

    public void setNotTriggered() => triggered = false;

    protected override void OnFirstFrame()
    {
        if (hitParticleSystem != "" && ParticleEffects.hasInstance)
            hitEmitter = ParticleEffects.i.get(hitParticleSystem);
    }

    public void OnOverlapStart(Shape2D other)
    {
        if ((onlyOnce && triggered) || !layerMask.Contains(other.Owner) || other.GetInParents<CharacterController>() is not { } character)
            return;
        triggerEnterEvent.Raise(character);
        triggered = true;
        showHit(other);
        SoundFXManager.i?.play(hitSoundFxId);
    }

    void showHit(Shape2D other)
    {
        if (hitEmitter == null)
            return;
        var (position, rotation) = hitParticlePosition is { } at
            ? (at.Position, at.Rotation)
            : (other.Transform.Position.XY().WithZ(Transform.Position.Z), Transform.Rotation);
        if (hitParticleAmount <= 0)
        {
            (hitEmitter.Transform.Position, hitEmitter.Transform.Rotation) = (position, rotation);
            hitEmitter.Play();
        }
        else
            hitEmitter.EmitFrom(position, hitParticleAmount);
    }
}
