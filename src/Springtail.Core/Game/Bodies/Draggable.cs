namespace Springtail.Core.Game;

/// <summary>Lets the pointer pick its body up and carry it about.</summary>
public class Draggable : SceneComponent
{
    const string PICKED_UP = "PickedUp";

    public bool disableCollidersWhileDragging = true;
    public bool stopWhenDropped = true;
    public StateAnimator? animator;

    Vector3 screenPoint;
    Vector3 offset;
    Body2D rigidbody2D = null!;
    List<Shape2D> colliders = [];

    public bool dragging { get; private set; }

    protected override void OnCreate() => (rigidbody2D, colliders) = (Get<Body2D>()!, Owner.GetAll<Shape2D>());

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
        screenPoint = camera.WorldToScreen(Transform.Position);
        var pressed = pointerInWorld(camera);
        offset = Transform.Position - pressed;
        if (colliders.Exists(collider => collider.Contains(pressed.XY())))
            setDragging(true);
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
