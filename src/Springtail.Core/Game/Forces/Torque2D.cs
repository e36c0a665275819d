namespace Springtail.Core.Game;

/// <summary>Twists its target instead of pushing it.</summary>
public class Torque2D : Force2D
{
    public override void apply(float amount)
    {
        target?.AddTorque(amount);
        // Kept, so that a repeated twist waits its interval like a push.
        lastApplyTime = GameTime.Now;
    }

    protected override void OnFirstFrame()
    {
        if (applyTo == Position.CENTER_OF_FORCE_OBJECT)
        {
            Log.Error("Torque to off center is not suported by physics engine, using center torque instead...");
            applyTo = Position.CENTER_OF_TARGET;
        }
        base.OnFirstFrame();
    }
}
