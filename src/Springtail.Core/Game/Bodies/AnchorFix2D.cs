namespace Springtail.Core.Game;

/// <summary>Moves the connected anchors of joints to where their own anchors are.</summary>
public class AnchorFix2D : SceneComponent
{
    public Vector2 connectedAnchorBias;

    /// <summary>Empty means all on this object, or with <see cref="recursive"/> all in its tree.</summary>
    public List<BodyLink> joints = [];

    public bool recursive;

    public Vector2 getConnectedPoint(Body2D body, BodyLink joint, Vector2 localPoint)
    {
        var point = body.PointToWorld(localPoint);
        return (joint.Connected?.PointToLocal(point) ?? point) + connectedAnchorBias;
    }

    protected override void OnCreate()
    {
        if (joints.Count == 0)
            joints = recursive ? GetAllInChildren<BodyLink>() : Owner.GetAll<BodyLink>();
        foreach (var joint in joints)
        {
            if (joint.Body is { } body)
                (joint.ConnectedAnchor, joint.AutoAnchor) = (getConnectedPoint(body, joint, joint.Anchor), false);
        }
    }
}
