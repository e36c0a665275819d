/*
 * Moves the offsets of a rectangle until its chosen sides lie on the screen's edges. fit measures
 * the gap that is left, in the rectangle's own coordinates, and corrects just that, so running it
 * every frame follows changes of the screen or the parents.
 */
namespace Springtail.Core.UI;

/// <summary>Keeps chosen sides of a rectangle on the screen's edges, whatever margins its parents have.</summary>
public class StretchToFitRectTransform : SceneComponent
{
    /// <summary>Only switches the stretch on: it always reaches the screen's edges.</summary>
    public UIRect? fitTo;
    public bool onStart = true;
    public bool onEnable;
    public bool fitToCanvas;
    public bool fitTop;
    public bool fitBottom;
    public bool fitLeft;
    public bool fitRight;

    public void fit()
    {
        if (GetInParents<UICanvas>() is not { } canvas || Transform is not UIRect { Parent: UIRect } rect)
            return;
        if (fitToCanvas)
            fitTo ??= canvas.Rect;
        if (fitTo == null)
            return;

        // With the rectangle's left side at -90 and the screen's at -100, the gap is 10 and
        // OffsetMin moves left by 10. Sides not chosen are multiplied by 0.
        var below = (rect.Rect.Min - rect.ScreenToLocal(Vector2.Zero)) * sides(fitLeft, fitBottom);
        var above = (rect.ScreenToLocal(Screen.Size) - rect.Rect.Max) * sides(fitRight, fitTop);
        if (below.isZero() && above.isZero())
            return;
        rect.OffsetMin -= below;
        rect.OffsetMax += above;
    }

    protected override void OnFirstFrame()
    {
        if (onStart)
            fit();
    }

    protected override void OnEnable()
    {
        if (onEnable)
            fit();
    }

    protected override void OnFrame() => fit();

    static Vector2 sides(bool horizontal, bool vertical) => new(horizontal ? 1 : 0, vertical ? 1 : 0);
}
