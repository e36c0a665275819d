/*
 * Keeps an object's pose relative to its parent and derives the world pose from it lazily. Setting
 * a local part goes through Change, which marks this transform and its descendants stale; reading
 * the world matrix, rotation or pose version goes through Refresh, which brings the ancestors up
 * to date first. World setters convert to local values and store only those. A stale transform
 * therefore has only stale descendants, and code that alters the pose by another route must call
 * MarkStale to keep that true.
 */
namespace Springtail.Engine.Scenes;

/// <summary>An object's pose: metres, x right, y up, z away from the camera. World values are worked out when asked for.</summary>
public partial class Transform : SceneComponent
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    [NotCloned] Matrix4x4 worldMatrix;
    [NotCloned] Quaternion worldRotation;
    [NotCloned] bool isStale = true;
    [NotCloned] int poseVersion;

    public virtual Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // Refresh computes parent * local, so the parent's conjugate on the left cancels it. That
        // holds for unit quaternions only.
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales up the tree; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Refresh();
            // The reference points at the cache, so a later refresh changes what it shows; copy
            // the matrix to keep a pose.
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from its last reading whenever this transform or an ancestor has moved since.</summary>
    public int PoseVersion
    {
        get
        {
            Refresh();
            return poseVersion;
        }
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 PointToLocal(Vector3 world)
    {
        // Undoes the pose from the root down: parent, position, turn, then scale. With no parent
        // or turn, position x 1 and scale 2, world x 5 gives (5 - 1) / 2 = 2.
        var unturned = Quaternion.Conjugate(localRotation).Rotate((Parent?.PointToLocal(world) ?? world) - localPosition);
        return Divide(unturned, localScale);
    }

    /// <summary>
    /// Position and scale play no part, so the length is kept.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkStale();
    }

    internal void MarkStale()
    {
        // Descendants are already stale here, so repeated changes between reads cost no further
        // walks.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    void Refresh()
    {
        if (!isStale)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        // Vectors are rows, so the left matrix applies first; quaternions compose the other way
        // round, hence the swapped order below.
        worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent == null ? localRotation : Parent.Rotation * localRotation;
        // Counts refreshes, not changes: three moves between two readings add 1.
        poseVersion++;
        isStale = false;
    }
}
