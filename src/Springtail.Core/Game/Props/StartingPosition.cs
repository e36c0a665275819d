/*
 * Stores where the point sits in a body's local space on the first frame, so that later position
 * queries follow the body; with no body, its own transform answers.
 */
namespace Springtail.Core.Game;

/// <summary>A start point that can ride on a moving body.</summary>
public class StartingPosition : SceneComponent
{
    public Body2D? attachTo;
    public bool attachDirectionSetter = true;
    public bool alwaysVertical = true;
    public bool fixWithRotation;
    public float landingAreaBias;

    Vector3 relativePosition;

    public Vector3 getRelativePosition() => attachTo == null ? Vector3.Zero : relativePosition;

    /// <summary>
    /// Until OnFirstFrame has run, an attached point reports the body's origin.
    /// </summary>
    public Vector3 getCurrentPosition() => attachTo?.Transform.PointToWorld(relativePosition).WithZ(0) ?? Transform.Position;

    public Quaternion getCurrentRotation() => (attachTo?.Transform ?? Transform).Rotation;

    protected override void OnFirstFrame()
    {
        if (attachTo != null)
            relativePosition = attachTo.Transform.PointToLocal(Transform.Position).WithZ(0);
    }
}
