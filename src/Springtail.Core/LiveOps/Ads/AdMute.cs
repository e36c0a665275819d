namespace Springtail.Core.LiveOps;

/// <summary>Silences the game while an ad plays, and remembers how loud it was.</summary>
sealed class AdMute
{
    // Quieter than this is taken for another ad's silence, which must not be what comes back.
    const float QUIETEST_VOLUME = 0.1f;

    bool audioMuted;
    float audioListenerVolume = 1;

    public void mute()
    {
        if (audioMuted)
            return;

        audioListenerVolume = SoundOutput.ListenerVolume < QUIETEST_VOLUME ? 1 : SoundOutput.ListenerVolume;
        SoundOutput.ListenerVolume = 0;
        audioMuted = true;
    }

    public void restore()
    {
        if (audioMuted)
            SoundOutput.ListenerVolume = audioListenerVolume;
        audioMuted = false;
    }
}
