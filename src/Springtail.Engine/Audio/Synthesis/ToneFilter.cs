namespace Springtail.Engine.Audio;

public enum FilterKind { None, LowPass, BandPass, HighPass }

/// <summary>A two-pole state-variable filter that stays stable while its cut-off sweeps.</summary>
struct ToneFilter
{
    /// <summary>An inaudible offset that keeps a decaying state out of the slow denormal numbers.</summary>
    public const float DenormalGuard = 1e-18f;

    readonly FilterKind kind;
    readonly float damping;
    readonly int sampleRate;
    float warp, scale, bandState, lowState;

    public ToneFilter(FilterKind kind, float cutoff, float resonance, int sampleRate)
    {
        (this.kind, damping, this.sampleRate) = (kind, 1 / resonance, sampleRate);
        Tune(cutoff);
    }

    public void Tune(float cutoff)
    {
        warp = MathF.Tan(MathF.PI * Math.Clamp(cutoff / sampleRate, 0.0002f, 0.45f));
        scale = 1 / (1 + warp * (warp + damping));
    }

    public float Next(float input)
    {
        if (kind == FilterKind.None)
            return input;
        var high = (input + DenormalGuard - (damping + warp) * bandState - lowState) * scale;
        var band = warp * high + bandState;
        var low = warp * band + lowState;
        bandState = band + warp * high;
        lowState = low + warp * band;
        return kind switch { FilterKind.LowPass => low, FilterKind.BandPass => band * damping, _ => high };
    }
}
