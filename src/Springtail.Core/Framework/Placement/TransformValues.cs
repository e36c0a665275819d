/*
 * Copies poses between transforms, either straight across through the static helpers or by way of
 * a stored snapshot. copyFrom reads both world and local values, while copyTo writes back just the
 * local ones, so a snapshot restored under a different parent gives a different world pose.
 * turnBetween uses no stored state and works on rotations alone.
 */
namespace Springtail.Core.Framework;

/// <summary>A snapshot of a transform's world and local pose.</summary>
public class TransformValues
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public Vector3 localPosition;
    public Quaternion localRotation = Quaternion.Identity;
    public Vector3 localScale = Vector3.One;

    public static void copy(Transform from, Transform to, bool pos, bool rot)
    {
        if (pos)
            to.Position = from.Position;
        if (rot)
            to.Rotation = from.Rotation;
    }

    public static void copyLocal(Transform from, Transform to, bool pos, bool rot, bool sca)
    {
        if (pos)
            to.LocalPosition = from.LocalPosition;
        if (rot)
            to.LocalRotation = from.LocalRotation;
        if (sca)
            to.LocalScale = from.LocalScale;
    }

    public void copyFrom(Transform transform)
    {
        (position, rotation) = (transform.Position, transform.Rotation);
        (localPosition, localRotation, localScale) = (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    }

    /// <summary>Restores the local pose, which decides the world pose too.</summary>
    public void copyTo(Transform transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) = (localPosition, localRotation, localScale);

    /// <summary>A share of the turn that leads from one rotation to another.</summary>
    internal static Quaternion turnBetween(Quaternion start, Quaternion now, float share)
    {
        // Multiplying by the inverse on the right makes turn * start equal now, so the result must
        // be applied on the left.
        var turn = now * Quaternion.Inverse(start);
        // A full share skips the blend and returns the turn unchanged; a share of 0 gives no turn.
        return share == 1 ? turn : Quaternion.Lerp(Quaternion.Identity, turn, share);
    }
}
