namespace Springtail.Core.Game;

/// <summary>Points its forward axis at a target, and can stretch another object to reach it.</summary>
public class LookAt3D : SceneComponent
{
    public Transform? target;
    public Transform? scaleToDistance;

    protected override void OnFrame()
    {
        if (target == null)
            return;
        Transform.LookAt(target.Position);
        scaleToDistance?.LocalScale = scaleToDistance.LocalScale.WithY(Vector3.Distance(Transform.Position, target.Position));
    }
}
