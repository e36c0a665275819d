namespace Springtail.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles turn about z first, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn in the physics plane; positive is anticlockwise on the screen.</summary>
    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Scalar.DegToRad);

    /// <summary>Turns the z axis to <paramref name="forward"/> and keeps the y axis as upright as it can.</summary>
    public static Quaternion Looking(Vector3 forward)
    {
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var pitch = MathF.Atan2(-forward.Y, new Vector2(forward.X, forward.Z).Length());
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
    }

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Scalar.Clamp(-m.M32, -1, 1));
        var straightUpOrDown = MathF.Abs(m.M32) > 0.999999f;
        var yaw = straightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = straightUpOrDown ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(FullCircle(pitch), FullCircle(yaw), FullCircle(roll));
    }

    /// <summary>The turn in the physics plane, from -180 to 180.</summary>
    public static float AngleZ(this Quaternion q) =>
        MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)) * Scalar.RadToDeg;

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    static float FullCircle(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.RadToDeg, 360);
}
