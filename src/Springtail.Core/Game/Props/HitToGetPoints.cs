namespace Springtail.Core.Game;

/// <summary>An object that scores when it is hit, and may vanish afterwards.</summary>
public class HitToGetPoints : SceneComponent, ICollisionListener
{
    public LayerSet hitLayers;
    public string scoreEventId = "";

    /// <summary>Seconds from the hit until it vanishes; -1 keeps it.</summary>
    public float destroyAfterHitTime = 1;

    public SceneObject? showOnhit, hideOnhit;
    public string hitParticleSystem = "ItemHit";

    /// <summary>With 0 the effect is played, and not asked for a number of particles.</summary>
    public int hitParticleAmount = 10;

    public string destroyParticleSystem = "ItemVanish";
    public int destroyParticleAmount = 20;
    public Transform? hitParticlePosition;
    public string hitSoundFxId = "";
    public string hitAnnouncer = "";
    public GameEvent hitCallback = new();

    ParticleEmitter? hitEffect, vanishEffect;

    public bool hit { get; private set; }

    public void resetHit() => setHit(false);

    public void destroy()
    {
        vanishEffect?.EmitFrom(Transform.Position, destroyParticleAmount);
        Owner.Destroy();
    }

    public void OnCollisionStart(Contact2D contact)
    {
        if (hit || !hitLayers.Contains(contact.Other.Owner))
            return;
        setHit(true);
        ArcadeScore.i.reportScoreEvent(scoreEventId);
        showHitEffect(contact.Point.WithZ(Transform.Position.Z));
        SoundFXManager.i?.play(hitSoundFxId);
        SoundFXManager.i?.play(hitAnnouncer);
        if (destroyAfterHitTime > -1)
            CallAfter(destroyAfterHitTime, destroy);
        hitCallback.Raise();
    }

    protected override void OnFirstFrame()
    {
        // A level that is opened by itself starts before the main scene is there.
        if (ParticleEffects.hasInstance)
            (hitEffect, vanishEffect) = (ParticleEffects.i.get(hitParticleSystem), ParticleEffects.i.get(destroyParticleSystem));
    }

    void setHit(bool to)
    {
        hit = to;
        showOnhit?.SetActive(to);
        hideOnhit?.SetActive(!to);
    }

    void showHitEffect(Vector3 contactPoint)
    {
        if (hitEffect == null)
            return;
        var position = hitParticlePosition?.Position ?? contactPoint;
        if (hitParticleAmount > 0)
        {
            hitEffect.EmitFrom(position, hitParticleAmount);
            return;
        }
        (hitEffect.Transform.Position, hitEffect.Transform.Rotation) = (position, (hitParticlePosition ?? Transform).Rotation);
        hitEffect.Play();
    }
}
