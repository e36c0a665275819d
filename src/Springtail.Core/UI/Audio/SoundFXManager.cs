/*
 * Collects the sound effects below it by name at creation and forwards calls to them. Calls that
 * play go through playable, which refuses once the manager is destroyed; stop and
 * cancelDelayedPlay look the effect up directly.
 */
namespace Springtail.Core.UI;

/// <summary>Plays the sound effects below it by their object names. An empty id plays nothing.</summary>
public class SoundFXManager : SingletonBehaviour<SoundFXManager>
{
    public SoundFX? silentFx;
    public SoundFXMulti? silentFxMulti;
    public bool reportMissingIds;

    readonly Dictionary<string, SoundFX> sounds = [];
    bool destroyed;

    protected override void OnCreate()
    {
        foreach (var sound in GetAllInChildren<SoundFX>())
        {
            // The first effect keeps a name used twice; a later one is logged and cannot be
            // reached by id.
            if (!sounds.TryAdd(sound.Name, sound))
                Log.Error("Double Sound FX, name: " + sound.Name);
        }
    }

    protected override void OnDestroy() => destroyed = true;

    public void play(string? id) => playable(id)?.play();

    public void play(string? id, float volume, float? pitch = null) => playable(id)?.play(volume, pitch);

    public void delayedPlay(string? id, float delay) => playable(id)?.delayedPlay(delay);

    public void stop(string? id) => getSoundFX(id)?.stop();

    public void cancelDelayedPlay(string? id) => getSoundFX(id)?.cancelDelayedPlay();

    public SoundFX? getSoundFX(string? id)
    {
        // With no effects at all the answer is null, without a warning and without silentFx.
        if (string.IsNullOrEmpty(id) || sounds.Count == 0)
            return null;
        if (sounds.TryGetValue(id, out var sound))
            return sound;
        if (reportMissingIds)
            Log.Warning($"Missing SoundFX with ID: '{id}'. Playing silent sound...");
        return silentFx;
    }

    public SoundFXMulti? getSoundFXMulti(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        if (sounds.TryGetValue(id, out var sound) && sound is SoundFXMulti multi)
            return multi;
        // A null sound means that the name is unknown; otherwise the effect exists but is of
        // another type. Both cases fall back to silentFxMulti, which may be null.
        if (reportMissingIds)
            Log.Error((sound == null ? "Missing SoundFXMulti with ID: " : "SoundFX is Single and not Multi for ID: ") + id);
        return silentFxMulti;
    }

    SoundFX? playable(string? id) => destroyed ? null : getSoundFX(id);
}
