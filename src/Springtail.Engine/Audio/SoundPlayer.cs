namespace Springtail.Engine.Audio;

/// <summary>Plays one clip at a time, in real time whatever the time scale. Disabling it stops the sound.</summary>
public sealed class SoundPlayer : SceneComponent
{
    [NotCloned] Playhead? playhead;

    /// <summary>Changing the clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public MixerGroup? Group { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playback rate: 2 is an octave up, and 0 holds the sound silently where it is.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Seconds over which a stop, or a start in the middle of the clip, fades. Never short enough to click.</summary>
    public float FadeTime { get; set; }

    public bool IsPlaying => playhead?.Player == this;

    /// <summary>How far the clip has played, in its own samples; 0 while stopped, when setting it does nothing.</summary>
    public int SamplePosition
    {
        get => IsPlaying ? (int)playhead!.Position : 0;
        set
        {
            if (IsPlaying)
                PlayFrom(value);
        }
    }

    /// <summary>Plays from the start. Does nothing without a clip, or while the player is switched off.</summary>
    public void Play() => PlayFrom(0);

    public void Stop()
    {
        if (IsPlaying)
            SoundOutput.Release(playhead!);
        playhead = null;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    void PlayFrom(int sample)
    {
        Stop();
        if (Clip is { SampleCount: > 0 } && Enabled && Owner.IsActive)
            playhead = SoundOutput.Start(this, Clip, Math.Clamp(sample, 0, Clip.SampleCount - 1));
    }
}
