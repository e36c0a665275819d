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
            if (layer.Shown is not { } box)
            {
                yield return (layer, null);
                continue;
            }
            foreach (var claim in claims.ToArray())
            {
                if ((!layer.IsDialog || claim.OverDialogs) && !claim.Rect.IsWithin(layer.Rect) && !layer.Rect.IsWithin(claim.Rect)
                    && claim.Box is { } claimed && box.Grown(-Slack).Overlaps(claimed))
                    yield return (layer, claim);
            }
        }
    }

    /// <summary>Whether a floating layer that shows, other than the piece itself or one inside it, lies over this box.</summary>
    public static bool UnderALayer(UIRect piece, Rect box)
    {
        foreach (var layer in layers)
        {
            if (!layer.Rect.IsWithin(piece) && !piece.IsWithin(layer.Rect) && layer.Shown is { } shown && shown.Overlaps(box))
                return true;
        }
        return false;
    }

    internal static void Add(ClaimsRoom claim) => claims.Add(claim);

    internal static void Remove(ClaimsRoom claim) => claims.Remove(claim);

    internal static void Add(FindsRoom layer) => layers.Add(layer);

    internal static void Remove(FindsRoom layer) => layers.Remove(layer);

    /// <summary>
    /// The lower left corner nearest to <paramref name="wanted"/> for a box of <paramref name="size"/> that lies inside
    /// <paramref name="area"/> and keeps <paramref name="gap"/> from every claim but those of <paramref name="asker"/>,
    /// no farther than <paramref name="reach"/> from where it was wanted; none when there is no such place.
    /// </summary>
    public static Vector2? Place(Vector2 size, Vector2 wanted, Rect area, float reach, float gap, UIRect asker, bool overDialogs)
    {
        blockers.Clear();
        foreach (var claim in claims)
        {
            if ((!overDialogs || claim.OverDialogs) && !claim.Rect.IsWithin(asker) && !asker.IsWithin(claim.Rect) && claim.Box is { } box)
                blockers.Add(box.Grown(gap));
        }
        return Place(size, wanted, area, reach, blockers);
    }

    /// <summary>The search itself: a box that does not fit where it was wanted slides to the nearest edge of a blocker or of the area.</summary>
    public static Vector2? Place(Vector2 size, Vector2 wanted, Rect area, float reach, IReadOnlyList<Rect> taken)
    {
        xs.Clear();
        ys.Clear();
        foreach (var x in (ReadOnlySpan<float>)[wanted.X, area.X, area.Max.X - size.X])
            xs.Add(x);
        foreach (var y in (ReadOnlySpan<float>)[wanted.Y, area.Y, area.Max.Y - size.Y])
            ys.Add(y);
        for (var i = 0; i < taken.Count; i++)
        {
            var box = taken[i];
            xs.Add(box.Max.X);
            xs.Add(box.X - size.X);
            ys.Add(box.Max.Y);
            ys.Add(box.Y - size.Y);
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
        if (box.X < area.X - Slack || box.Y < area.Y - Slack || box.Max.X > area.Max.X + Slack || box.Max.Y > area.Max.Y + Slack)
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
    public static Rect? Bounds(UIRect element)
    {
        Rect? around = null;
        Gather(element, ref around);
        return around;
    }

    static void Gather(UIRect element, ref Rect? around)
    {
        var box = element.WorldRect.Intersection(element.Clip);
        if (!box.IsEmpty)
            around = around is { } sofar ? Union(sofar, box) : box;
        foreach (var child in element.Children)
        {
            if (child is UIRect inner && inner.Owner.ActiveSelf)
                Gather(inner, ref around);
        }
    }

    static Rect Union(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
