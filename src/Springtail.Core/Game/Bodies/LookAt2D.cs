/*
 * Turns its object towards the target in each physics step, through the body where there is one
 * and through the transform otherwise.
 */
namespace Springtail.Core.Game;

/// <summary>Points its down axis at a target.</summary>
public class LookAt2D : SceneComponent
{
    public Transform? target;

    Body2D? r2d;

    protected override void OnCreate() => r2d = Get<Body2D>();

    protected override void OnPhysicsStep()
    {
        if (target == null)
            return;
        var angle = MathExt.getAngleOfNormal((target.Position - Transform.Position).XY()) + 90;
        if (r2d == null)
            Transform.Rotation = Rotations.AboutZ(angle);
        r2d?.TurnTo(angle);
        // Spin left over from a collision would carry the body on past the angle just set.
        r2d?.AngularVelocity = 0;
    }
}
