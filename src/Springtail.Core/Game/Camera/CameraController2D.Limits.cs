namespace Springtail.Core.Game;

public partial class CameraController2D
{
    const float WIDE_SCREEN = 16f / 9;

    /// <summary>The upper left corner of where the camera may go.</summary>
    public Transform? minLimit;

    /// <summary>The lower right corner.</summary>
    public Transform? maxLimit;

    public bool followX = true, followY = true;
    public bool capFollow1, capFollow2, capFollow3, capResult = true;

    /// <summary>How strongly a wider view narrows the room; only x is used.</summary>
    public Vector2 fovEffectToMaxMinLimits = new(0.2f);

    public bool scaleOffsetBasedOnScreenSize = true;
    public Vector3 offsetScaleAmount = Vector3.One;
    public bool forceLandscapeOrientation;

    /// <summary>On a screen whose height over width is above this, the camera moves by <see cref="ultraWideScreenCameraMoveAmount"/>.</summary>
    public float ultraWideScreenAspectLimit = 1.778f;

    public Vector3 ultraWideScreenCameraMoveAmount;

    Vector3 minLimitPos, maxLimitPos;
    Vector2 fittedScreen;
    Vector3 movedForScreen;

    /// <summary>1 on a 16:9 screen.</summary>
    public float screenSizeFix { get; private set; } = 1;

    Vector3 fittedOffset => scaleOffsetBasedOnScreenSize
        ? offset * (Vector3.Clamp(offsetScaleAmount, Vector3.Zero, Vector3.One) * (screenSizeFix - 1) + Vector3.One)
        : offset;

    public Vector3 capToLimits(Vector3 point, bool cap)
    {
        if (!cap)
            return point;
        var margin = getFovMinMaxChangeX();
        if (followX && minLimit != null)
            point.X = MathF.Max(point.X, minLimitPos.X + margin);
        if (followX && maxLimit != null)
            point.X = MathF.Min(point.X, maxLimitPos.X - margin);
        if (followY && minLimit != null)
            point.Y = MathF.Min(point.Y, minLimitPos.Y);
        if (followY && maxLimit != null)
            point.Y = MathF.Max(point.Y, maxLimitPos.Y);
        return point;
    }

    /// <summary>How much of the room on each side the present zoom takes away.</summary>
    public float getFovMinMaxChangeX() => MathF.Min(
        (targetCamera.FieldOfView - minFov) * fovEffectToMaxMinLimits.X * (screenSizeFix - 0.9f),
        (maxLimitPos.X - minLimitPos.X) / 2);

    void fitToScreen()
    {
        fittedScreen = Screen.Size;
        var (tallness, reference) = (1 / Screen.Aspect, forceLandscapeOrientation ? 1 / WIDE_SCREEN : WIDE_SCREEN);
        var isUltraWide = tallness > ultraWideScreenAspectLimit;
        var move = isUltraWide ? ultraWideScreenCameraMoveAmount : Vector3.Zero;
        lastPos = targetCamera.Transform.Position += move - movedForScreen;
        homePos += move - movedForScreen;
        (movedForScreen, screenSizeFix) = (move, Screen.Aspect / reference);
        if (!debug)
            return;
        Log.Info($"CameraManager: Aspect is {tallness}");
        if (isUltraWide)
            Log.Info($"CameraManager: Screen is ultra wide, moved camera by {move}");
        Log.Info($"OrigScale = {reference}, CurrentScale = {Screen.Aspect}, ScreenSizeFix: {screenSizeFix}");
    }
}
