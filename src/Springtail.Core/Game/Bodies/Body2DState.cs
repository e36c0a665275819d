/*
 * Copies a body's pose, velocities and kinematic flag into private fields and writes them back on
 * request. OnCreate finds the body and may take the first record; returnState does nothing until
 * one exists, and a new record overwrites the last.
 */
namespace Springtail.Core.Game;

/// <summary>Remembers a body's pose and motion, so that it can be put back.</summary>
public class Body2DState : SceneComponent
{
    public Body2D? target;
    public bool recordOnStart = true;
    public bool recordPosition = true;
    public bool recordRotation = true;
    public bool recordKinematic = true;
    public bool zeroVelocities;

    Vector3 position;
    Quaternion rotation;
    Vector2 velocity;
    float angularVelocity;
    bool kinematic;

    public bool recorded { get; private set; }

    public void recordState()
    {
        if (target == null)
            return;
        (position, rotation, kinematic) = (target.Transform.Position, target.Transform.Rotation, target.IsKinematic);
        (velocity, angularVelocity, recorded) = (target.Velocity, target.AngularVelocity, true);
    }

    public void returnState()
    {
        if (target == null || !recorded)
            return;
        // The record flags are read here, not in recordState, which stores everything, so a flag
        // changed after recording still counts. The velocities have no such flag: they are put
        // back or zeroed.
        if (recordPosition)
            target.Transform.Position = position;
        if (recordRotation)
            target.Transform.Rotation = rotation;
        if (recordKinematic)
            target.IsKinematic = kinematic;
        (target.Velocity, target.AngularVelocity) = zeroVelocities ? (Vector2.Zero, 0) : (velocity, angularVelocity);
    }

    protected override void OnCreate()
    {
        target ??= Get<Body2D>();
        if (recordOnStart)
            recordState();
    }
}
