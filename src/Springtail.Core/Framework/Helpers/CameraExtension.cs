namespace Springtail.Core.Framework;

/// <summary>The geometry of a perspective camera's view. Angles are the vertical field of view, in degrees.</summary>
public static class CameraExtension
{
    public static float getFrustumHeightAtDistance(this SceneCamera camera, float distance) => distance * heightPerMetre(camera);

    public static float getDistanceForFrustumHeight(this SceneCamera camera, float height) => height / heightPerMetre(camera);

    /// <summary>At no distance at all, a height of nothing needs no angle rather than an undefined one.</summary>
    public static float getFovAngleForHeightAndDistance(this SceneCamera camera, float height, float distance) =>
        height == 0 && distance == 0 ? 0 : 2 * MathF.Atan(height / 2 / distance) * Scalar.RadToDeg;

    public static void setFovAngleWithHeightAndDistance(this SceneCamera camera, float height, float distance) =>
        camera.FieldOfView = camera.getFovAngleForHeightAndDistance(height, distance);

    public static float frustumHeight(this SceneCamera camera, Vector3 a, Vector3 b) =>
        MathF.Abs(camera.Transform.PointToLocal(a).Y - camera.Transform.PointToLocal(b).Y);

    public static float frustumDistance(this SceneCamera camera, Vector3 point) =>
        MathF.Abs(camera.Transform.PointToLocal(point).Z);

    /// <summary>Halfway between the points as the camera sees them, at the first one's distance.</summary>
    public static Vector3 getFrustumMidpoint(this SceneCamera camera, Vector3 a, Vector3 b)
    {
        var (first, second) = (camera.Transform.PointToLocal(a), camera.Transform.PointToLocal(b));
        return camera.Transform.PointToWorld(((first + second) / 2).WithZ(first.Z));
    }

    static float heightPerMetre(SceneCamera camera) => 2 * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegToRad);
}
