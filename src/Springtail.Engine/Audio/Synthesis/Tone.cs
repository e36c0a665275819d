namespace Springtail.Engine.Audio;

/// <summary>How the level of a note moves. Decay and release are the seconds it takes to fall by 40 dB.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    const float FallRate = 4.6f;

    /// <summary>Hit once and left to ring, however long the note is held.</summary>
    public static Envelope Struck(float decay, float attack = 0.002f) => new(attack, decay, 0, float.PositiveInfinity);

    /// <summary>Dies away by itself, and is damped when the note ends.</summary>
    public static Envelope Plucked(float decay, float release = 0.12f) => new(0.003f, decay, 0, release);

    /// <summary>Sounds for as long as the note is held.</summary>
    public static Envelope Held(float attack, float release, float sustain = 0.8f) => new(attack, 0.5f, sustain, release);

    /// <summary>Seconds until a note is down by 60 dB.</summary>
    internal float Length(float hold) =>
        MathF.Min(hold + Release * 1.5f, Sustain > 0 ? float.PositiveInfinity : Attack + Decay * 1.5f);

    internal float At(float time, float hold)
    {
        var level = time < Attack
            ? (1 - MathF.Cos(time / Attack * MathF.PI)) / 2
            : Sustain + (1 - Sustain) * MathF.Exp((Attack - time) * FallRate / Decay);
        return time > hold ? level * MathF.Exp((hold - time) * FallRate / Release) : level;
    }
}

/// <summary>A factor that starts at <paramref name="From"/> and has all but settled on 1 after some seconds.</summary>
public readonly record struct Sweep(float From, float Seconds)
{
    internal float At(float time) => Seconds > 0 ? MathF.Pow(From, MathF.Exp(-3 * time / Seconds)) : 1;
}

/// <summary>A factor that swings about 1 by <paramref name="Depth"/>, growing to that over the onset in seconds.</summary>
public readonly record struct Wobble(float Depth, float Hertz, float Onset = 0)
{
    internal float At(float time) =>
        Depth == 0 ? 1 : 1 + Depth * MathF.Sin(time * Hertz * MathF.Tau) * (time < Onset ? time / Onset : 1);
}

/// <summary>Overtones for a sine from a second one at a multiple of its pitch. They fade over some seconds.</summary>
public readonly record struct Overtones(float Ratio, float Depth, float Seconds = float.PositiveInfinity)
{
    internal float DepthAt(float time) => Depth == 0 ? 0 : Depth * MathF.Exp(-3 * time / Seconds);
}

/// <summary>One layer of an <see cref="Instrument"/>: an oscillator through a filter and an envelope.</summary>
public sealed record Tone(Waveform Waveform, Envelope Envelope, float Gain = 1)
{
    const int ControlInterval = 16;

    /// <summary>The layer's pitch as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    public Sweep Bend { get; init; }
    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }
    public Overtones Overtones { get; init; }
    public FilterKind Filter { get; init; }

    /// <summary>The filter's cut-off as a multiple of the note's pitch. It is what gives noise a pitch.</summary>
    public float Cutoff { get; init; } = 1;

    public float Resonance { get; init; } = 0.7f;
    public Sweep FilterSweep { get; init; }
    public Wobble FilterWobble { get; init; }

    public Tone LowPass(float cutoff, Sweep sweep = default, float resonance = 0.7f) =>
        this with { Filter = FilterKind.LowPass, Cutoff = cutoff, FilterSweep = sweep, Resonance = resonance };

    public Tone BandPass(float cutoff, Sweep sweep = default, float resonance = 1) =>
        this with { Filter = FilterKind.BandPass, Cutoff = cutoff, FilterSweep = sweep, Resonance = resonance };

    internal void AddTo(Span<float> output, float hertz, float hold, int sampleRate, uint seed)
    {
        var carrier = new Oscillator(Waveform, seed);
        var modulator = new Oscillator(Waveform.Sine, seed);
        var filter = new ToneFilter(Filter, hertz * Cutoff, Resonance, sampleRate);
        var end = Math.Min(output.Length, SoundBuffer.SamplesIn(Envelope.Length(hold), sampleRate));
        var level = 0f;
        for (var start = 0; start < end; start += ControlInterval)
        {
            var time = (float)(start + ControlInterval) / sampleRate;
            var step = hertz * Ratio * Bend.At(time) * Vibrato.At(time) / sampleRate;
            // An overtone too high for the sample rate would come back as a stray low note.
            var audible = step < 0.45f || Waveform == Waveform.WhiteNoise;
            var slope = ((audible ? Gain * Envelope.At(time, hold) * Tremolo.At(time) : 0) - level) / ControlInterval;
            var depth = Overtones.DepthAt(time);
            if (Filter != FilterKind.None)
                filter.Tune(hertz * Cutoff * FilterSweep.At(time) * FilterWobble.At(time));
            foreach (ref var sample in output[start..Math.Min(end, start + ControlInterval)])
            {
                var shift = depth > 0.001f ? depth * modulator.Next(step * Overtones.Ratio) : 0;
                level += slope;
                sample += filter.Next(carrier.Next(step, shift)) * level;
            }
        }
    }
}
