/*
 * Finds which controls keys can reach and where the focus goes next. UIFocus.Update calls
 * FindReachable before anything else here, and the other methods search the list that it leaves.
 * Neighbour tries the surrounding scroll view first and then all that is in sight.
 */
namespace Springtail.Engine.UI;

public static partial class UIFocus
{
    /// <summary>How much worse a step sideways is than a step ahead.</summary>
    const float SidewaysCost = 3;

    /// <summary>
    /// In the order the canvases list their elements, later ones on top. Some controls are here
    /// only because they answer the back key, so users of the list must check Navigable.
    /// </summary>
    static readonly List<UIControl> reachable = [];

    /// <summary>The topmost one; it is scrolled when there is no control to move on to.</summary>
    static UIScrollView? scrollView;

    /// <summary>A modal element is open, and only its controls are reachable.</summary>
    static bool inBox;

    static void FindReachable()
    {
        reachable.Clear();
        (scrollView, inBox) = (null, false);
        foreach (var canvas in UICanvas.Shown)
        {
            foreach (var element in canvas.Elements)
            {
                if (!element.Owner.IsActive || element.InHiding)
                    continue;
                if (element.IsModal)
                {
                    // Drops all that was gathered beneath, from earlier canvases as well; with
                    // several modal elements the last one wins.
                    reachable.Clear();
                    (scrollView, inBox) = (null, true);
                }
                scrollView = element.ScrollView ?? scrollView;
                if (element.Control is { IsUsable: true } control && (control.Navigable || control.AnswersBack))
                    reachable.Add(control);
            }
        }
    }

    static UIControl? Reachable(Predicate<UIControl> suits) => reachable.FindLast(suits);

    /// <summary>
    /// Prefers the topmost default control, then the first that is no back button, then any
    /// navigable one. Null means there is nothing to steer.
    /// </summary>
    static UIControl? Fallback() =>
        Reachable(static control => control is { Navigable: true, IsDefault: true })
        ?? reachable.Find(static control => control is { Navigable: true, AnswersBack: false })
        ?? Reachable(static control => control.Navigable);

    static UIControl NextInOrder(UIControl from, int step)
    {
        var index = reachable.IndexOf(from);
        // Adding the count keeps the index from going negative: from 0 of 5, a step of -1 gives 4.
        // The loop needs a navigable control in the list, which Steer's fallback guarantees.
        do
            index = (index + step + reachable.Count) % reachable.Count;
        while (!reachable[index].Navigable);
        return reachable[index];
    }

    /// <summary>A list is walked to its end, hidden rows included, before the focus leaves it.</summary>
    static UIControl? Neighbour(UIControl from, Vector2 direction) =>
        (from.GetInParents<UIScrollView>() is { } list ? Nearest(from, direction, list.Transform) : null) ?? Nearest(from, direction, null);

    static UIControl? Nearest(UIControl from, Vector2 direction, Transform? within)
    {
        var origin = from.Rect.WorldRect;
        var (ahead, aside) = direction.X != 0 ? (0, 1) : (1, 0);
        (UIControl? Control, float Cost) best = (null, float.MaxValue);
        foreach (var control in reachable)
        {
            var box = control.Rect.WorldRect;
            // Without a list, controls clipped out of sight are skipped; within one they count.
            if (!control.Navigable || (within == null ? !box.Overlaps(control.Rect.Clip) : !control.Transform.IsWithin(within)))
                continue;
            var offset = box.Center - origin.Center;
            // The centre must lie ahead by more than half the smaller length, which also rules out
            // the starting control itself.
            if (Vector2.Dot(offset, direction) <= MathF.Min(box.Size[ahead], origin.Size[ahead]) / 2)
                continue;
            // The free space between the edges, zero on an axis where the boxes overlap.
            var gap = Vector2.Max(Vector2.Abs(offset) - (box.Size + origin.Size) / 2, Vector2.Zero);
            // A gap of 10 ahead costs 10, one of 10 aside costs 30. The small share of the
            // distance between centres mostly settles ties.
            var cost = gap[ahead] + gap[aside] * SidewaysCost + offset.Length() / 100;
            if (cost < best.Cost)
                best = (control, cost);
        }
        return best.Control;
    }
}
