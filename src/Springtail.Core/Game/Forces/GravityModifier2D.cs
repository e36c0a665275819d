/*
 * Multiplies the world's gravity on creation and puts back the remembered vector on destruction,
 * rather than dividing, so that a multiplier with a zero in it can be undone too.
 */
namespace Springtail.Core.Game;

/// <summary>Scales gravity for as long as its level exists.</summary>
public class GravityModifier2D : SceneComponent
{
    public Vector2 gravityMultiplier = Vector2.One;

    Vector2 originalGravity;
    [NotCloned] bool gravityApplied;

    protected override void OnCreate()
    {
        if (gravityApplied)
            return;
        (originalGravity, gravityApplied) = (PhysicsWorld.Gravity, true);
        PhysicsWorld.Gravity *= gravityMultiplier;
    }

    protected override void OnDestroy()
    {
        if (gravityApplied)
            PhysicsWorld.Gravity = originalGravity;
    }
}
