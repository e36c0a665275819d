namespace Springtail.Engine.Audio;

public static class Decibels
{
    /// <summary>Levels at or below this are exactly silent.</summary>
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => gain <= 0 ? Silence : MathF.Max(Silence, 20 * MathF.Log10(gain));
}
