namespace Springtail.Core.Framework;

/// <summary>A space anchored at a transform. Points are only shifted by it, never turned.</summary>
public class ReferenceSpace
{
    public Transform spaceTransform = null!;

    public Vector3 toThisSpace(Vector3 point) => point - spaceTransform.Position;

    public Vector3 toWorldSpace(Vector3 point) => point + spaceTransform.Position;

    public Quaternion toThisSpace(Quaternion rotation) => Quaternion.Inverse(spaceTransform.Rotation) * rotation;

    public Quaternion toWorldSpace(Quaternion rotation) => spaceTransform.Rotation * rotation;
}
