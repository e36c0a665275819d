namespace Springtail.Content.Screens;

/// <summary>
/// Where things may stand on the screen. A fixed piece claims the box it takes (<see cref="ClaimsRoom"/>), every frame,
/// for as long as it is in sight; a floating layer asks for a place by its preferences (<see cref="FindsRoom"/>) in what
/// no claim covers of the safe area, and is put there, narrowed, or told that there is no room. No screen reads another's
/// geometry, or asks which panel is open, to keep out of its way. All boxes here are in screen pixels.
/// </summary>
public static class Room
{
    /// <summary>Of a piece that has faded further than this, nothing is seen.</summary>
    public const float Faint = 0.05f;

    static readonly List<ClaimsRoom> claims = [];
    static readonly List<FindsRoom> layers = [];
    static readonly List<Rect> blockers = [];
    static readonly List<float> xs = [], ys = [];

    static Room() => Statics.OnReset(() =>
    {
        claims.Clear();
        layers.Clear();
    });

    /// <summary>The fixed pieces that claim room while they are in sight.</summary>
    public static IReadOnlyList<ClaimsRoom> Pieces => claims;

    /// <summary>The floating layers that ask for room while they are in sight.</summary>
    public static IReadOnlyList<FindsRoom> Layers => layers;

    /// <summary>
    /// Each floating layer in sight that lies over the room that a fixed piece claims, or that found no room at all: what
    /// the rule of room did not manage. The tour and the tests read it alike.
    /// </summary>
    public static IEnumerable<(FindsRoom Layer, ClaimsRoom? Piece)> Crowding()
    {
        foreach (var layer in layers.ToArray())
        {
            if (!layer.InSight)
                continue;
            // A dialog dims what lies beneath it: one too tall for the room that the bars leave may stand over them.
            if (layer.Shown is not { } box)
            {
                if (!layer.IsDialog)
                    yield return (layer, null);
                continue;
            }
            foreach (var claim in claims.ToArray())
            {
                if (Heeds(layer, claim) && claim.Box is { } claimed && box.Grown(-Slack).Overlaps(claimed))
                    yield return (layer, claim);
            }
        }
    }

    /// <summary>
    /// Each two fixed pieces in sight whose claimed boxes overlap: two pieces that both stand where they are can only
    /// crowd each other by a layout that did not look at the room. A piece inside the other's element is part of it; a
    /// piece beneath a dialog is out of play while the dialog dims it, whatever stands over it then; a layer that claims
    /// room too is judged by <see cref="Crowding"/> with the claims it keeps clear of.
    /// </summary>
    public static IEnumerable<(ClaimsRoom Piece, ClaimsRoom Other)> Clashes()
    {
        var standing = claims.Where(claim => claim.Layer is null && claim.Box is not null && !UnderADialog(claim.Rect)).ToArray();
        for (var i = 0; i < standing.Length; i++)
        {
            for (var j = i + 1; j < standing.Length; j++)
            {
                var (piece, other) = (standing[i], standing[j]);
                if (!piece.Rect.IsWithin(other.Rect) && !other.Rect.IsWithin(piece.Rect) && piece.Box!.Value.Grown(-Slack).Overlaps(other.Box!.Value))
                    yield return (piece, other);
            }
        }
    }

