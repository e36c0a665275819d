/*
 * Starts and stops its track through AudioEvents when there is one, so that cues are reported, and
 * otherwise straight through the SoundPlayer. A pause is a stop that keeps the sample position;
 * unpause plays from the beginning and then jumps to that position. Delayed starts are timers on
 * play and unpause, which stop cancels.
 */
namespace Springtail.Core.UI;

/// <summary>One music track, which can be paused and taken up again where it stopped.</summary>
public class Music : SceneComponent
{
    public SoundPlayer audioSource = null!;
    public AudioEvents? audioEvents;
    public bool mute;
    public bool isPaused;

    readonly GameEvent delayedPlayCallback = new();
    bool delayedPlay;
    int lastStopPosition;

    protected override void OnCreate()
    {
        audioSource ??= Get<SoundPlayer>()!;
        audioEvents ??= Get<AudioEvents>();
    }

    public bool isPlaying() => audioSource.IsPlaying;

    public void play()
    {
        if (mute)
            return;
        // A start made by hand replaces a pending delayed one, which would otherwise start the
        // track over.
        Cancel(play);
        if (audioEvents != null)
            audioEvents.playAudioWithEvents();
        else
            audioSource.Play();
        if (!delayedPlay)
            return;
        delayedPlayCallback.Raise();
        delayedPlayCallback.ClearRuntimeListeners();
        delayedPlay = false;
    }

    public void playDelayed(float seconds, Action? callback = null)
    {
        if (mute)
            return;
        addNextPlayCallback(callback);
        CallAfter(seconds, play);
    }

    /// <summary>Replaces what runs, once, when the track next starts. A stop forgets it.</summary>
    public void addNextPlayCallback(Action? callback)
    {
        delayedPlayCallback.ClearRuntimeListeners();
        if (callback == null)
            return;
        delayedPlayCallback.Add(callback);
        delayedPlay = true;
    }

    public void stop()
    {
        // Read before the player is stopped, so that it is the place the track had reached.
        lastStopPosition = audioSource.SamplePosition;
        if (audioEvents != null)
            audioEvents.stopPlayWithEvents();
        else
            audioSource.Stop();
        // The listener stays in the event, but play raises it only while this flag is set.
        delayedPlay = false;
        Cancel(play);
        Cancel(unpause);
    }

    public void pause()
    {
        stop();
        isPaused = true;
    }

    public void unpause()
    {
        if (mute || isPlaying())
            return;
        // This must come before the jump: playAudioWithEvents rewinds the cues and the beat, and
        // continueAt does nothing unless the events are running.
        play();
        if (isPaused)
        {
            audioSource.SamplePosition = lastStopPosition;
            audioEvents?.continueAt(lastStopPosition);
        }
        isPaused = false;
    }

    public void unpauseDelayed(float seconds)
    {
        if (!mute)
            CallAfter(seconds, unpause);
    }
}
