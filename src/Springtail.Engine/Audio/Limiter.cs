namespace Springtail.Engine.Audio;

/// <summary>Turns the whole mix down for as long as it would clip, and eases back afterwards.</summary>
sealed class Limiter
{
    public const float Ceiling = 0.95f;

    const float Recovery = 1 / (0.15f * SoundOutput.SampleRate);

    float gain = 1;

    public void Process(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            gain += (1 - gain) * Recovery;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
