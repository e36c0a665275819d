/*
 * Plays a sound when a collision starts with an object on the chosen layers, and swaps in the
 * repeat sound when the last accepted hit was recent enough.
 */
namespace Springtail.Core.Game;

/// <summary>Sounds when something hits it, and can sound differently for hits in quick succession.</summary>
public class HitSoundFx : SceneComponent, ICollisionListener
{
    public LayerSet hitLayers;
    public string hitSoundFxId = "";
    public float repeatedSoundFxTimeLimit;
    public string repeatedSoundFx = "";
    public bool onlyOnce;

    bool hit;
    /// <summary>
    /// Makes the time since the last hit infinite, so the first hit cannot count as a repeat.
    /// </summary>
    double lastHitTime = double.NegativeInfinity;

    public void resetHit() => hit = false;

    public void OnCollisionStart(Contact2D contact)
    {
        if ((onlyOnce && hit) || !hitLayers.Contains(contact.Other.Owner))
            return;
        var repeated = repeatedSoundFx != "" && GameTime.Now - lastHitTime < repeatedSoundFxTimeLimit;
        SoundFXManager.i?.play(repeated ? repeatedSoundFx : hitSoundFxId);
        (hit, lastHitTime) = (true, GameTime.Now);
    }
}
