namespace Springtail.Core.Economy;

/// <summary>Arithmetic on amounts that never overflows: a result too large in size stops at the largest finite amount.</summary>
public static class Amounts
{
    /// <summary>The value, with an infinity brought back to the largest finite amount of its sign. NaN stays NaN.</summary>
    public static float Finite(float value) => Math.Clamp(value, -float.MaxValue, float.MaxValue);

    public static float Sum(float a, float b) => Finite(a + b);
}
