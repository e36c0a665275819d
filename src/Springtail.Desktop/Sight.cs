namespace Springtail.Desktop;

/// <summary>What a player would make out on the screen.</summary>
public static class Sight
{
    const float FaintestVisible = 0.05f;

    /// <summary>The elements that are drawn, bottom first, though perhaps covered or scrolled away.</summary>
    public static IEnumerable<UIRect> Elements() => UICanvas.Shown.ToArray()
        .SelectMany(canvas => canvas.Elements.ToArray())
        .Where(element => element.Owner.IsActive && element.Opacity > FaintestVisible && element.WorldScale.X > 0);

    public static IEnumerable<UIText> Texts() => Elements().Select(LabelOf).OfType<UIText>().Where(text => IsInView(text.Rect));

    /// <summary>Labels match in any case and across line breaks.</summary>
    public static IEnumerable<UIRect> Named(string text) => Elements().Where(element =>
        element.Name == text || string.Equals(LabelOf(element)?.Text.Replace('\n', ' '), text, StringComparison.OrdinalIgnoreCase));

    public static bool IsInView(UIRect element) => IsInClip(element) && !IsCovered(element, Spot(element));

    /// <summary>Not scrolled away, though perhaps covered.</summary>
    public static bool IsInClip(UIRect element) =>
        Area(element) is var area && (area.IsEmpty ? element.Clip.Contains(area.Center) : area.Overlaps(element.Clip));

    /// <summary>What stops the pointer in the middle of the element's shown part, when that is drawn above it and not a part of it.</summary>
    public static UIRect? CoverOf(UIRect element) =>
        UIPointer.HitAt(Spot(element))?.Transform is UIRect hit && !hit.IsWithin(element) && IsAbove(hit, element) ? hit : null;

    public static bool IsAbove(UIRect element, UIRect other) => Depth(element).CompareTo(Depth(other)) > 0;

    /// <summary>Of the elements with this label or name that a player could get at, the one most likely meant.</summary>
    public static UIRect? BestToClick(string text) => Named(text)
        .Where(element => IsInView(element) || ListOf(element) is { } list && !IsCovered(list.Rect, list.Rect.WorldRect.Center))
        .OrderByDescending(element => element.GetInParents<IClickHandler>() != null)
        .ThenByDescending(IsInView)
        .FirstOrDefault();

    /// <summary>
    /// The controls a player could press now, bottom first: in view, and a press in the middle of the shown part reaches
    /// the control's own click, not a control beside it nor the world behind.
    /// </summary>
    public static IEnumerable<UIRect> Pressable() => Elements().Where(element =>
        element.GetInParents<IClickHandler>() is { } click && IsInView(element)
        && UIPointer.HitAt(Spot(element))?.GetInParents<IClickHandler>() == click);

    /// <summary>What a player would call it: its label, on one line, or else its object's name.</summary>
    public static string Called(UIRect element) => LabelOf(element)?.Text.Replace('\n', ' ') ?? element.Name;

    /// <summary>The part that is not scrolled away, in screen pixels counted from the bottom left.</summary>
    public static Rect Shown(UIRect element) =>
        Area(element).Intersection(element.Clip) is { IsEmpty: false } shown ? shown : element.WorldRect;

    /// <summary>The middle of the part that is not scrolled away.</summary>
    public static Vector2 Spot(UIRect element) => Shown(element).Center;

    public static UIScrollView? ListOf(UIRect element) =>
        element.GetInParents<UIScrollView>() is { } list && element.IsWithin(list.Content) ? list : null;

    static Rect Area(UIRect element) => LabelOf(element)?.WorldBounds ?? element.WorldRect;

    static UIText? LabelOf(UIRect element) =>
        element.Get<UIText>() is { IsRunning: true, Alpha: > FaintestVisible } label && !string.IsNullOrWhiteSpace(label.Text) ? label : null;

    /// <summary>Something drawn later, and not a part of the element, stops the pointer there.</summary>
    static bool IsCovered(UIRect element, Vector2 point) =>
        UIPointer.HitAt(point)?.Transform is UIRect hit && !hit.IsWithin(element) && IsAbove(hit, element);

    static (int Canvas, int Element) Depth(UIRect element) => element.GetInParents<UICanvas>() is { } canvas
        ? (Array.IndexOf(UICanvas.Shown.ToArray(), canvas), Array.IndexOf(canvas.Elements.ToArray(), element))
        : default;
}
