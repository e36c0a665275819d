/*
 * Expresses the source's world pose in sourceReferenceSpace and writes the outcome back to the
 * world through referenceSpace, which carries movement from one anchor to the other. The first
 * frame records the two starting poses, each in its own space. Later frames add the source's
 * scaled change to this object's start or, with relativeToStart off, use the source's pose in its
 * space as it is.
 */
namespace Springtail.Core.Framework;

/// <summary>Repeats around its own anchor what the source does around the source's anchor.</summary>
public class CopyTransformInReferenceSpace : SceneComponent
{
    public Transform? source;
    public ReferenceSpace sourceReferenceSpace = new();
    public ReferenceSpace referenceSpace = new();
    public bool relativeToStart = true;
    public float relativeMultiply = 1;
    public bool copyPosition = true;
    public bool copyRotation = true;

    Vector3 fromStartPosition;
    Quaternion fromStartRotation = Quaternion.Identity;
    Vector3 startPosition;
    Quaternion startRotation = Quaternion.Identity;

    protected override void OnFirstFrame()
    {
        (startPosition, startRotation) = poseIn(referenceSpace, Transform);
        if (source != null)
            (fromStartPosition, fromStartRotation) = poseIn(sourceReferenceSpace, source);
    }

    protected override void OnFrame()
    {
        if (source is not { IsAlive: true })
            return;
        var (position, rotation) = poseIn(sourceReferenceSpace, source);
        if (relativeToStart)
        {
            // A source that went from 1 to 3 in its space, with a multiplier of 2, puts this
            // object 4 from its start in its own space.
            position = startPosition + (position - fromStartPosition) * relativeMultiply;
            rotation = TransformValues.turnBetween(fromStartRotation, rotation, relativeMultiply) * startRotation;
        }
        if (copyPosition)
            Transform.Position = referenceSpace.toWorldSpace(position);
        if (copyRotation)
            Transform.Rotation = referenceSpace.toWorldSpace(rotation);
    }

    static (Vector3, Quaternion) poseIn(ReferenceSpace space, Transform of) =>
        (space.toThisSpace(of.Position), space.toThisSpace(of.Rotation));
}
