namespace Springtail.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees.</summary>
public static class Scalar
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;
    const float ReferenceFrameRate = 60;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts a minimum above the maximum.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Stays between the two ends; <see cref="float.Lerp"/> does not.</summary>
    public static float Lerp(float from, float to, float share) => from + (to - from) * Clamp01(share);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float share)
    {
        share = Clamp01(share);
        return share * share * (3 - 2 * share);
    }

    public static float MoveTowards(float value, float target, float maxStep) =>
        MathF.Abs(target - value) <= maxStep ? target : value + MathF.CopySign(maxStep, target - value);

    /// <summary>Wraps into 0 (included) to <paramref name="length"/>, negative values too.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Wrap(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>Turns "this share of the way in every frame at 60 fps" into the share for a frame of any length.</summary>
    public static float PerFrameShare(float shareAt60, float seconds) =>
        seconds <= 0 ? 0 : 1 - MathF.Pow(1 - Clamp01(shareAt60), seconds * ReferenceFrameRate);
}
