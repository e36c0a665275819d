namespace Springtail.Engine.Audio;

/// <summary>Stereo samples being put together. In a looping buffer, whatever runs past the end rings on at the start.</summary>
public sealed class SoundBuffer(float seconds, int sampleRate, bool loops = false)
{
    const float EndFadeSeconds = 0.03f;

    public Vector2[] Frames { get; } = new Vector2[SamplesIn(seconds, sampleRate)];
    public int SampleRate => sampleRate;
    public bool Loops => loops;

    public float Peak => Frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    public static int SamplesIn(float seconds, int sampleRate) => (int)Math.Round((double)seconds * sampleRate);

    /// <summary>Mixes mono samples in at a time in seconds; pan runs from -1, left, to 1.</summary>
    public SoundBuffer Add(ReadOnlySpan<float> mono, float at = 0, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var gains = new Vector2(left, right) * gain * MathF.Sqrt(2);
        var index = SamplesIn(at, sampleRate);
        foreach (var sample in mono)
        {
            if (index >= Frames.Length)
            {
                if (!loops)
                    break;
                index %= Frames.Length;
            }
            Frames[index++] += gains * sample;
        }
        return this;
    }

    /// <summary>Mixes in one note, held for a number of seconds and then left to ring out.</summary>
    public SoundBuffer Play(Instrument instrument, float hertz, float hold, float at = 0, float gain = 1, float pan = 0) =>
        Add(instrument.Render(hertz, hold, sampleRate), at, gain, pan);

    public SoundBuffer Add(SoundBuffer other, float gain)
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] += other.Frames[i] * gain;
        return this;
    }

    public SoundBuffer Scale(float gain)
    {
        foreach (ref var frame in Frames.AsSpan())
            frame *= gain;
        return this;
    }

    /// <summary>Sets how loud the sound seems, as far as it can without a peak above the ceiling.</summary>
    public SoundBuffer NormaliseLoudness(float decibels, float ceiling = 0.9f) =>
        Scale(MathF.Min(Decibels.ToGain(decibels - Loudness.Of(this)), ceiling / MathF.Max(Peak, 1e-6f)));

    /// <summary>Interleaved 16-bit stereo. A sound that does not loop is faded at its very end, so it cannot click.</summary>
    public short[] ToPcm(int sampleCount)
    {
        var pcm = new short[sampleCount * 2];
        var count = Math.Min(sampleCount, Frames.Length);
        var fadeLength = MathF.Min(EndFadeSeconds * sampleRate, count / 4f);
        for (var i = 0; i < count; i++)
        {
            var fade = loops ? 1 : MathF.Min(1, (count - 1 - i) / fadeLength);
            var frame = Vector2.Clamp(Frames[i] * fade, -Vector2.One, Vector2.One) * short.MaxValue;
            (pcm[i * 2], pcm[i * 2 + 1]) = ((short)MathF.Round(frame.X), (short)MathF.Round(frame.Y));
        }
        return pcm;
    }
}
