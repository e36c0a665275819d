using System.Runtime.CompilerServices;

namespace Springtail.Content.Screens;

/// <summary>
/// A corner of the screen whose fixed pieces, such as the currency bars or the main menu's rows of buttons, line up from
/// it by the room that they have rather than by the window's shape: each piece in sight goes after the one before it, on
/// the same line while the line has room, and otherwise on a new line further from the corner. A line has room for a
/// piece while the piece keeps inside the safe area and clear of the room that other pieces claim; a line of its own that
/// meets something in its way, such as the play button, goes past it. So a window that has room keeps everything on the
/// first line, and a narrow one stacks what does not fit. The pieces need not share a parent, so long as their parents
/// cover the screen alike; each moves by its anchors, which leaves its animations their offsets.
/// </summary>
public sealed class Corner
{
    /// <summary>How many times a line goes past what stands in its way before it is left where it is.</summary>
    const int Passes = 8;

    readonly List<StandsInCorner> pieces = [], shown = [];
    readonly List<Rect> blockers = [];
    int laidOutAt = -1;
    int? laidOutFor;

    static readonly Comparison<StandsInCorner> ByOrder = (one, other) => one.Order.CompareTo(other.Order);

    /// <summary>The corner, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 At { get; init; }

    /// <summary>From the corner of the screen to that of the first piece, in canvas units.</summary>
    public Vector2 Inset { get; init; } = new(Theme.Margin);

    /// <summary>Between two pieces of a line, and between two lines, in canvas units.</summary>
    public float Spacing { get; init; } = Theme.Gap;
    public float LineGap { get; init; } = Theme.Tight;

    /// <summary>The kept distance from what other pieces claim, in canvas units.</summary>
    public float Gap { get; init; } = Theme.Tight;

    /// <summary>The most pieces on a line, which reads as one row where there is room for it.</summary>
    public int MostAcross { get; init; } = int.MaxValue;

    /// <summary>The most of the safe area's width that a line may take, leaving the rest of the edge to the other corner.</summary>
    public float Share { get; init; } = 1;

    /// <summary>
    /// Whether it keeps clear of what other pieces claim. One that stays in sight over everything, as the bars do, does
    /// not: the others keep clear of it.
    /// </summary>
    public bool Heeds { get; init; } = true;

    /// <summary>Of two corners whose pieces could meet, the one ranked lower keeps clear of the other's.</summary>
    public int Rank { get; init; }

    internal void Add(StandsInCorner piece) => pieces.Add(piece);

    internal void Remove(StandsInCorner piece) => pieces.Remove(piece);

    /// <summary>Forgets its pieces, for a corner that outlives the game that built them.</summary>
    internal void Clear() => pieces.Clear();

    /// <summary>Once a frame, at the first of its pieces to ask.</summary>
    internal void LayOut()
    {
        if (laidOutAt == GameTime.FrameCount)
            return;
        laidOutAt = GameTime.FrameCount;
        shown.Clear();
        foreach (var piece in pieces)
        {
            if (piece.Owner.IsActive && piece.Rect.Parent is UIRect { Size.X: > 0 })
                shown.Add(piece);
        }
        if (shown.Count == 0)
            return;
        shown.Sort(ByOrder);
        var area = ((UIRect)shown[0].Rect.Parent!).WorldRect.Intersection(Screen.SafeArea);
        var scale = area.Width > 0 ? ((UIRect)shown[0].Rect.Parent!).WorldRect.Width / ((UIRect)shown[0].Rect.Parent!).Size.X : 0;
        if (scale <= 0)
            return;
        Gather(shown, scale);
        // Where nothing that the places follow from has changed, the pieces stand where they were put: so a corner that
        // stays as it is, as in play, costs a frame no more than a look.
        var room = RoomNow(shown, area, scale);
        if (room == laidOutFor)
            return;
        laidOutFor = room;
        Place(shown, area, scale);
    }

    /// <summary>Lines up the pieces in sight, in order, from the corner.</summary>
    void Place(List<StandsInCorner> shown, Rect area, float scale)
    {
        var flow = new Flow(this, area, scale, Share * (area.Width / scale - 2 * Inset.X));
        for (var first = 0; first < shown.Count;)
        {
            var next = first + 1;
            while (next < shown.Count && shown[next].Group == shown[first].Group)
                next++;
            var group = shown.GetRange(first, next - first).Select(piece => (piece, Extent(piece, scale))).ToList();
            // Whole where it stands, or whole on a line of its own, past what stands in the way; piece by piece only when no
            // line holds it all.
            var chosen = flow.Whole(group, newLine: false) ?? flow.Whole(group, newLine: true) ?? flow.Parted(group);
            flow = chosen.After;
            foreach (var (piece, start, edge) in chosen.Places)
                Put(piece, area, scale, start, edge);
            first = next;
        }
    }

