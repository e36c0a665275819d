namespace Springtail.Core.Game;

/// <summary>A level's camera: it follows one point, or zooms to keep up to three in view, within two limit markers.</summary>
public partial class CameraController2D : SceneComponent
{
    /// <summary>However far apart the points to hold are, the view widens no further.</summary>
    const float WIDEST_HOLDING_VIEW = 120;

    public SceneCamera targetCamera = null!;

    /// <summary>Without it the camera drifts back to where the level first showed it.</summary>
    public Transform? follow;

    public Transform? secondaryFollow, thirdFollow;

    /// <summary>
    /// Points that must stay inside the picture, such as two jumpers who share the screen: the view widens at once to hold
    /// them all, whatever the window's shape, and narrows again gently. Where even the widest view cannot hold them all,
    /// as in a narrow upright window, it holds the first and leans as far towards the others as that view allows.
    /// </summary>
    public Transform[] keepInView = [];

    /// <summary>Room, in metres, around each point of <see cref="keepInView"/>, for the body around it.</summary>
    public float keepInViewMargin = 1.6f;

    /// <summary>
    /// Points that come into the picture, together with the followed point, while that is within
    /// <see cref="lookOutDistance"/> of them, such as a hazard that must be seen before it is met. The view widens to them
    /// gently.
    /// </summary>
    public Transform[] lookOutFor = [];

    public float lookOutDistance = 6;

    readonly Transform?[] lookingOut = new Transform?[2];
    public float secondaryFollowWeight = 0.5f, thirdFollowWeight = 0.33f;

    /// <summary>The share of the remaining way covered in a sixtieth of a second.</summary>
    public float followSpeed = 0.75f, followFovSpeed = 0.75f;

    public bool lookAtFollow;
    public float followFov;
    public float minFov, maxFov = 180;
    public bool minFovToCamera = true;

    /// <summary>Degrees added to a field of view that just fits its points.</summary>
    public float autoZoomBias = 7;

    public Vector3 offset;
    public bool useOffset = true;

    public bool setLensShiftFromY;
    public float lensShiftAtMaxY, lensShiftAtMinY;

    /// <summary>The share of the remaining way that is left after a sixtieth of a second.</summary>
    public float lensShiftSmooth = 0.75f;

    public bool debug;

    Vector3 lastPos;

    /// <summary>The view the level opened with, which the menus show when nobody is on the beds.</summary>
    Vector3 homePos;
    float homeFov;
    bool peeking;
    Vector3 peekPoint;
    float peekFov;

    public bool isPeeking => peeking;

    /// <summary>Looks at a point for a while. A field of view of 0 keeps the usual one.</summary>
    public void peek(Vector3 to, float time, float fov)
    {
        (peekPoint, peeking, peekFov) = (to, true, fov == 0 ? followFov : fov);
        CallAfter(time, stopPeeking);
    }

    public void peekTwoPositions(Vector3 to1, Vector3 to2, float time, bool autozoom)
    {
        var middle = (to1 + to2) / 2;
        peek(middle, time, autozoom ? fovToFit(targetCamera.frustumHeight(to1, to2), middle) : 0);
    }

    public void stopPeeking()
    {
        CancelAllCalls();
        peeking = false;
    }

    protected override void OnCreate() => targetCamera ??= Get<SceneCamera>()!;

    protected override void OnFirstFrame()
    {
        (minLimitPos, maxLimitPos) = (minLimit?.Position ?? Vector3.Zero, maxLimit?.Position ?? Vector3.Zero);
        (lastPos, followFov) = (targetCamera.Transform.Position, targetCamera.FieldOfView);
        (homePos, homeFov) = (lastPos, followFov);
        if (minFovToCamera)
            minFov = followFov;
    }

    protected override void OnFrame()
    {
        if (fittedScreen != Screen.Size)
            fitToScreen();
        if (follow is not { IsAlive: true })
        {
            // A run given up takes the jumper away in mid-air; the level behind the menu should not stay on empty sky.
            targetCamera.Transform.Position = lastPos = Vector3.Lerp(lastPos, homePos, easing(followSpeed));
            targetCamera.FieldOfView = float.Lerp(targetCamera.FieldOfView, homeFov, easing(followFovSpeed));
            return;
        }
        var (aim, fov) = chooseView(follow.Position);
        var wanted = holdingFirst(capToLimits(aim.WithZ(targetCamera.Transform.Position.Z), capResult));
        fov = MathF.Max(fov, MathF.Max(fovHolding(wanted), fovLookingOut(wanted)) + autoZoomBias);
        // Easing towards the aim may leave the first point behind; the camera keeps it, at once, as it keeps the view wide enough.
        targetCamera.Transform.Position = lastPos = holdingFirst(Vector3.Lerp(lastPos, wanted, easing(followSpeed)));
        targetCamera.FieldOfView = MathF.Max(float.Lerp(targetCamera.FieldOfView, MathExt.Between(fov, minFov, maxFov), easing(followFovSpeed)),
            fovHolding(lastPos));
        if (lookAtFollow)
            targetCamera.Transform.LookAt(follow.Position);
        if (setLensShiftFromY && minLimit != null && maxLimit != null)
            shiftLens(Scalar.InverseLerp(maxLimit.Position.Y, minLimit.Position.Y, aim.Y));
    }

