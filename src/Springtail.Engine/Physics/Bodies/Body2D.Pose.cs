namespace Springtail.Engine.Physics;

public sealed partial class Body2D
{
    // Differences below these are the rounding of a pose on its way through the transform tree.
    const float PositionNoise = 1e-4f;
    const float AngleNoise = 1e-2f;

    Vector2 position, previousPosition, shownPosition;
    float angle, previousAngle, shownAngle;
    int shownVersion;
    Vector2? moveTarget;
    float? turnTarget;
    (Vector2 Linear, float Angular) velocityBeforeMove;

    /// <summary>Whether the transform is eased between steps.</summary>
    public bool IsInterpolated { get; set; } = true;

    /// <summary>Of the body's origin at the last step. Setting it teleports the body and whatever is under it.</summary>
    public Vector2 Position
    {
        get
        {
            FollowTransform();
            return Solved == null ? Transform.Position.XY() : position;
        }
        set => Transform.Position = value.WithZ(Transform.Position.Z);
    }

    /// <summary>At the last step; it counts on past a whole turn.</summary>
    public float Rotation
    {
        get
        {
            FollowTransform();
            return Solved == null ? Transform.Rotation.AngleZ() : angle;
        }
        set => Transform.Rotation = Rotations.AboutZ(value);
    }

    /// <summary>A body's own space is turned and moved with it, but never scaled.</summary>
    public Vector2 PointToWorld(Vector2 local)
    {
        FollowTransform();
        return Solved?.GetWorldPoint(local.ToSolver()).ToGame() ?? Position + local.Rotated(Rotation);
    }

    public Vector2 PointToLocal(Vector2 world)
    {
        FollowTransform();
        return Solved?.GetLocalPoint(world.ToSolver()).ToGame() ?? (world - Position).Rotated(-Rotation);
    }

    public Vector2 DirectionToWorld(Vector2 local) => local.Rotated(Rotation);

    public Vector2 DirectionToLocal(Vector2 world) => world.Rotated(-Rotation);

    /// <summary>Travels there during the coming step, pushing what is in the way.</summary>
    public void MoveTo(Vector2 target) => moveTarget = target;

    /// <summary>Turns to that angle, the short way round, during the coming step.</summary>
    public void TurnTo(float degrees) => turnTarget = degrees;

    /// <summary>Teleports the body if someone else has moved its transform.</summary>
    internal void FollowTransform()
    {
        if (Solved == null || Transform.PoseVersion == shownVersion)
            return;
        shownVersion = Transform.PoseVersion;
        var (newPosition, newAngle) = (Transform.Position.XY(), Transform.Rotation.AngleZ());
        var moved = Vector2.DistanceSquared(newPosition, shownPosition) > PositionNoise * PositionNoise;
        var turned = MathF.Abs(Scalar.DeltaAngle(shownAngle, newAngle)) > AngleNoise;
        if (moved)
            position = previousPosition = shownPosition = newPosition;
        if (turned)
            angle = previousAngle = shownAngle = angle + Scalar.DeltaAngle(angle, newAngle);
        if (!moved && !turned)
            return;
        var origin = position.ToSolver();
        Solved.SetTransformIgnoreContacts(ref origin, angle * Scalar.DegToRad);
        Wake();
    }

    internal void PrepareStep()
    {
        velocityBeforeMove = (Velocity, AngularVelocity);
        if (moveTarget is { } place)
            Velocity = (place - position) / GameTime.Step;
        if (turnTarget is { } degrees)
            AngularVelocity = Scalar.DeltaAngle(angle, degrees) / GameTime.Step;
    }

    internal void FinishStep()
    {
        (previousPosition, previousAngle) = (position, angle);
        if (!IsKinematic || Velocity != Vector2.Zero || AngularVelocity != 0)
            (position, angle) = (Solved!.Position.ToGame(), Solved.Rotation * Scalar.RadToDeg);
        if (moveTarget != null)
            Velocity = velocityBeforeMove.Linear;
        if (turnTarget != null)
            AngularVelocity = velocityBeforeMove.Angular;
        (moveTarget, turnTarget) = (null, null);
    }

    /// <summary>Poses the transform that share of the way from the previous step to the last.</summary>
    internal void ShowPose(float share)
    {
        var isExact = share == 1 || !IsInterpolated;
        var wantedPosition = isExact ? position : previousPosition + (position - previousPosition) * share;
        var wantedAngle = isExact ? angle : previousAngle + (angle - previousAngle) * share;
        // A kinematic body at rest rides along with its parent; any other has to be put back when the parent has moved.
        if (wantedPosition == shownPosition && wantedAngle == shownAngle && (IsKinematic || Transform.PoseVersion == shownVersion))
            return;
        Transform.Position = wantedPosition.WithZ(Transform.Position.Z);
        Transform.Rotation = Rotations.AboutZ(wantedAngle);
        (shownPosition, shownAngle, shownVersion) = (wantedPosition, wantedAngle, Transform.PoseVersion);
    }

    void TakePoseOfTransform()
    {
        position = previousPosition = shownPosition = Transform.Position.XY();
        angle = previousAngle = shownAngle = Transform.Rotation.AngleZ();
        shownVersion = Transform.PoseVersion;
    }
}
