namespace Springtail.Core.Framework;

/// <summary>Points of an interface rectangle in the world.</summary>
public static class UIRectExtension
{
    public static Vector3 getWorldCenter(this UIRect rect) => rect.PointToWorld(rect.Rect.Center.WithZ());

    public static Vector3 getWorldPivoted(this UIRect rect) => rect.Position.WithZ(0);
}
