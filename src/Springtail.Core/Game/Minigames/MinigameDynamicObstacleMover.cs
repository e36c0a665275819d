namespace Springtail.Core.Game;

/// <summary>A pusher driven by force: it pushes its body along its own up axis, and back, in a swing of <see cref="speed"/>.</summary>
public class MinigameDynamicObstacleMover : MinigameObstacle
{
    /// <summary>Newtons at the peak of the push.</summary>
    public float power = 10;

    public VariedValue powerVariation = new();
    public Body2D? target;
    public string startParticleSystem = "";
    public Transform? startParticlePosition;
    public Vector2 resetPosition;
    public float pushPower;

    protected override void OnFirstFrame()
    {
        if (target != null)
            resetPosition = target.Position;
        reset(true);
        if (startImmediately)
            start();
    }

    /// <summary>Back to rest and still. A start that is on its way is called off, unless this is the first reset.</summary>
    public void reset(bool fromStart)
    {
        if (target != null)
            (target.Position, target.Velocity, target.AngularVelocity) = (resetPosition, Vector2.Zero, 0);
        if (!fromStart)
            Cancel(start);
        restartClock();
    }

    public override void start()
    {
        base.start();
        pushPower = power + powerVariation.value;
        playEffect(startParticleSystem, startParticlePosition);
    }

    protected override void OnPhysicsStep()
    {
        if (running && target != null)
            target.AddForce(pushPower * MathF.Cos(phase) * Transform.Up.XY());
    }
}
