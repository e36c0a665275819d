/*
 * Keeps a thumb in step with a scroll view, in both directions. Every late frame the view's share
 * and progress are turned into the thumb's anchors, while a drag writes only the view's progress
 * and leaves the thumb to follow in that late-frame step. Progress 0 is the top of the list and 1
 * its end.
 */
namespace Springtail.Content.Screens;

/// <summary>Shows how far a list is scrolled, and scrolls it when dragged. It hides while everything fits.</summary>
public sealed class ScrollBar : UIComponent, IDragHandler
{
    const float Width = 8, Inset = 6;

    /// <summary>
    /// Progress when the drag began. Each drag event works from this and the press position, so
    /// rounding and clamping don't add up over a long drag.
    /// </summary>
    [NotCloned] float grabbedProgress;

    public UIScrollView View { get; init; } = null!;
    public UIRect Thumb { get; init; } = null!;

    bool IDragHandler.TakesDrag => Scrolls;

    bool Scrolls => View.VisibleShare < 0.999f;

    /// <summary>A bar along the right edge of its list.</summary>
    public static SceneObject Build(UIScrollView view)
    {
        var thumb = Kit.Element("Thumb").On(Skins.Flat(Theme.Muted, Width / 2));
        var bar = Kit.Element("ScrollBar").On(Skins.Flat(Theme.Ink.WithAlpha(0.2f), Width / 2)).With(thumb)
            .With(new ScrollBar { View = view, Thumb = thumb.Rect() });
        var rect = bar.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new(1, 0), Vector2.One, new(1, 0.5f));
        rect.SetOffsets(new(-Inset - Width, Inset), new(-Inset, -Inset));
        bar.Item().Ignored = true;
        return bar;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => grabbedProgress = View.Progress;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // The thumb covers the visible share of the bar, so only the rest is travel: 400 high with
        // a quarter visible leaves 300, and 150 downwards adds 0.5 to the progress.
        var travel = Rect.Rect.Height * (1 - View.VisibleShare);
        var moved = Rect.ScreenToLocal(pointer.Position).Y - Rect.ScreenToLocal(pointer.PressPosition).Y;
        if (travel > 0)
            View.Progress = Scalar.Clamp01(grabbedProgress - moved / travel);
    }

    protected override void OnLateFrame()
    {
        var (share, visible) = (View.VisibleShare, Scrolls);
        Get<UIImage>()!.Alpha = visible ? 1 : 0;
        Thumb.Get<UIImage>()!.Alpha = visible ? 1 : 0;
        // With a share of 0.25 and progress 0.5, the thumb spans 0.375 to 0.625 of the bar's
        // height.
        var top = 1 - Scalar.Clamp01(View.Progress) * (1 - share);
        Thumb.AnchorMin = new(0, top - share);
        Thumb.AnchorMax = new(1, top);
        Thumb.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
