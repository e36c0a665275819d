namespace Springtail.Core.Framework;

/// <summary>From the world onto a canvas.</summary>
public static class CanvasExtensions
{
    /// <summary>In canvas units from the canvas's centre, as the camera, or else the main camera, sees the point.</summary>
    public static Vector2 WorldToCanvas(this UICanvas canvas, Vector3 worldPoint, SceneCamera? camera = null) =>
        (camera ?? SceneCamera.Main) is { } viewer
            ? (viewer.WorldToViewport(worldPoint).XY() - new Vector2(0.5f)) * canvas.Rect.SizeDelta
            : Vector2.Zero;
}
