namespace Springtail.Engine.Audio;

/// <summary>
/// A sound of known length whose samples are made only when something is to be heard, on a worker thread.
/// A game without a sound device never makes them.
/// </summary>
public sealed class SoundClip : Asset
{
    const float LongClipSeconds = 10;
    const int LongClipsKept = 3;

    static readonly List<SoundClip> LongClips = [];

    readonly Func<SoundBuffer> synthesise;
    Task<short[]>? loading;

    /// <param name="synthesise">Makes the samples. It runs off the main thread, and for a long clip may run more than once.</param>
    public SoundClip(string name, float seconds, int sampleRate, Func<SoundBuffer> synthesise) =>
        (Name, SampleRate, SampleCount, this.synthesise) = (name, sampleRate, SoundBuffer.SamplesIn(seconds, sampleRate),
            synthesise);

    public int SampleRate { get; }
    public int SampleCount { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Starts making the samples, so that the first play is on time.</summary>
    public void Preload()
    {
        if (SoundOutput.HasDevice)
            Load();
    }

    /// <summary>The samples as interleaved stereo. Only the few long clips asked for last stay in memory.</summary>
    public Task<short[]> Load()
    {
        if (Length > LongClipSeconds)
            MarkAsUsed();
        return loading ??= Task.Run(MakeSamples);
    }

    short[] MakeSamples()
    {
        try
        {
            return synthesise().ToPcm(SampleCount);
        }
        catch (Exception exception)
        {
            MainThread.Post(() => Log.Exception(exception));
            return new short[SampleCount * 2];
        }
    }

    void MarkAsUsed()
    {
        LongClips.Remove(this);
        LongClips.Add(this);
        if (LongClips.Count <= LongClipsKept)
            return;
        LongClips[0].loading = null;
        LongClips.RemoveAt(0);
    }
}
