namespace Springtail.Core.Game;

/// <summary>
/// Counts how far its object has turned, in either direction, in steps of <see cref="flipResolutionAngle"/>, from where it
/// stood at the last reset, so a body that lies where it landed turns nothing. It looks once in every
/// physics step, so the count does not depend on the frame rate.
/// </summary>
public class FlipCounter2D : SceneComponent
{
    public float flipResolutionAngle = 90;
    public float flipEventAngle = 180;

    /// <summary>The counter's object and the degrees counted so far.</summary>
    public GameEvent<SceneObject, float> onFlipEvent = new();

    float currentTotalAngle;
    float currentResolutionAngle;
    float lastEventAngle;

    public float angle => currentTotalAngle;
    public float flips => currentTotalAngle / 360;
    public float flooredFlips => MathF.Floor(eventSteps) * flipEventAngle / 360;
    public float ceiledFlips => MathF.Ceiling(eventSteps) * flipEventAngle / 360;
    public float roundedFlips => MathF.Round(eventSteps) * flipEventAngle / 360;

    float eventSteps => currentTotalAngle / flipEventAngle;

    /// <summary>Counting starts again from the angle that the object has now, which may be any: a body lying on its back has not turned.</summary>
    public void reset() => (currentTotalAngle, lastEventAngle, currentResolutionAngle) = (0, 0, Transform.Rotation.AngleZ());

    /// <summary>The same as <see cref="reset()"/>, whatever the angle given.</summary>
    public void reset(float withAngle) => reset();

    protected override void OnFirstFrame() => reset();

    protected override void OnPhysicsStep()
    {
        var rotation = Transform.Rotation.AngleZ();
        if (MathF.Abs(Scalar.DeltaAngle(currentResolutionAngle, rotation)) <= flipResolutionAngle)
            return;
        currentTotalAngle += flipResolutionAngle;
        if (currentTotalAngle >= lastEventAngle + flipEventAngle)
        {
            onFlipEvent.Raise(Owner, currentTotalAngle);
            lastEventAngle = currentTotalAngle;
        }
        currentResolutionAngle = rotation;
    }
}
