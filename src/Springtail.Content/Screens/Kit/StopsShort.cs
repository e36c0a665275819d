namespace Springtail.Content.Screens;

/// <summary>
/// A piece that runs from the left, such as a page's header: it stops short of what stays in sight over the screens
/// beside it, so that a long title shrinks rather than running under the currency bars in a narrow window.
/// </summary>
public sealed class StopsShort : UIComponent
{
    protected override void OnLateFrame()
    {
        if (Rect.Parent is not UIRect parent || parent.Size.X <= 0)
            return;
        var scale = parent.WorldRect.Width / parent.Size.X;
        Owner.Item().MaxWidth = Room.WidthFrom(Rect, Theme.Gap * scale) / scale;
    }
}