    /// <summary>
    /// Where a corner's pieces have got to: the far end of the last one on the line, where the line starts from the
    /// corner's edge and how deep it is so far, and how many pieces it holds; all in canvas units.
    /// </summary>
    readonly record struct Flow(Corner Corner, Rect Area, float Scale, float Widest, float Across = 0, float Down = 0, float Depth = 0, int OnLine = 0)
    {
        /// <summary>
        /// The group on one line, this one or a new one; a new line goes past what stands in its way. None when the group
        /// does not fit so.
        /// </summary>
        public Placing? Whole(List<(StandsInCorner Piece, PieceExtent Extent)> group, bool newLine)
        {
            if (newLine && OnLine == 0)
                return null;
            var start = newLine ? Break() : this;
            for (var pass = 0; pass <= Passes; pass++)
            {
                var (flow, places, beyond) = (start, new List<(StandsInCorner, float, float)>(), (float?)null);
                foreach (var (piece, extent) in group)
                {
                    var at = flow.OnLine == 0 ? 0 : flow.Across + Corner.Spacing;
                    if (flow.OnLine >= Corner.MostAcross || at + extent.Size.X > Widest + Slack)
                        return null;
                    if (Corner.Blocked(Corner.Box(Area, Scale, at, flow.Down, extent), Area, Scale, flow.Down, extent.Lead) is { } past)
                        beyond = MathF.Max(beyond ?? past, past);
                    places.Add(flow.Take(piece, extent, out flow));
                }
                if (beyond is not { } further)
                    return new(places, flow);
                // Only a line of its own may go further from the corner.
                if (start.OnLine > 0)
                    return null;
                start = start with { Down = further };
            }
            return null;
        }

        /// <summary>The group piece by piece, each on the line where it stands while it fits there, and otherwise on a new one.</summary>
        public Placing Parted(List<(StandsInCorner Piece, PieceExtent Extent)> group)
        {
            var (flow, places) = (this, new List<(StandsInCorner, float, float)>());
            foreach (var (piece, extent) in group)
            {
                if (flow.OnLine > 0 && !flow.Fits(extent))
                    flow = flow.Break();
                if (flow.OnLine == 0)
                    flow = flow.Risen(extent);
                places.Add(flow.Take(piece, extent, out flow));
            }
            return new(places, flow);
        }

        bool Fits(PieceExtent extent)
        {
            var start = Across + Corner.Spacing;
            return OnLine < Corner.MostAcross && start + extent.Size.X <= Widest + Slack && Corner.Blocked(Corner.Box(Area, Scale, start, Down, extent), Area, Scale, Down, extent.Lead) == null;
        }

        Flow Break() => this with { Across = 0, Down = Down + Depth + Corner.LineGap, Depth = 0, OnLine = 0 };

        /// <summary>A piece that starts a line and still meets another's room goes past it.</summary>
        Flow Risen(PieceExtent extent)
        {
            var down = Down;
            for (var pass = 0; pass < Passes && Corner.Blocked(Corner.Box(Area, Scale, 0, down, extent), Area, Scale, down, extent.Lead) is { } beyond; pass++)
                down = beyond;
            return this with { Down = down };
        }

        (StandsInCorner, float, float) Take(StandsInCorner piece, PieceExtent extent, out Flow after)
        {
            var start = OnLine == 0 ? 0 : Across + Corner.Spacing;
            after = this with { Across = start + extent.Size.X, Depth = MathF.Max(Depth, extent.Size.Y + extent.Trail), OnLine = OnLine + 1 };
            return (piece, start, Down);
        }
    }

    /// <summary>Where each piece of a group goes, across and from the corner's edge to its own, and where that leaves the corner.</summary>
    readonly record struct Placing(List<(StandsInCorner Piece, float Start, float Edge)> Places, Flow After);

    /// <summary>
    /// What the places follow from: the area and its scale, each piece in sight with its size, what hangs over its edges
    /// and the parent that it is placed in, and what the pieces keep clear of.
    /// </summary>
    int RoomNow(List<StandsInCorner> shown, Rect area, float scale)
    {
        var room = new HashCode();
        room.Add(area);
        room.Add(scale);
        foreach (var piece in shown)
        {
            room.Add(RuntimeHelpers.GetHashCode(piece));
            room.Add(piece.Rect.Size);
            room.Add(Extent(piece, scale));
            var parent = (UIRect)piece.Rect.Parent!;
            room.Add(parent.WorldRect);
            room.Add(parent.Size);
        }
        foreach (var blocker in blockers)
            room.Add(blocker);
        return room.ToHashCode();
    }

    /// <summary>The room that the pieces keep clear of: other pieces' claims on the same plane, and corners ranked above.</summary>
    void Gather(List<StandsInCorner> shown, float scale)
    {
        blockers.Clear();
        if (!Heeds)
            return;
        // By index, for an interface's enumerator would be made anew at every call.
        var claims = Room.Pieces;
        for (var i = 0; i < claims.Count; i++)
        {
            var claim = claims[i];
            if (claim.Box is not { } box || claim.Layer != null || Shares(shown, claim))
                continue;
            if (claim.Get<StandsInCorner>() is { } other && (other.Corner == this || other.Corner.Rank <= Rank))
                continue;
            // A dialog's own pieces lie over the screens beneath it, and need no room of theirs.
            if (claim.GetInParents<UIModal>() is { } dialog && !shown[0].Rect.IsWithin(dialog.Rect))
                continue;
            blockers.Add(box.Grown(Gap * scale));
        }
    }

