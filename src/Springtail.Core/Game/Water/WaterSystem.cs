namespace Springtail.Core.Game;

/// <summary>
/// Answers questions about the water's surface. The water here is flat areas with no waves, so the surface is wherever one
/// asks, and no point is known to be water by itself: the water areas of the level decide.
/// </summary>
public class WaterSystem : SingletonBehaviour<WaterSystem>
{
    public Vector3 getWaterSurfacePoint(Vector3 at) => at;

    /// <summary>Positive above the surface.</summary>
    public float distanceToWaterSurface(Vector3 position) => 0;

    public bool isWaterAt(Vector3 at) => false;
}
