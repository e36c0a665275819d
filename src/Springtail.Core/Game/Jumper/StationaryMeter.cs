/*
 * Judges rest in one of two ways, chosen on the first frame. With a body, each physics step notes
 * the last time that a limit was exceeded, and isStationary() asks whether that was long enough
 * ago. Without one, the steps record positions in a ring, and isStationary() compares the present
 * position with an earlier one.
 */
namespace Springtail.Core.Game;

/// <summary>Tells whether its object has come to rest.</summary>
public class StationaryMeter : SceneComponent
{
    const int STEPS_LOOKED_BACK = 2;

    public Mode mode = Mode.RIGIDBODY;

    /// <summary>For <see cref="Mode.TRANSFORM"/>.</summary>
    public float movementLimitPerSecond;

    /// <summary>A limit of 0 is not checked.</summary>
    public float rbMovementLimitPerSecond;

    /// <inheritdoc cref="rbMovementLimitPerSecond"/>
    public float rbRotationLimitPerSecond;

    /// <summary>Seconds that the body has to stay within the limits.</summary>
    public float rbMaxTimeStationary = 1;

    public bool verbose;

    Vector3[] positions = [];
    int nextPosition;
    Body2D? rigidbody2d;
    double lastMovementTime;
    bool started;

    public enum Mode { TRANSFORM, RIGIDBODY }

    public bool isStationary()
    {
        // Before the first frame neither the body nor the ring is set up.
        if (!started)
            return false;
        if (rigidbody2d != null)
            return GameTime.Now - lastMovementTime > rbMaxTimeStationary;
        // nextPosition is the slot to be written next, so two back is the last but one recorded.
        // Adding the length keeps the index from going negative: in a ring of 50, slot 0 leads to
        // 48.
        var earlier = positions[(nextPosition - STEPS_LOOKED_BACK + positions.Length) % positions.Length];
        var distance = Vector3.Distance(Transform.Position, earlier);
        if (verbose)
            Log.Info($"Movement of {Name} = {distance}, limit {movementLimitPerSecond}");
        return distance < movementLimitPerSecond;
    }

    protected override void OnFirstFrame()
    {
        // A missing body falls back to TRANSFORM, whatever mode was set.
        rigidbody2d = mode == Mode.RIGIDBODY ? Get<Body2D>() : null;
        if (rigidbody2d == null)
            (mode, positions) = (Mode.TRANSFORM, new Vector3[(int)MathF.Ceiling(1 / GameTime.Step)]);
        (lastMovementTime, started) = (GameTime.Now, true);
    }

    protected override void OnPhysicsStep()
    {
        if (rigidbody2d == null)
        {
            positions[nextPosition] = Transform.Position;
            nextPosition = (nextPosition + 1) % positions.Length;
            return;
        }
        var (speed, spin) = (rigidbody2d.Velocity.Length(), rigidbody2d.AngularVelocity);
        // Either limit restarts the wait, so a body spinning on the spot is not at rest.
        if (exceeds(speed, rbMovementLimitPerSecond) || exceeds(MathF.Abs(spin), rbRotationLimitPerSecond))
            lastMovementTime = GameTime.Now;
        if (verbose)
            Log.Info($"Movement of {Name} = {speed}/{spin} Last movement: {lastMovementTime}");
    }

    /// <summary>
    /// With both limits at 0 nothing counts as movement, and the body is reported at rest once the
    /// time has passed.
    /// </summary>
    static bool exceeds(float value, float limit) => limit > 0 && value > limit;
}
