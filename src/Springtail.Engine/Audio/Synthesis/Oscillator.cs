namespace Springtail.Engine.Audio;

public enum Waveform { Sine, Triangle, Saw, Square, WhiteNoise }

/// <summary>Makes one raw waveform, with its edges rounded off so that high notes do not alias.</summary>
struct Oscillator(Waveform waveform, uint noiseSeed)
{
    float phase;
    uint noise = noiseSeed | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="phaseShift">Radians by which a sine is modulated.</param>
    public float Next(float step, float phaseShift = 0)
    {
        var at = phase;
        phase += step;
        phase -= MathF.Floor(phase);
        return waveform switch
        {
            Waveform.Sine => MathF.Sin(at * MathF.Tau + phaseShift),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Turn(at, 0.25f) - 0.5f),
            Waveform.Saw => Saw(at, step),
            Waveform.Square => Saw(Turn(at, 0.5f), step) - Saw(at, step),
            _ => NextNoise(),
        };
    }

    static float Turn(float at, float by) => at + by >= 1 ? at + by - 1 : at + by;

    static float Saw(float at, float step)
    {
        var fromEdge = 1 - MathF.Min(at, 1 - at) / step;
        var rounding = fromEdge > 0 ? fromEdge * fromEdge : 0;
        return 2 * at - 1 + (at < 0.5f ? rounding : -rounding);
    }

    float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
