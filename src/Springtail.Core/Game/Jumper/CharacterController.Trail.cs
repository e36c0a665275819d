namespace Springtail.Core.Game;

public partial class CharacterController
{
    const float FULL_TRAIL_SPEED = 6;
    const float TRAIL_EASING = 0.3f;

    public TrailView? directionTrail;

    /// <summary>Two points on the body; the trail is as wide as they are apart across the direction of flight.</summary>
    public Transform[] directionTrailWidthObjects = new Transform[2];

    float trailWidth;

    void updateDirectionTrail()
    {
        if (directionTrail == null)
            return;
        var velocity = rootBody.Velocity;
        if (velocity != Vector2.Zero)
        {
            var extent = (directionTrailWidthObjects[0].Position - directionTrailWidthObjects[1].Position).XY();
            var across = Vector2.Dot(extent, velocity.Direction().Rotated(90));
            var wanted = across * MathF.Min(velocity.Length() / FULL_TRAIL_SPEED, 1);
            trailWidth += (wanted - trailWidth) * Scalar.PerFrameShare(TRAIL_EASING, GameTime.RealDelta);
        }
        directionTrail.StartWidth = MathF.Abs(trailWidth);
    }
}
