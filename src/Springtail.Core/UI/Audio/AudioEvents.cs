namespace Springtail.Core.UI;

/// <summary>Plays a clip and reports its timed cues, its loops and its musical beat.</summary>
public partial class AudioEvents : SceneComponent
{
    public SoundPlayer? audioSource;
    public SoundClip? clip;
    public bool loop;
    public bool playOnStart;

    /// <summary>Reports a frame ahead, so that what is drawn in answer appears together with the sound.</summary>
    public bool predictTime = true;

    public bool reportAudioLoop = true;
    public bool printErrors;
    public bool verbose;

    bool running;
    float lastAudioPosition;
    float inverseClipFrequency;

    protected override void OnFirstFrame()
    {
        if (!string.IsNullOrEmpty(eventResourceFile))
            loadEventsFrom(eventResourceFile);
        if (playOnStart)
            playAudioWithEvents();
    }

    protected override void OnFrame()
    {
        running = running && audioSource!.IsPlaying;
        if (!running)
            return;
        // Loops are told from the measured position: the predicted one steps back after every long frame.
        var measured = audioSource!.SamplePosition * inverseClipFrequency;
        var looped = measured < lastAudioPosition;
        var position = measured + (predictTime ? GameTime.Delta : 0);
        lastAudioPosition = measured;
        if (looped)
            rewind();
        endCues(position);
        startCues(position);
        if (looped && reportAudioLoop)
            eventsCallback.Raise(null, AudioEventTime.LOOP);
        if (reportBeats)
            stepBeats(position);
    }

    public void playAudioWithEvents() => playAudioWithEvents(clip);

    public void playAudioWithEvents(SoundClip? clipToPlay)
    {
        if (audioSource == null || clipToPlay == null)
            return;
        running = true;
        lastAudioPosition = 0;
        inverseClipFrequency = 1f / clipToPlay.SampleRate;
        rewind();
        audioSource.Clip = clipToPlay;
        audioSource.Loop = loop;
        audioSource.Play();
    }

    /// <summary>
    /// Tells that the clip goes on from a sample after a pause. What lies before it was heard before the pause: its cues
    /// are not reported again, and the beat is counted on from there rather than caught up a beat a frame.
    /// </summary>
    public void continueAt(int samplePosition)
    {
        if (!running)
            return;
        lastAudioPosition = samplePosition * inverseClipFrequency;
        skipCuesTo(lastAudioPosition);
        skipBeatsTo(lastAudioPosition);
    }

    public void playWithEvents(SoundClip? clipToPlay, string path)
    {
        loadEventsFrom(path);
        playAudioWithEvents(clipToPlay);
    }

    public void stopPlayWithEvents()
    {
        running = false;
        audioSource?.Stop();
    }

    void rewind()
    {
        rewindCues();
        rewindBeats();
    }
}
