/*
 * As its effect is about to start a player, notes that player and its clip and has SoundFXManager
 * play the next effect, at once or after a wait. Only the latest play is remembered.
 */
namespace Springtail.Core.UI;

/// <summary>Follows a sound effect with another.</summary>
public class SoundFXModifierChain : SoundFXModifier
{
    public string nextSoundFxId = "";
    public float playAfter;
    public bool startAfterCompletingFirst;

    /// <summary>Drops the follow-up when the first sound's player has been given another clip meanwhile.</summary>
    public bool requireFirstToPlay = true;

    SoundPlayer? otherAudioSource;
    SoundClip? otherAudioSourceClip;

    public override void applyModifyTo(SoundPlayer source)
    {
        if (!string.IsNullOrEmpty(nextSoundFxId))
        {
            (otherAudioSource, otherAudioSourceClip) = (source, source.Clip);
            // A playAfter of 0.5 and a clip of length 2 give 2.5 when the first is to complete; a
            // missing clip adds nothing.
            var wait = playAfter + (startAfterCompletingFirst ? source.Clip?.Length ?? 0 : 0);
            if (wait == 0)
                startNext();
            else
                CallAfter(wait, startNext);
        }
        base.applyModifyTo(source);
    }

    void startNext()
    {
        if (!requireFirstToPlay || otherAudioSource?.Clip == otherAudioSourceClip)
            SoundFXManager.i?.play(nextSoundFxId);
    }
}
