namespace Springtail.Engine.Audio;

/// <summary>
/// One playing of a clip. It outlives a stop by the length of its fade, and is then reused. Every start rises from
/// silence and every end falls to it, so that a clip which begins or ends away from zero cannot click.
/// </summary>
sealed class Playhead
{
    const float ShortestFade = 0.008f;
    const float GainSmoothing = 1 / (0.004f * SoundOutput.SampleRate);

    /// <summary>Long enough to take the step out of a first sample at full level, short enough to keep a hit crisp.</summary>
    const float EdgeRampSamples = 0.003f * SoundOutput.SampleRate;

    SoundClip clip = null!;
    Task<short[]>? samples;
    bool loop, heard;
    float gain, targetGain, fade, fadeStep, fadeInStep;
    double rate;

    /// <summary>Null once the sound is stopped or over.</summary>
    public SoundPlayer? Player { get; private set; }

    public double Position { get; private set; }
    public bool Finished { get; private set; }

    public void Begin(SoundPlayer player, SoundClip newClip, int sample)
    {
        (Player, clip, Position, Finished, heard) = (player, newClip, sample, false, false);
        fade = 0;
        Follow();
        gain = targetGain;
        // Taken up in the middle, a sound fades in as it would fade out; from its start it only loses its first step.
        fadeInStep = sample == 0 ? 1 / EdgeRampSamples : fadeStep;
    }

    /// <summary>Takes over the player's settings, which the device thread must not read for itself.</summary>
    public void Follow()
    {
        if (Player is not { } player)
            return;
        if (SoundOutput.HasDevice)
            samples ??= clip.Load();
        loop = player.Loop;
        rate = player.Pitch > 0 ? (double)player.Pitch * clip.SampleRate / SoundOutput.SampleRate : 0;
        targetGain = rate > 0 && player.Volume > 0 ? MathF.Min(player.Volume, 1) * (player.Group?.Gain ?? 1) : 0;
        fadeStep = 1 / (MathF.Max(player.FadeTime, ShortestFade) * SoundOutput.SampleRate);
    }

    public void Release()
    {
        Player = null;
        if (!heard)
            Finish();
    }

    /// <summary>Moves on without making sound.</summary>
    public void Skip(float seconds)
    {
        if (Player == null || !Move(seconds * rate * SoundOutput.SampleRate))
            Finish();
    }

    /// <summary>Adds to interleaved stereo. A clip that is still being synthesised waits where it is.</summary>
    public void MixInto(Span<float> output)
    {
        if (samples is not { IsCompletedSuccessfully: true })
            return;
        var pcm = samples.Result;
        var fadeChange = Player == null ? -fadeStep : fadeInStep;
        heard = true;
        for (var i = 0; i + 1 < output.Length; i += 2)
        {
            gain += (targetGain - gain) * GainSmoothing;
            fade = MathF.Min(1, fade + fadeChange);
            var frame = Read(pcm) * (gain * MathF.Max(0, MathF.Min(fade, EndRamp())) / short.MaxValue);
            output[i] += frame.X;
            output[i + 1] += frame.Y;
            if (fade <= 0 || !Move(rate))
            {
                Finish();
                return;
            }
        }
        // Left to creep towards zero, the gain would end among the denormal numbers, which are very slow.
        if (MathF.Abs(targetGain - gain) < 1e-5f)
            gain = targetGain;
    }

    public void Finish() => (Player, samples, Finished) = (null, null, true);

    /// <summary>Below 1 over the last moments of a clip that will not go round again, such as a loop told to stop looping.</summary>
    float EndRamp() => loop || rate <= 0 ? 1 : MathF.Min(1, (float)((clip.SampleCount - 1 - Position) / rate) / EdgeRampSamples);

    bool Move(double by)
    {
        Position += by;
        if (Position < clip.SampleCount)
            return true;
        Position %= clip.SampleCount;
        return loop;
    }

    Vector2 Read(short[] pcm)
    {
        var index = (int)Position;
        var t = (float)(Position - index);
        var (a, b, c, d) = (At(pcm, index - 1), At(pcm, index), At(pcm, index + 1), At(pcm, index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    Vector2 At(short[] pcm, int index)
    {
        if ((uint)index >= (uint)clip.SampleCount)
        {
            if (!loop)
                return default;
            index = (index + clip.SampleCount) % clip.SampleCount;
        }
        return new(pcm[index * 2], pcm[index * 2 + 1]);
    }
}
