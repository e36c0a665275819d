namespace Springtail.Core.Game;

/// <summary>A kinematic body that swings about its rest angle by <see cref="width"/> degrees either way.</summary>
public class MinigameDynamicObstacleRotaterKinematic : MinigameObstacle
{
    public float width = 10;
    public Body2D? target;
    public float resetRotation;

    protected override void OnFirstFrame()
    {
        if (target != null)
            resetRotation = target.Rotation;
        reset();
        if (startImmediately)
            start();
    }

    public void reset()
    {
        if (target != null)
            (target.Rotation, target.AngularVelocity) = (resetRotation, 0);
        Cancel(start);
        restartClock();
    }

    /// <summary>Degrees that it turns to at this phase.</summary>
    public float angleAt(float atPhase) => resetRotation + width * MathF.Cos(atPhase);

    protected override void OnPhysicsStep()
    {
        if (running && target != null)
            target.TurnTo(angleAt(phase));
    }
}