    /// <summary>Whether the claim is one of the pieces, or a part of one, or holds one.</summary>
    static bool Shares(List<StandsInCorner> shown, ClaimsRoom claim)
    {
        foreach (var piece in shown)
        {
            if (claim.Rect.IsWithin(piece.Rect) || piece.Rect.IsWithin(claim.Rect))
                return true;
        }
        return false;
    }

    /// <summary>
    /// How far from the corner's edge a line would have to start for the box to pass what it meets, in canvas units, when
    /// what hangs over the piece's edge on the corner's side takes <paramref name="lead"/> of it; none when it meets nothing.
    /// </summary>
    float? Blocked(Rect box, Rect area, float scale, float down, float lead = 0)
    {
        float? past = null;
        foreach (var blocker in blockers)
        {
            if (!box.Grown(-Slack).Overlaps(blocker))
                continue;
            var edge = At.Y > 0.5f ? area.Max.Y - blocker.Y : blocker.Max.Y - area.Y;
            past = MathF.Max(past ?? 0, edge / scale - Inset.Y + lead);
        }
        return past is { } beyond && beyond > down ? beyond : null;
    }

    /// <summary>What a piece takes, with what hangs over its edges, in screen pixels, on the line that starts at <paramref name="down"/>.</summary>
    Rect Box(Rect area, float scale, float start, float down, PieceExtent extent)
    {
        var size = extent.Size;
        var x = At.X > 0.5f ? area.Max.X - (Inset.X + start + size.X) * scale : area.X + (Inset.X + start) * scale;
        var y = At.Y > 0.5f ? area.Max.Y - (Inset.Y + down + size.Y) * scale : area.Y + (Inset.Y + down) * scale;
        return new(x - extent.Below.X * scale, y - extent.Below.Y * scale, (size.X + extent.Below.X + extent.Above.X) * scale,
            (size.Y + extent.Below.Y + extent.Above.Y) * scale);
    }

    /// <param name="edge">From the corner's edge to the piece's own, in canvas units.</param>
    void Put(StandsInCorner piece, Rect area, float scale, float start, float edge)
    {
        var rect = piece.Rect;
        var parent = (UIRect)rect.Parent!;
        var sign = Vector2.One - 2 * At;
        // Where the piece's corner goes, in the parent's units from its bottom left.
        var corner = (area.Min + area.Size * At - parent.WorldRect.Min) / scale + sign * (Inset + new Vector2(start, edge));
        var anchor = (corner - piece.Rest - rect.Size * (At - rect.Pivot)) / parent.Size;
        (rect.AnchorMin, rect.AnchorMax) = (anchor, anchor);
    }

    /// <summary>
    /// A piece's own size, and what hangs over its edges below and to the left and above and to the right, in canvas
    /// units, as it was last laid out; along a line only its own width counts, for a caption wider than its button hangs
    /// into the spacing.
    /// </summary>
    readonly record struct PieceExtent(Vector2 Size, Vector2 Below, Vector2 Above, float Lead, float Trail);

    PieceExtent Extent(StandsInCorner piece, float scale)
    {
        var own = piece.Rect.WorldRect;
        if (Room.Bounds(piece.Rect, clipped: false) is not { } all)
            return new(piece.Rect.Size, Vector2.Zero, Vector2.Zero, 0, 0);
        var (below, above) = (Vector2.Max((own.Min - all.Min) / scale, Vector2.Zero), Vector2.Max((all.Max - own.Max) / scale, Vector2.Zero));
        // What comes first from the corner's edge, and what comes last.
        var (lead, trail) = At.Y > 0.5f ? (above.Y, below.Y) : (below.Y, above.Y);
        return new(piece.Rect.Size, below, above, lead, trail);
    }

    /// <summary>What layout rounding leaves, in pixels.</summary>
    const float Slack = 0.5f;
}

/// <summary>A fixed piece that takes its place in a <see cref="Corner"/>.</summary>
public sealed class StandsInCorner : UIComponent
{
    public Corner Corner { get; init; } = null!;

    /// <summary>Its place among the corner's pieces, from the corner out.</summary>
    public int Order { get; init; }

    /// <summary>Pieces of one group, such as a row of buttons of one colour, keep to one line while one has room for them all.</summary>
    public int Group { get; init; }

    /// <summary>Its anchored position at rest, which its animations leave and come back to.</summary>
    public Vector2 Rest { get; init; }

    protected override void OnEnable() => Corner.Add(this);

    protected override void OnDisable() => Corner.Remove(this);

    protected override void OnLateFrame() => Corner.LayOut();
}
