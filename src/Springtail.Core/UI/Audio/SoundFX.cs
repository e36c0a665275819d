namespace Springtail.Core.UI;

/// <summary>A sound effect: a small pool of players, rules for when it may sound, and a chain of modifiers.</summary>
public abstract class SoundFX : SceneComponent
{
    public enum SpoolMode
    {
        /// <summary>One player for each clip.</summary>
        ONE_FOR_EACH,

        /// <summary><see cref="spoolAmount"/> players take turns and get the clip switched in.</summary>
        SWITCH,
    }

    public SpoolMode spoolMode;
    public int spoolAmount = 1;
    public SoundFXModifier? modifier;
    public bool mute;
    public bool playOnlyIfNotPlaying;

    /// <summary>In seconds of real time.</summary>
    public float minimumRepeatTime;

    public SoundPlayer[] audioSources = [];

    bool delayed;
    int lastAudioSourceIndex;
    double lastPlayTime = double.NegativeInfinity;
    [NotCloned] Action? playLater;

    public SoundPlayer? currentAudioSource { get; private set; }
    public bool _delayed => delayed;

    protected override void OnCreate()
    {
        if (audioSources.Length == 0)
            buildPool();
        spoolInitialized();
    }

    public void play() => start(null, null);

    public void play(float volume, float? pitch = null) => start(volume, pitch);

    public void delayedPlay(float delay)
    {
        if (mute)
            return;
        cancelDelayedPlay();
        if (delay == 0)
        {
            play();
            return;
        }
        CallAfter(delay, playLater ??= playAfterDelay);
        delayed = true;
    }

    public void cancelDelayedPlay()
    {
        if (delayed)
            Cancel(playLater!);
        delayed = false;
    }

    public void stop()
    {
        cancelDelayedPlay();
        currentAudioSource?.Stop();
        currentAudioSource = null;
    }

    public void resetModifies() => modifier?.reset();

    public void applyModifies(SoundPlayer source) => modifier?.applyModifyTo(source);

    public SoundPlayer[] getAudioSources() => audioSources;

    public int getNextAudioSourceIndex() => lastAudioSourceIndex = (lastAudioSourceIndex + 1) % Math.Max(1, audioSources.Length);

    protected virtual bool isTimeToPlay() => GameTime.RealNow - lastPlayTime > minimumRepeatTime;

    protected abstract void spoolInitialized();

    /// <summary>The player to start, holding the right clip, or null to refuse. The pool is never empty.</summary>
    protected abstract SoundPlayer? getNextAudioSource();

    protected abstract int getAudioClipAmount();

    void playAfterDelay()
    {
        delayed = false;
        play();
    }

    void start(float? volume, float? pitch)
    {
        if (mute || (playOnlyIfNotPlaying && currentAudioSource is { IsPlaying: true }) || !isTimeToPlay())
            return;
        cancelDelayedPlay();
        if (audioSources.Length == 0 || getNextAudioSource() is not { } source)
            return;
        source.Volume = volume ?? source.Volume;
        source.Pitch = pitch ?? source.Pitch;
        applyModifies(source);
        source.Play();
        currentAudioSource = source;
        lastPlayTime = GameTime.RealNow;
    }

    void buildPool()
    {
        if (GetInChildren<SoundPlayer>() is not { } first)
        {
            Log.Error($"The sound effect '{Name}' has no SoundPlayer.");
            return;
        }
        audioSources = new SoundPlayer[Math.Max(0, spoolMode == SpoolMode.SWITCH ? spoolAmount : getAudioClipAmount())];
        for (var i = 0; i < audioSources.Length; i++)
            audioSources[i] = i == 0 ? first : copyOf(first);
    }

    // Only the player is copied: it may share its object with this effect, whose copy would build a pool in turn.
    SoundPlayer copyOf(SoundPlayer source) => Owner.AddChild(source.Name).Add(new SoundPlayer
    {
        Clip = source.Clip,
        Group = source.Group,
        Loop = source.Loop,
        Volume = source.Volume,
        Pitch = source.Pitch,
        FadeTime = source.FadeTime,
    });
}
