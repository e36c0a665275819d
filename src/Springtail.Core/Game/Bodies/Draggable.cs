namespace Springtail.Core.Game;

/// <summary>Lets the pointer pick its body up and carry it about. A press that picks one up is its own, and tucks no jumper.</summary>
public class Draggable : SceneComponent
{
    const string PICKED_UP = "PickedUp";

    static readonly List<Draggable> running = [];

    static Draggable() => Statics.OnReset(running.Clear);

    public bool disableCollidersWhileDragging = true;
    public bool stopWhenDropped = true;
    public StateAnimator? animator;

    Vector3 screenPoint;
    Vector3 offset;
    Body2D rigidbody2D = null!;
    List<Shape2D> colliders = [];

    public bool dragging { get; private set; }

    /// <summary>
    /// Whether a press at this point of the screen, in pixels, lands on a body that can be carried, with nothing of the
    /// interface over it. Asked in the frame of the press, before or after the body has picked it up.
    /// </summary>
    public static bool takesPressAt(Vector2 screenPoint) =>
        SceneCamera.Main is { } camera && running.Exists(draggable => draggable.dragging || draggable.isUnder(camera, screenPoint));

    protected override void OnCreate() => (rigidbody2D, colliders) = (Get<Body2D>()!, Owner.GetAll<Shape2D>());

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        if (dragging)
            setDragging(false);
    }

    protected override void OnFrame()
    {
        if (dragging && !Pointer.IsHeld())
            setDragging(false);
        else if (Pointer.WentDown() && SceneCamera.Main is { } camera)
            tryPickUp(camera);
    }

    protected override void OnPhysicsStep()
    {
        if (!dragging || SceneCamera.Main is not { } camera)
            return;
        rigidbody2D.MoveTo((pointerInWorld(camera) + offset).XY());
        rigidbody2D.stopMovement();
    }

    Vector3 pointerInWorld(SceneCamera camera) => camera.ScreenToWorld(Pointer.Position.WithZ(screenPoint.Z));

    void tryPickUp(SceneCamera camera)
    {
        if (!isUnder(camera, Pointer.Position))
            return;
        screenPoint = camera.WorldToScreen(Transform.Position);
        offset = Transform.Position - pointerInWorld(camera);
        setDragging(true);
    }

    // A button or trick pad drawn over the body keeps its press.
    bool isUnder(SceneCamera camera, Vector2 point)
    {
        if (UIPointer.HitAt(point) != null || (GameManager.hasInstance && GameManager.i.touchAreas.isPadAt(point.X, point.Y)))
            return false;
        var pointed = camera.ScreenToWorld(point.WithZ(camera.WorldToScreen(Transform.Position).Z));
        return colliders.Exists(collider => collider.Contains(pointed.XY()));
    }

    void setDragging(bool to)
    {
        if (!to && stopWhenDropped)
            rigidbody2D.stopMovement();
        if (disableCollidersWhileDragging)
            colliders.ForEach(collider => collider.Enabled = !to);
        dragging = rigidbody2D.FreezeRotation = to;
        animator?.SetBool(PICKED_UP, to);
    }
}
