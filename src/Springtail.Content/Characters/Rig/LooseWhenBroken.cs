namespace Springtail.Content.Characters;

/// <summary>
/// Relaxes a bone's muscle once its hinge has snapped, or the limb would dangle from it instead of flying off, and throws
/// it away from the bone it was joined to.
/// </summary>
sealed class LooseWhenBroken : SceneComponent
{
    /// <summary>Metres per second added away from the parent bone as the joint snaps.</summary>
    public float burst;

    protected override void OnPhysicsStep()
    {
        if (Get<HingeLink>() != null)
            return;
        Get<Muscle2D>()!.relax();
        Enabled = false;
        if (burst <= 0 || Get<Body2D>() is not { } body || Owner.Parent?.Get<Body2D>() is not { } parent)
            return;
        var away = body.Position - parent.Position;
        var direction = away.LengthSquared() > 1e-6f ? Vector2.Normalize(away) : Vector2.UnitY;
        body.Velocity += direction * burst;
        body.AngularVelocity += burst * 120 * (direction.X >= 0 ? -1 : 1);
    }
}
