namespace Springtail.Content.Screens;

/// <summary>
/// A piece that can lay itself out in more than one way, in order of preference, such as a row that may become a column
/// or a header that may leave out its picture: it takes the first way that fits the room it is given, and the last when
/// none does. A way fits when everything inside it shows whole, within its layout and the safe area, none of its words
/// and controls comes near the words and controls beside it or the room that a fixed piece claims, and no other way
/// shrinks its texts less for want of width. The ways are tried again, laid out on the spot, whenever the room changes
/// and has come to rest: a new window size, a new text, or the things beside it moved, as the cards of a carousel do
/// under its arrows.
/// </summary>
public sealed class Arrangements : UIComponent
{
    /// <summary>What layout rounding leaves, in pixels.</summary>
    const float Slack = 1.5f;

    /// <summary>What its words and controls keep from those beside them, in canvas units.</summary>
    const float Gap = Theme.Tight / 2;

    /// <summary>Less shrinking than this, in font units, is no reason to prefer one way to another.</summary>
    const float Shrinking = 0.1f;

    /// <summary>Each puts the piece in one of its ways, the most wanted first.</summary>
    public Action[] Ways { get; init; } = [];

    /// <summary>
    /// The parts that the ways move and that must show whole and keep clear, such as a carousel's two arrows, which move
    /// together; by default the piece itself. All else under the piece's parent is what lies beside them.
    /// </summary>
    public UIRect[]? Parts { get; init; }

    /// <summary>The way taken, by its place in <see cref="Ways"/>.</summary>
    public int Chosen { get; private set; }

    static readonly List<UIRect> own = [], beside = [];

    /// <summary>The room as it was when the ways were last tried, and as it was in the frame before.</summary>
    int? tried;
    int lastRoom;

    protected override void OnEnable() => tried = null;

    protected override void OnLateFrame()
    {
        if (Canvas is not { } canvas || Ways.Length == 0)
            return;
        try
        {
            Choose(canvas);
        }
        finally
        {
            // The lists are shared by every piece, and a piece whose screen has gone must not be held by them.
            own.Clear();
            beside.Clear();
        }
    }

    void Choose(UICanvas canvas)
    {
        var room = RoomNow();
        // While it or what lies around it still moves, as a page sliding in or a carousel gliding to its card, the last
        // choice stands.
        var settled = room == lastRoom;
        lastRoom = room;
        if (!settled || tried == room)
            return;
        var (best, least, last) = (Ways.Length - 1, float.PositiveInfinity, -1);
        while (last < Ways.Length - 1 && least > 0)
        {
            Ways[++last]();
            canvas.LayOut();
            if (Squeeze() is { } squeeze && squeeze < least - Shrinking)
                (best, least) = (last, squeeze);
        }
        if (best != last)
        {
            Ways[best]();
            canvas.LayOut();
        }
        Chosen = best;
        tried = lastRoom = RoomNow();
    }

    /// <summary>
    /// What the choice depends on: the window, where it stands and the room its parent has, its own words, and where the
    /// things beside it stand, but not where its own pieces stand, which each way moves.
    /// </summary>
    int RoomNow()
    {
        var room = new HashCode();
        room.Add(Screen.Size);
        room.Add(Rect.WorldRect);
        room.Add(Rect.Opacity);
        if (Rect.Parent is not UIRect parent)
            return room.ToHashCode();
        room.Add(parent.Size);
        Gather(parent);
        foreach (var element in own)
            room.Add(element.Get<UIText>()?.Text);
        foreach (var element in beside)
        {
            room.Add(element.WorldRect);
            room.Add(element.Get<UIText>()?.Text);
        }
        return room.ToHashCode();
    }

    /// <summary>
    /// How much its texts are shrunk for want of width, added up in font units, as it is now laid out; none when it
    /// spoils something: a text that overflows or is cut, a piece that sticks out of its layout or leaves the safe area,
    /// or a word or control over one beside it or over the room that a fixed piece claims.
    /// </summary>
    float? Squeeze()
    {
        if (Rect.Parent is not UIRect parent)
            return 0;
        Gather(parent);
        var area = Screen.SafeArea;
        if (Parts is null && !Holds(area, Rect.WorldRect))
            return null;
        var squeeze = 0f;
        foreach (var element in own)
        {
            if (element.Get<UIText>() is { } text)
            {
                if (text.Overflows || Cut(text))
                    return null;
                squeeze += Shrunk(text);
            }
            if (!Holds(area, element.WorldRect) || SticksOut(element) || Marks(element, out var box) && Crowds(box))
                return null;
        }
        return squeeze;
    }