    protected override void OnDisable() => stopPeeking();

    static float easing(float shareAt60) => Scalar.PerFrameShare(shareAt60, GameTime.RealDelta);

    (Vector3 aim, float fov) chooseView(Vector3 followed)
    {
        var aim = capToLimits(peeking ? peekPoint : useOffset ? followed + fittedOffset : followed, capFollow1);
        if (secondaryFollow == null)
            return (aim, peeking ? peekFov : followFov);
        aim = Vector3.Lerp(aim, capToLimits(secondaryFollow.Position, capFollow2), secondaryFollowWeight);
        var height = targetCamera.frustumHeight(followed, secondaryFollow.Position);
        if (thirdFollow != null)
        {
            aim = Vector3.Lerp(aim, capToLimits(thirdFollow.Position, capFollow3), thirdFollowWeight);
            height = MathF.Max(height, targetCamera.frustumHeight(followed, thirdFollow.Position));
        }
        return (aim, fovToFit(height, aim));
    }

    /// <summary>The narrowest view from there that holds every point of <see cref="keepInView"/> with its margin; 0 without any.</summary>
    float fovHolding(Vector3 cameraAt) => fovHolding(cameraAt, keepInView);

    float fovHolding(Vector3 cameraAt, ReadOnlySpan<Transform?> points)
    {
        var (turn, halfHeight, depth) = (Quaternion.Inverse(targetCamera.Transform.Rotation), 0f, float.MaxValue);
        foreach (var point in points)
        {
            if (point is not { IsAlive: true })
                continue;
            var seen = Vector3.Transform(point.Position - cameraAt, turn);
            halfHeight = MathF.Max(halfHeight, MathF.Max(MathF.Abs(seen.Y), MathF.Abs(seen.X) / Screen.Aspect) + keepInViewMargin);
            depth = MathF.Min(depth, MathF.Max(seen.Z, keepInViewMargin));
        }
        return halfHeight == 0 ? 0 : MathF.Min(targetCamera.getFovAngleForHeightAndDistance(2 * halfHeight, depth), widestHoldingView);
    }

    float widestHoldingView => MathF.Min(maxFov, WIDEST_HOLDING_VIEW);

    /// <summary>
    /// Where the camera goes instead of <paramref name="cameraAt"/> so that the widest view holds the first point of
    /// <see cref="keepInView"/> with its margin: nowhere else while the widest view from there holds them all.
    /// </summary>
    Vector3 holdingFirst(Vector3 cameraAt)
    {
        if (keepInView is not [{ IsAlive: true } first, ..] || fovHolding(cameraAt) < widestHoldingView)
            return cameraAt;
        var rotation = targetCamera.Transform.Rotation;
        var seen = Vector3.Transform(first.Position - cameraAt, Quaternion.Inverse(rotation));
        var reachUp = MathF.Max(MathF.Max(seen.Z, keepInViewMargin) * MathF.Tan(float.DegreesToRadians(widestHoldingView / 2)) - keepInViewMargin, 0);
        var reach = new Vector2(reachUp * Screen.Aspect, reachUp);
        var held = Vector2.Clamp(seen.XY(), -reach, reach);
        return cameraAt + Vector3.Transform((seen.XY() - held).WithZ(), rotation);
    }

    /// <summary>The narrowest view from there that holds the followed point and every point to look out for near it; 0 without any.</summary>
    float fovLookingOut(Vector3 cameraAt)
    {
        var fov = 0f;
        foreach (var point in lookOutFor)
        {
            if (point is { IsAlive: true } && Vector2.Distance(point.Position.XY(), follow!.Position.XY()) < lookOutDistance)
            {
                (lookingOut[0], lookingOut[1]) = (point, follow);
                fov = MathF.Max(fov, fovHolding(cameraAt, lookingOut));
            }
        }
        return fov;
    }

    float fovToFit(float height, Vector3 at) =>
        targetCamera.getFovAngleForHeightAndDistance(height, targetCamera.frustumDistance(at)) + autoZoomBias;

    void shiftLens(float heightShare)
    {
        var wanted = float.Lerp(lensShiftAtMinY, lensShiftAtMaxY, heightShare);
        var shift = targetCamera.LensShift;
        targetCamera.LensShift = shift with { Y = float.Lerp(shift.Y, wanted, easing(1 - lensShiftSmooth)) };
    }
}
