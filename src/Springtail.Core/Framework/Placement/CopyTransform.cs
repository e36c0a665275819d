/*
 * Each frame takes the source's world pose and either copies it or adds its change since the
 * start, scaled by relativeMultiply, to this object's own starting pose. resetStartValues records
 * the two starting poses on the first frame. It has to run again when this object is given a new
 * place, or the next frame works from the old start.
 */
namespace Springtail.Core.Framework;

/// <summary>Follows another object's world pose, or a share of how that pose has changed since the start.</summary>
public class CopyTransform : SceneComponent
{
    public Transform? from;
    public bool relativeToStart = true;
    public float relativeMultiply = 1;
    public bool copyPosition = true;
    public bool copyRotation = true;
    public Quaternion rotationOffset = Quaternion.Identity;

    readonly TransformValues fromStart = new();
    readonly TransformValues ownStart = new();

    public static void resetStartValuesFromRoot(Transform root)
    {
        foreach (var follower in root.GetAllInChildren<CopyTransform>())
            follower.resetStartValues();
    }

    public void resetStartValues()
    {
        if (from != null)
            fromStart.copyFrom(from);
        ownStart.copyFrom(Transform);
    }

    protected override void OnFirstFrame() => resetStartValues();

    protected override void OnFrame()
    {
        if (from is not { IsAlive: true })
            return;
        var (position, rotation) = (from.Position, from.Rotation);
        if (relativeToStart)
        {
            // With an own start of 2, a source gone from 10 to 14 and a multiplier of 0.5, this
            // gives 2 + 4 * 0.5 = 4.
            position = ownStart.position + (position - fromStart.position) * relativeMultiply;
            rotation = TransformValues.turnBetween(fromStart.rotation, rotation, relativeMultiply) * ownStart.rotation;
        }
        if (copyPosition)
            Transform.Position = position;
        if (copyRotation)
            Transform.Rotation = rotation * rotationOffset;
    }
}