    /// <summary>Whether a dialog in sight is drawn over the element, dimming all that lies beneath it.</summary>
    static bool UnderADialog(UIRect element)
    {
        var depth = Depth(element);
        foreach (var canvas in UICanvas.Shown)
        {
            foreach (var shown in canvas.Elements)
            {
                if (shown.Get<UIModal>() is { IsRunning: true } && !element.IsWithin(shown) && Depth(shown).CompareTo(depth) > 0)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Where an element comes in the drawing: its canvas's place from the bottom, then its own on the canvas.</summary>
    static (int Canvas, int Element) Depth(UIRect element)
    {
        if (element.GetInParents<UICanvas>() is not { } canvas)
            return (-1, -1);
        var elements = canvas.Elements;
        var onCanvas = elements.IndexOf(element);
        return (UICanvas.Shown.IndexOf(canvas), onCanvas);
    }

    /// <summary>
    /// Whether a passing layer that shows, such as a toast or a hint, lies over this box: one that claims room of its own,
    /// such as the chest's card, stands beside the piece as a fixed piece would.
    /// </summary>
    public static bool UnderALayer(UIRect piece, Rect box)
    {
        foreach (var layer in layers)
        {
            if (!layer.ClaimsToo && !layer.Rect.IsWithin(piece) && !piece.IsWithin(layer.Rect) && layer.Shown is { } shown && shown.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>
    /// How wide a piece may be from its left edge, on the band of the screen that it takes, before it comes within
    /// <paramref name="gap"/> of what stays in sight over the screens, such as the currency bars, or reaches the safe
    /// area's edge; in screen pixels. Bars that a dialog dims beneath the piece do not count.
    /// </summary>
    public static float WidthFrom(UIRect piece, float gap)
    {
        // A claim that reaches into the band at all narrows it: one that only grazes it would still share room with it.
        var band = piece.WorldRect.Grown(-Slack);
        var end = Screen.SafeArea.Max.X;
        var raised = !UnderADialog(piece);
        foreach (var claim in claims)
        {
            if (!claim.OverDialogs || claim.Rect.IsWithin(piece) || piece.IsWithin(claim.Rect) || claim.Box is not { } box)
                continue;
            // What a dialog dims beneath the piece is no neighbour of it.
            if (raised && UnderADialog(claim.Rect))
                continue;
            if (box.Y < band.Max.Y && box.Max.Y > band.Y && box.X >= piece.WorldRect.X)
                end = MathF.Min(end, box.X - gap);
        }
        return MathF.Max(end - piece.WorldRect.X, 0);
    }

    /// <summary>
    /// The nearest point to <paramref name="start"/>, in the space of <paramref name="on"/>, where a box of
    /// <paramref name="size"/> in canvas units centred on it keeps clear of every claim in sight, such as the start of a
    /// lane of marks; the start itself where nothing lies there or nowhere is free.
    /// </summary>
    public static Vector2 FreeStart(UIRect on, Vector2 start, Vector2 size)
    {
        // The screen's pixels from the space of the element, which is only moved and scaled from them.
        var origin = on.ScreenToLocal(Vector2.Zero);
        var perPixel = new Vector2(on.ScreenToLocal(Vector2.UnitX).X - origin.X, on.ScreenToLocal(Vector2.UnitY).Y - origin.Y);
        if (perPixel.X == 0 || perPixel.Y == 0)
            return start;
        var box = size / Vector2.Abs(perPixel);
        var centre = (start - origin) / perPixel;
        var gap = Theme.Tight / MathF.Abs(perPixel.X);
        blockers.Clear();
        foreach (var claim in claims)
        {
            if (claim.Box is { } claimed)
                blockers.Add(claimed.Grown(gap));
        }
        var free = Place(box, centre - box / 2, Screen.SafeArea, float.PositiveInfinity, Slide.Any, blockers);
        return free is { } corner ? origin + (corner + box / 2) * perPixel : start;
    }

    internal static void Add(ClaimsRoom claim) => claims.Add(claim);

    internal static void Remove(ClaimsRoom claim) => claims.Remove(claim);

    internal static void Add(FindsRoom layer) => layers.Add(layer);

    internal static void Remove(FindsRoom layer) => layers.Remove(layer);

    /// <summary>
    /// The lower left corner nearest to <paramref name="wanted"/> for a box of <paramref name="size"/> that lies inside
    /// <paramref name="area"/> and keeps <paramref name="gap"/> from every claim that <paramref name="asker"/> heeds,
    /// no farther than <paramref name="reach"/> from where it was wanted; none when there is no such place.
    /// </summary>
    public static Vector2? Place(Vector2 size, Vector2 wanted, Rect area, float reach, Slide slides, float gap, FindsRoom asker)
    {
        blockers.Clear();
        foreach (var claim in claims)
        {
            if (Heeds(asker, claim) && claim.Box is { } box)
                blockers.Add(box.Grown(gap));
        }
        return Place(size, wanted, area, reach, slides, blockers);
    }

    /// <summary>Where the bottom of a box goes that comes down below the claims that it lies under, but not out of the area.</summary>
    public static float Lowered(Rect box, Rect area, float gap, FindsRoom asker)
    {
        var top = box.Max.Y;
        foreach (var claim in claims)
        {
            if (Heeds(asker, claim) && claim.Box is { } claimed && claimed.X < box.Max.X && claimed.Max.X > box.X && claimed.Max.Y > box.Y && claimed.Center.Y > box.Center.Y)
                top = MathF.Min(top, claimed.Y - gap);
        }
        return MathF.Max(top - box.Height, area.Y + gap);
    }

    /// <summary>
    /// A layer keeps clear of the fixed pieces and of the layers that rank above it; a dialog only of what stays in sight
    /// over it; a passing layer not of a piece that gives way to it; and none of its own pieces.
    /// </summary>
    static bool Heeds(FindsRoom layer, ClaimsRoom claim) =>
        (!layer.IsDialog || claim.OverDialogs)
        && (!claim.Yields || layer.ClaimsToo)
        && (claim.Layer is null || claim.Layer.Rank > layer.Rank)
        && !claim.Rect.IsWithin(layer.Rect) && !layer.Rect.IsWithin(claim.Rect);

    /// <summary>The search itself: a box that does not fit where it was wanted slides to the nearest edge of a blocker or of the area.</summary>
    public static Vector2? Place(Vector2 size, Vector2 wanted, Rect area, float reach, Slide slides, IReadOnlyList<Rect> taken)
    {
        xs.Clear();
        ys.Clear();
        xs.Add(wanted.X);
        ys.Add(wanted.Y);
        var (sideways, upOrDown) = (slides != Slide.UpOrDown, slides != Slide.Sideways);
        // Against the area's edges, and against each blocker's.
        if (sideways)
        {
            xs.Add(area.X);
            xs.Add(area.Max.X - size.X);
        }
        if (upOrDown)
        {
            ys.Add(area.Y);
            ys.Add(area.Max.Y - size.Y);
        }
        for (var i = 0; i < taken.Count; i++)
        {
            var box = taken[i];
            if (sideways)
            {
                xs.Add(box.Max.X);
                xs.Add(box.X - size.X);
            }
            if (upOrDown)
            {
                ys.Add(box.Max.Y);
                ys.Add(box.Y - size.Y);
            }
        }
        Vector2? best = null;
        var nearest = reach * reach;
        foreach (var x in xs)
        {
            foreach (var y in ys)
            {
                var spot = new Vector2(x, y);
                var distance = Vector2.DistanceSquared(spot, wanted);
                if (distance > nearest || (best != null && distance == nearest) || !Fits(new(spot, size), area, taken))
                    continue;
                (best, nearest) = (spot, distance);
            }
        }
        return best;
    }

    /// <summary>What layout rounding leaves, in pixels.</summary>
    const float Slack = 0.5f;

    static bool Fits(Rect box, Rect area, IReadOnlyList<Rect> taken)
    {
        if (!area.Grown(Slack).Encloses(box))
            return false;
        var inner = box.Grown(-Slack);
        // By index, for an interface's enumerator would be made anew at every call.
        for (var i = 0; i < taken.Count; i++)
        {
            if (inner.Overlaps(taken[i]))
                return false;
        }
        return true;
    }

    /// <summary>The box of an element and of everything in sight inside it, such as a button with the caption that hangs below it.</summary>
    /// <param name="clipped">Only the part that a list or a mask around it leaves in sight.</param>
    public static Rect? Bounds(UIRect element, bool clipped = true)
    {
        Rect? around = null;
        Gather(element, clipped, ref around);
        return around;
    }

    static void Gather(UIRect element, bool clipped, ref Rect? around)
    {
        var box = clipped ? element.WorldRect.Intersection(element.Clip) : element.WorldRect;
        if (!box.IsEmpty)
            around = around is { } sofar ? Union(sofar, box) : box;
        foreach (var child in element.Children)
        {
            if (child is UIRect inner && inner.Owner.ActiveSelf)
                Gather(inner, clipped, ref around);
        }
    }

    static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
