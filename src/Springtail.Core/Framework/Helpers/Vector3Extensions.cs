/*
 * Strict per-axis comparisons for 3D vectors, where an axis equal to the limit does not count as
 * larger.
 */
namespace Springtail.Core.Framework;

/// <summary>Tests on a 3D vector's axes.</summary>
public static class Vector3Extensions
{
    public static bool isZero(this Vector3 v) => v.LengthSquared() < Vector2Extensions.ZERO_SQUARED_LENGTH;

    /// <summary>
    /// PlacementReference passes its box size and 0, so one flat axis, as in (2, 3, 0), gives
    /// false.
    /// </summary>
    public static bool isAllAxesLargerThan(this Vector3 v, float value) => v.X > value && v.Y > value && v.Z > value;

    public static bool isAnyAxesLargerThan(this Vector3 v, float value) => v.X > value || v.Y > value || v.Z > value;

    public static bool isAllAxesDifferentThan(this Vector3 v, float value) => v.X != value && v.Y != value && v.Z != value;

    public static bool isAnyAxesDifferentThan(this Vector3 v, float value) => v.X != value || v.Y != value || v.Z != value;
}
