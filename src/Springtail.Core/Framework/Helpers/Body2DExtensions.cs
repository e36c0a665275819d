namespace Springtail.Core.Framework;

/// <summary>Stopping and turning rigid bodies.</summary>
public static class Body2DExtensions
{
    public static void stopMovement(this Body2D body)
    {
        body.stopVelocity();
        body.stopRotation();
    }

    public static void stopVelocity(this Body2D body) => body.Velocity = Vector2.Zero;

    public static void stopRotation(this Body2D body) => body.AngularVelocity = 0;

    /// <summary>A pure couple: two opposite forces, a metre below and a metre above the point.</summary>
    public static void AddTorqueAtPosition(this Body2D body, float torque, Vector2 worldPoint)
    {
        body.AddForceAt(new(torque, 0), worldPoint - Vector2.UnitY);
        body.AddForceAt(new(-torque, 0), worldPoint + Vector2.UnitY);
    }
}
