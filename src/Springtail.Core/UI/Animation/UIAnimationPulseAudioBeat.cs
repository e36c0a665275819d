/*
 * Subscribes to the beat events of the last played music while enabled, and starts a swell for the
 * kinds of beat that are switched on. OnEnable does not call the base, so autoStart and
 * randomTimeOffset have no effect here.
 */
namespace Springtail.Core.UI;

/// <summary>Swells in time with the music that was playing when it was enabled.</summary>
public class UIAnimationPulseAudioBeat : UIAnimationPulseBase
{
    public bool pulseOnBeat = true;
    public bool pulseOnTick;

    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same events, even if other music has started
    /// meanwhile.
    /// </summary>
    [NotCloned] AudioEvents? followed;

    protected override void OnEnable()
    {
        followed = MusicManager.i?.lastPlayedMusic?.audioEvents;
        followed?.beatsCallback.Add(onBeat);
    }

    protected override void OnDisable() => followed?.beatsCallback.Remove(onBeat);

    void onBeat(AudioEvents.AudioBeatData beat, AudioEvents.AudioBeatType type)
    {
        if ((type == AudioEvents.AudioBeatType.BEAT && pulseOnBeat) || (type == AudioEvents.AudioBeatType.TICK && pulseOnTick))
            startPulse();
    }
}
