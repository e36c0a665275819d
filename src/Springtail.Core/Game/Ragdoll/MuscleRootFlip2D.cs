/*
 * Mirrors the physical ragdoll left to right while its target tree keeps the original pose. flip
 * turns the render roots and mirrors nodes, hinges and collider offsets; it also stores the mode.
 * Muscles that hold this component as their anchorFilter then pass anchors through
 * getFilteredLocalPoint, which mirrors them in the same way. The mode therefore has to agree with
 * the state of the bodies.
 */
namespace Springtail.Core.Game;

/// <summary>Mirrors a ragdoll so that it faces the other way. The target tree stays as it was; the muscles map between them.</summary>
public class MuscleRootFlip2D : SceneComponent
{
    public MuscleRoot2D muscleRoot = null!;
    public List<SceneObject> additionalFlipRoots = [];
    public List<SceneObject> additionalRenderRoots = [];
    public SceneObject? renderRoot;
    public StateAnimator? animator;
    public Mode mode;
    public bool applyOnStart;

    public enum Mode { UNCHANGED, FLIP_Y }

    public void flip(Mode mode)
    {
        this.mode = mode;
        // UNCHANGED stores the mode without undoing an earlier flip, and each FLIP_Y call mirrors
        // the bodies again.
        if (mode != Mode.FLIP_Y)
            return;
        // OfType drops null entries, so a missing renderRoot is passed over.
        foreach (var root in additionalRenderRoots.Prepend(renderRoot).OfType<SceneObject>())
            root.Transform.Rotation = Rotations.Euler(0, 180, 0) * root.Transform.Rotation;
        flipRoot(muscleRoot.Owner, flipPositions: true, flipRotations: false);
        foreach (var root in additionalFlipRoots)
            flipRoot(root, flipPositions: true, flipRotations: true);
    }

    public Vector3 flipWorldPointX(Vector3 worldPoint)
    {
        // Mirrors across the root's own upright axis, so a tilted root mirrors in its tilted
        // frame; a local X of 0.3 becomes -0.3.
        var local = muscleRoot.Transform.PointToLocal(worldPoint);
        return muscleRoot.Transform.PointToWorld(local.WithX(-local.X));
    }

    public Vector3 getFilteredWorldPoint(Vector3 worldPoint) => mode == Mode.FLIP_Y ? flipWorldPointX(worldPoint) : worldPoint;

    public Vector2 getFilteredLocalPoint(Vector2 localPoint) => mode == Mode.FLIP_Y ? mirrored(localPoint) : localPoint;

    /// <summary>
    /// Mirrors about the muscle root by way of world space, whereas flipLocalPointXSimple mirrors
    /// about the body's own origin.
    /// </summary>
    public Vector2 flipLocalPointX(Vector2 localPoint, Body2D? body) =>
        body?.PointToLocal(flipWorldPointX(body.PointToWorld(localPoint).WithZ()).XY()) ?? localPoint;

    public Vector2 flipLocalPointXSimple(Vector2 localPoint, Body2D? body) => body == null ? localPoint : mirrored(localPoint);

    public float flipAngleX(float angle, Transform? space) => -angle;

    protected override void OnCreate() => muscleRoot ??= Get<MuscleRoot2D>()!;

    protected override void OnFirstFrame()
    {
        if (applyOnStart)
            flip(mode);
    }

    static void flipRoot(SceneObject root, bool flipPositions, bool flipRotations)
    {
        var colliders = root.GetAllInChildren<Shape2D>();
        // Turning a parent turns its children, so every angle is read before any is changed.
        var nodes = colliders.Select(collider => collider.Transform).Distinct().Select(node => (node, node.Rotation.AngleZ())).ToList();
        // Distinct above matters here: a node with two colliders would otherwise be mirrored twice
        // and end where it began.
        foreach (var (node, angle) in nodes)
        {
            if (flipRotations)
                node.Rotation = Rotations.AboutZ(-angle);
            if (flipPositions)
                node.LocalPosition = node.LocalPosition.WithX(-node.LocalPosition.X);
        }
        foreach (var hinge in root.GetAllInChildren<HingeLink>())
        {
            // Negating swaps which limit is lower, so they trade places: -10 to 60 becomes -60 to
            // 10. Limits stay as they are when the nodes' rotations are mirrored.
            if (hinge.UseLimits && !flipRotations)
                (hinge.LowerAngle, hinge.UpperAngle) = (-hinge.UpperAngle, -hinge.LowerAngle);
            (hinge.Anchor, hinge.ConnectedAnchor) = (mirrored(hinge.Anchor), mirrored(hinge.ConnectedAnchor));
        }
        foreach (var collider in colliders)
            collider.Offset = mirrored(collider.Offset);
    }

    static Vector2 mirrored(Vector2 point) => new(-point.X, point.Y);
}
