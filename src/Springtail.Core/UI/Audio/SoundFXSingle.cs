/*
 * Gives its one clip to all players at creation, then lets them take turns with SWITCH or uses the
 * first otherwise.
 */
namespace Springtail.Core.UI;

/// <summary>A sound effect with one clip.</summary>
public class SoundFXSingle : SoundFX
{
    public SoundClip? clip;

    /// <summary>
    /// A load that gives null keeps the clip already set.
    /// </summary>
    public void loadAudioClipFromResources(string name) => clip = AppResources.Load<SoundClip>(name) ?? clip;

    protected override void spoolInitialized()
    {
        foreach (var source in audioSources)
            source.Clip = clip;
    }

    protected override SoundPlayer getNextAudioSource() =>
        audioSources[spoolMode == SpoolMode.SWITCH ? getNextAudioSourceIndex() : 0];

    protected override int getAudioClipAmount() => 1;
}
