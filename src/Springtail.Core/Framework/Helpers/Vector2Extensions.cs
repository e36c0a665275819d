/*
 * Strict per-axis comparisons for 2D vectors, together with a zero test by squared length whose
 * threshold the 3D tests share.
 */
namespace Springtail.Core.Framework;

/// <summary>Tests on a 2D vector's axes.</summary>
public static class Vector2Extensions
{
    /// <summary>
    /// It is compared with a squared length, so it stands for a length of about 0.00001, the square
    /// root of 1e-10.
    /// </summary>
    internal const float ZERO_SQUARED_LENGTH = 9.9999994e-11f;

    public static bool isZero(this Vector2 v) => v.LengthSquared() < ZERO_SQUARED_LENGTH;

    public static bool isAllAxesLargerThan(this Vector2 v, float value) => v.X > value && v.Y > value;

    public static bool isAnyAxesLargerThan(this Vector2 v, float value) => v.X > value || v.Y > value;

    public static bool isAnyAxesSmallerThan(this Vector2 v, float value) => v.X < value || v.Y < value;

    public static bool isAllAxesDifferentThan(this Vector2 v, float value) => v.X != value && v.Y != value;

    public static bool isAnyAxesDifferentThan(this Vector2 v, float value) => v.X != value || v.Y != value;
}
