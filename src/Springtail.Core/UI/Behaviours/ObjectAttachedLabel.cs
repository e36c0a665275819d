namespace Springtail.Core.UI;

/// <summary>A label that follows an object of the world. Anchor it to the centre of the canvas.</summary>
public class ObjectAttachedLabel : SceneComponent
{
    public SceneObject? attachedTo;
    public UIText text = null!;
    public bool hideWhenNotAttached = true;
    public bool useOriginalZ = true;

    SceneCamera? camera;
    UICanvas? canvas;
    Vector3 originalCanvasPos;

    UIRect rectTransform => (UIRect)Transform;

    public void attachTo(UICanvas? canvas, SceneCamera? camera, SceneObject? target)
    {
        if (canvas == null || camera == null)
            return;
        (this.canvas, this.camera, attachedTo) = (canvas, camera, target);
        Owner.SetActive(true);
        canvas.Transform.parentPreserveLocal(Transform);
        Transform.SiblingIndex = 0;
        originalCanvasPos = rectTransform.AnchoredPosition3D;
    }

    public void deattach()
    {
        attachedTo = null;
        if (hideWhenNotAttached)
            Owner.SetActive(false);
    }

    // Late, so that the label does not trail a frame behind the camera.
    protected override void OnLateFrame()
    {
        if (attachedTo is not { IsAlive: true } target)
            deattach();
        else if (canvas != null)
            rectTransform.AnchoredPosition3D = new(canvas.WorldToCanvas(target.Transform.Position, camera), useOriginalZ ? originalCanvasPos.Z : 0);
    }
}
