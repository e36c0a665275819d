namespace Springtail.Core.Framework;

/// <summary>Clamping, rounding and angles. In every clamp the maximum wins over a minimum that lies above it.</summary>
public static class MathExt
{
    public static float Between(float value, float min, float max) => MathF.Min(MathF.Max(value, min), max);

    public static int BetweenInt(int value, int min, int max) => Math.Min(Math.Max(value, min), max);

    /// <summary>An index into an array of length <paramref name="max"/>.</summary>
    public static int BetweenIntForArray(int value, int min, int max) => BetweenInt(value, min, max - 1);

    public static float BetweenAbs(float value, float absMax) => Between(value, -absMax, absMax);

    public static Vector3 averageFrom(params ReadOnlySpan<Vector3> vectors)
    {
        var sum = Vector3.Zero;
        foreach (var vector in vectors)
            sum += vector;
        return sum / vectors.Length;
    }

    public static Vector2 averageFrom(params ReadOnlySpan<Vector2> vectors)
    {
        var sum = Vector2.Zero;
        foreach (var vector in vectors)
            sum += vector;
        return sum / vectors.Length;
    }

    public static float getAngleOfNormal(Vector2 normal) => MathF.Atan2(normal.Y, normal.X) * Scalar.RadToDeg;

    public static Vector2 getNormalOfAngle(float degrees) => Vector2.UnitX.Rotated(degrees);

    /// <summary>A multiple of 100 keeps two decimals. Halves go to the even neighbour.</summary>
    public static float roundWithDecimals(float value, float multiple) => MathF.Round(value * multiple) / multiple;

    public static float ceilWithDecimals(float value, float multiple) => MathF.Ceiling(value * multiple) / multiple;

    /// <summary>A triangle wave with the period and sign of the sine.</summary>
    public static float linearSin(float radians)
    {
        var phase = MathF.Abs(radians) % MathF.PI / MathF.PI;
        var height = phase < 0.5f ? 2 * phase : 2 - 2 * phase;
        return MathF.Sin(radians) < 0 ? -height : height;
    }
}
