/*
 * Each frame sets the chosen parts of this object's pose midway between two sources: positions and
 * scales as plain means, rotations by a Slerp at one half. World parts are written before local
 * ones, so where both are switched on, the local value has the last word.
 */
namespace Springtail.Core.Framework;

/// <summary>Stays halfway between two objects. It acts only with <see cref="relativeToStart"/> switched off.</summary>
public class CopyTransformAverage : SceneComponent
{
    public Transform? from;
    /// <summary>
    /// OnFrame reads this once the other source is alive and relativeToStart is off, so it must be
    /// set by then.
    /// </summary>
    public Transform from2 = null!;
    public bool relativeToStart = true;
    public bool copyPosition = true;
    public bool copyRotation = true;
    public bool copyLocalPosition;
    public bool copyLocalRotation;
    public bool copyLocalScale;

    protected override void OnFrame()
    {
        if (from is not { IsAlive: true } || relativeToStart)
            return;
        if (copyPosition)
            Transform.Position = (from.Position + from2.Position) / 2;
        if (copyRotation)
            Transform.Rotation = Quaternion.Slerp(from.Rotation, from2.Rotation, 0.5f);
        if (copyLocalPosition)
            Transform.LocalPosition = (from.LocalPosition + from2.LocalPosition) / 2;
        if (copyLocalRotation)
            Transform.LocalRotation = Quaternion.Slerp(from.LocalRotation, from2.LocalRotation, 0.5f);
        if (copyLocalScale)
            Transform.LocalScale = (from.LocalScale + from2.LocalScale) / 2;
    }
}
