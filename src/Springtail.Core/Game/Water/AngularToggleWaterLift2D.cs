namespace Springtail.Core.Game;

/// <summary>Switches a body's water lift by its tilt: one lift while its up axis points along <see cref="dotDirection"/>, another when it does not.</summary>
public class AngularToggleWaterLift2D : SceneComponent
{
    public Vector2 dotDirection = Vector2.UnitY;
    public float dotLimit = 0.1f;

    /// <summary>Found on the same object at the first frame when not given.</summary>
    public DynamicDragBase2D? target;

    public Vector2 waterLiftWhenOverLimit, waterLiftWhenUnderLimit;

    protected override void OnFirstFrame() => target ??= Get<DynamicDragBase2D>();

    protected override void OnPhysicsStep()
    {
        if (target != null)
            target.waterLiftPower = Vector2.Dot(dotDirection, Transform.Up.XY()) >= dotLimit ? waterLiftWhenOverLimit : waterLiftWhenUnderLimit;
    }
}
