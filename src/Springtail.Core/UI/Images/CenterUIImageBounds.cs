namespace Springtail.Core.UI;

/// <summary>Sizes and shifts an image, stretched over its parent, so that its sprite's visible part fills the parent.</summary>
public class CenterUIImageBounds : SceneComponent
{
    /// <summary>How much a sprite with a wide transparent border may be enlarged.</summary>
    public float maxUpscale = 3;

    /// <summary>The box to fill in place of the parent's size, unless zero.</summary>
    public Vector2 forceSize;

    Vector2 oldParentSize;

    public void UpdateImageLocation()
    {
        if (Get<UIImage>()?.Sprite is not { } sprite || Transform is not UIRect { Parent: UIRect parent } rect)
            return;
        oldParentSize = parent.Size;
        var box = forceSize == Vector2.Zero ? oldParentSize : forceSize;
        var (full, visible) = (sprite.Size, sprite.VisibleRect);

        var axis = visible.Width * box.Y < box.X * visible.Height ? 1 : 0;
        var unitsPerPixel = box[axis] * MathF.Min(full[axis] / visible.Size[axis], maxUpscale) / full[axis];
        rect.SizeDelta = full * unitsPerPixel - box;
        rect.AnchoredPosition = (full / 2 - visible.Center) * unitsPerPixel;
    }

    protected override void OnEnable() => UpdateImageLocation();

    protected override void OnLateFrame()
    {
        if (Transform.Parent is UIRect parent && !(parent.Size - oldParentSize).isZero())
            UpdateImageLocation();
    }
}