    /// <summary>
    /// How far a text is shrunk below its own size because the width it is given is short of its line, or of its lines
    /// for a text that wraps. A button's label, in a button of its own size, and a text that only a short height shrinks,
    /// are the same in every way.
    /// </summary>
    static float Shrunk(UIText text) =>
        text.GetInParents<UIControl>() == null && (text.Wraps || text.BlockAt(float.PositiveInfinity).X > text.Rect.Size.X + Slack)
            ? MathF.Max(text.FontSize - text.ShownSize, 0)
            : 0;

    /// <summary>A text that a mask around it cuts, such as a list too short for what it holds.</summary>
    static bool Cut(UIText text)
    {
        var bounds = text.WorldBounds;
        var shown = bounds.Intersection(text.Rect.Clip);
        return shown.Width < bounds.Width - Slack || shown.Height < bounds.Height - Slack;
    }

    /// <summary>
    /// A word or control pushed out of the row or column that placed it, measured where it rests, so that a button's swell
    /// is no fault.
    /// </summary>
    bool SticksOut(UIRect element) =>
        !IsPart(element) && (element.Get<UIText>() != null || element.Get<UIControl>() != null) && element.Parent is UIRect holder && holder.Get<UILayout>() != null && element.Get<UILayoutItem>() is not { Ignored: true }
        && !Holds(holder.Rect, element.Rect with { X = element.Rect.X + element.LocalPosition.X, Y = element.Rect.Y + element.LocalPosition.Y });

    /// <summary>Whether a word or control of its own comes within the gap of one beside it, or of room that a fixed piece claims.</summary>
    bool Crowds(Rect box)
    {
        var inner = box.Grown(Gap * Canvas!.ScaleFactor);
        foreach (var other in beside)
        {
            if (Marks(other, out var theirs) && inner.Overlaps(theirs))
                return true;
        }
        foreach (var claim in Room.Pieces)
        {
            if (claim.Layer is null && !claim.Rect.IsWithin(Rect) && !Rect.IsWithin(claim.Rect) && claim.Box is { } claimed && inner.Overlaps(claimed)
                && !DimmedByOwnDialog(claim.Rect))
                return true;
        }
        return false;
    }

    /// <summary>A piece that the dialog which holds this one is drawn over, and dims: no neighbour while the dialog is open.</summary>
    bool DimmedByOwnDialog(UIRect piece)
    {
        if (Rect.GetInParents<UIModal>() is not { IsRunning: true } dialog || piece.IsWithin(dialog.Rect) || Canvas is not { } canvas
            || piece.GetInParents<UICanvas>() is not { } theirs)
            return false;
        var shown = UICanvas.Shown;
        var (ours, below) = (shown.IndexOf(canvas), shown.IndexOf(theirs));
        return ours != below ? ours > below : canvas.Elements.IndexOf(dialog.Rect) > canvas.Elements.IndexOf(piece);
    }

    /// <summary>Its own pieces apart from those beside it under the same parent; floating layers, which find their own room, are neither.</summary>
    void Gather(UIRect parent)
    {
        own.Clear();
        beside.Clear();
        Gather(parent, within: false);
    }

    void Gather(UIRect element, bool within)
    {
        if (!element.Owner.IsActive || element.Get<FindsRoom>() != null)
            return;
        within |= IsPart(element);
        (within ? own : beside).Add(element);
        foreach (var child in element.Children)
        {
            if (child is UIRect inner)
                Gather(inner, within);
        }
    }

    bool IsPart(UIRect element) => Parts is null ? element == Rect : Array.IndexOf(Parts, element) >= 0;

    /// <summary>A word or a control in sight, and the part of it that shows.</summary>
    static bool Marks(UIRect element, out Rect box)
    {
        box = default;
        if (element.Opacity < Room.Faint || !(element.Get<UIControl>() != null || element.Get<UIText>() is { Text.Length: > 0 }))
            return false;
        box = (element.Get<UIText>() is { } text ? text.WorldBounds : element.WorldRect).Intersection(element.Clip);
        return !box.IsEmpty;
    }

    /// <summary>Whether the inner box lies inside the outer, but for what layout rounding leaves.</summary>
    static bool Holds(Rect outer, Rect inner) => outer.Grown(Slack).Encloses(inner);
}
