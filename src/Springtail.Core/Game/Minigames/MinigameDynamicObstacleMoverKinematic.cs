namespace Springtail.Core.Game;

/// <summary>A kinematic body that travels between two markers and back; with <see cref="moveTime"/> it stops after that many swings.</summary>
public class MinigameDynamicObstacleMoverKinematic : MinigameObstacle
{
    public Transform? fromPos, toPos;
    public Body2D? target;

    /// <summary>Whole swings before it stops; 0 or less never stops. A quarter stops it at the far marker.</summary>
    public float moveTime = -1;

    public string startParticleSystem = "";
    public Transform? startParticlePosition;
    public Vector2 resetPosition;

    protected override void OnFirstFrame()
    {
        if (target != null)
            resetPosition = target.Position;
        reset();
        if (startImmediately)
            start();
    }

    public void reset()
    {
        if (target != null)
            (target.Position, target.Velocity) = (resetPosition, Vector2.Zero);
        Cancel(start);
        restartClock();
    }

    public override void start()
    {
        base.start();
        playEffect(startParticleSystem, startParticlePosition);
    }

    protected override void OnPhysicsStep()
    {
        if (!running || target == null || fromPos == null || toPos == null)
            return;
        var share = MathF.Min(MathF.Abs(MathF.Sin(phase)), 1);
        target.MoveTo(Vector2.Lerp(fromPos.Position.XY(), toPos.Position.XY(), share));
        if (moveTime > 0 && phase > moveTime * MathF.Tau)
            running = false;
    }
}
