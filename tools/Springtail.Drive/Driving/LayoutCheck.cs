namespace Springtail.Drive;

/// <summary>
/// Looks over what is in view for what a player would take for a mistake: texts that are cut off, overlap, leave the
/// window or cannot be read; controls, icons and texts that their layout could not make room for, or that leave the
/// window; controls over another's text; and pieces of one screen over the cards of another.
/// </summary>
public static class LayoutCheck
{
    const float SmallestFontSize = 16;

    /// <summary>A line's box holds this share of the font size as blank above and below its letters.</summary>
    const float Leading = 0.2f;

    /// <summary>What layout rounding leaves, in pixels; nothing a player could see.</summary>
    const float Slack = 1.5f;

    const float FaintestVisible = 0.05f;

    /// <summary>
    /// What moves is judged only within its own layout: a toast on its way in or a mark on its way to its bar may
    /// overlap, or leave the window, for a moment.
    /// </summary>
    public static List<string> Faults(Func<UIRect, bool>? isMoving = null)
    {
        var still = (UIRect element) => isMoving?.Invoke(element) != true;
        var texts = Sight.Texts().ToList();
        var stillTexts = texts.Where(text => still(text.Rect)).ToList();
        var overlaps = stillTexts.SelectMany((text, index) => stillTexts.Skip(index + 1)
            .Where(other => Ink(text).Intersection(text.Rect.Clip).Overlaps(Ink(other).Intersection(other.Rect.Clip)))
            .Select(other => $"{Describe(text)} overlaps {Describe(other)}"));
        var shown = Sight.Elements().Where(IsLookedAt).ToList();
        var pieces = shown.Where(IsPiece).ToList();
        var stillPieces = pieces.Where(still).ToList();
        return
        [
            .. texts.SelectMany(text => Faults(text, still(text.Rect)).Select(fault => $"{Describe(text)} {fault}")),
            .. overlaps,
            .. pieces.SelectMany(piece => Faults(piece, still(piece)).Select(fault => $"{Describe(piece)} {fault}")),
            .. Covers([.. stillPieces.Where(piece => piece.Has<UIControl>() && Sight.IsInView(piece))], [.. stillPieces.Select(LabelOf).OfType<UIText>()]),
            .. LiesOver(stillPieces, [.. shown.Where(card => IsCard(card) && still(card))]),
            .. Crowding(),
        ];
    }

    /// <summary>
    /// A floating layer over the room that a fixed piece claims, one that found no room, or two fixed pieces whose room
    /// overlaps: the rule of room fell short.
    /// </summary>
    public static IEnumerable<string> Crowding() =>
    [
        .. Room.Crowding().Select(crowded => crowded.Piece is { } piece
            ? $"{Describe(crowded.Layer.Rect)} lies over the room of {Describe(piece.Rect)}"
            : $"{Describe(crowded.Layer.Rect)} found no room"),
        .. Room.Clashes().Select(clash => $"{Describe(clash.Piece.Rect)} {clash.Piece.Box} and {Describe(clash.Other.Rect)} {clash.Other.Box} claim the same room"),
    ];

    static IEnumerable<string> Faults(UIText text, bool still)
    {
        if (text.Text.Contains("${"))
            yield return "has an unfilled placeholder";
        if (text.Text.Any(character => !char.IsWhiteSpace(character) && !text.Font.CanShow(character)))
            yield return "has a character that the typeface lacks";
        if (text.ShownSize < SmallestFontSize)
            yield return "is too small to read";
        // Lists and fields show a part of their content by design.
        if (text.GetInParents<UITextField>() != null)
            yield break;
        if (text.Overflows)
            yield return "does not fit its box";
        if (!still)
            yield break;
        var hidden = Ink(text).Size - Ink(text).Intersection(text.Rect.Clip).Size;
        var list = Sight.ListOf(text.Rect);
        if ((hidden.X > 1 && list is not { Horizontal: true }) || (hidden.Y > 1 && list is not { Horizontal: false }))
            yield return text.Rect.Clip == Screen.SafeArea ? "leaves the window" : "is cut off";
    }

    /// <summary>
    /// A control, icon or text that a row, column or grid placed must lie inside it, and inside each layout that placed
    /// that one in turn: one that sticks out has been pushed off its card by a neighbour too wide for the room. Anything
    /// outside a list must lie inside the window.
    /// </summary>
    static IEnumerable<string> Faults(UIRect piece, bool still)
    {
        // Measured in each layout's own space, so that a piece that sways or swells by design is judged where it rests.
        var box = InParent(piece, piece.Rect);
        for (var placed = piece; LayoutAround(placed) is { } layout; placed = layout, box = InParent(layout, box))
        {
            if (!Holds(layout.Rect, box))
            {
                yield return $"sticks out of {layout.Owner.Path}";
                break;
            }
        }
        if (still && !piece.Has<UIText>() && Sight.ListOf(piece) == null && !Holds(Screen.SafeArea, piece.WorldRect))
            yield return "leaves the window";
    }

    /// <summary>A control drawn over a text that is not its own hides some of it, whether or not the text's middle still shows.</summary>
    static IEnumerable<string> Covers(List<UIRect> controls, List<UIText> texts) =>
        from control in controls
        from text in texts
        where !text.Rect.IsWithin(control) && !control.IsWithin(text.Rect) && Sight.IsAbove(control, text.Rect)
            && (Sight.CoverOf(text.Rect) is not { } cover || cover.IsWithin(control))
            && Ink(text).Intersection(text.Rect.Clip).Intersection(control.WorldRect.Grown(-Slack)) is { IsEmpty: false }
        select $"{Describe(control)} covers {Describe(text)}";

    /// <summary>
    /// A piece of one screen drawn over a card of another, such as a badge of the bars over the corner of a box. Within a
    /// screen, or a part laid out as one, pieces may lie over cards by design, as a carousel's arrows over its cards.
    /// </summary>
    static IEnumerable<string> LiesOver(List<UIRect> pieces, List<UIRect> cards) =>
        from piece in pieces
        from card in cards
        where Sight.IsAbove(piece, card) && !piece.IsWithin(card)
            && piece.WorldRect.Intersection(piece.Clip).Intersection(card.WorldRect.Intersection(card.Clip)).Grown(-Slack) is { IsEmpty: false }
            && !ComeAsOne(CommonAncestor(piece, card))
        select $"{Describe(piece)} lies over {Describe(card)}";

    static bool ComeAsOne(Transform? shared)
    {
        for (var node = shared; node != null; node = node.Parent)
        {
            if (node.Get<UILayout>() != null || node.Get<Entrance>() != null)
                return true;
        }
        return false;
    }

    static Transform? CommonAncestor(Transform one, Transform other)
    {
        var line = new HashSet<Transform>();
        for (var node = one; node != null; node = node.Parent)
            line.Add(node);
        var shared = other;
        while (shared != null && !line.Contains(shared))
            shared = shared.Parent;
        return shared;
    }

    /// <summary>A panel that takes the pointer, as a card or a bar does.</summary>
    static bool IsCard(UIRect element) =>
        element.Get<UIImage>() is { IsRunning: true, Mode: ImageMode.Sliced, BlocksPointer: true, Alpha: > FaintestVisible } && !element.Has<UIControl>();

    /// <summary>What a player sees as a thing of its own: a control, an icon or a text, but not a bare box or a card.</summary>
    static bool IsPiece(UIRect element) =>
        element.Has<UIControl>()
        || element.Get<UIImage>() is { IsRunning: true, Alpha: > FaintestVisible } image && (image.Sprite != null || image.Texture != null) && image.Mode != ImageMode.Sliced
        || LabelOf(element) != null;

    /// <summary>Not scrolled away, and not behind a dialog, though perhaps under a card that it was pushed onto.</summary>
    static bool IsLookedAt(UIRect element) =>
        Sight.IsInClip(element) && (Sight.CoverOf(element) is not { } cover || cover.GetInParents<UIModal>() == null);

    static UIText? LabelOf(UIRect element) =>
        element.Get<UIText>() is { IsRunning: true, Alpha: > FaintestVisible } text && !string.IsNullOrWhiteSpace(text.Text) ? text : null;

    /// <summary>The element whose layout gave this one its place, if one did.</summary>
    static UIRect? LayoutAround(UIRect element) =>
        element.Parent is UIRect parent && parent.Get<UILayout>() is { IsRunning: true } && element.Get<UILayoutItem>() is not { Ignored: true }
            ? parent
            : null;

    static Rect InParent(UIRect element, Rect local) =>
        local with { X = local.X + element.LocalPosition.X, Y = local.Y + element.LocalPosition.Y };

    /// <summary>Whether the inner box lies inside the outer, but for what layout rounding leaves.</summary>
    static bool Holds(Rect outer, Rect inner) => outer.Grown(Slack).Encloses(inner);

    static bool Has<T>(this UIRect element) where T : SceneComponent => element.Get<T>() is { IsRunning: true };

    static Rect Ink(UIText text)
    {
        var (box, blank) = (text.WorldBounds, text.ShownSize * Leading * text.Rect.WorldScale.Y);
        return box with { Y = box.Y + blank, Height = box.Height - 2 * blank };
    }

    static string Describe(UIText text) => $"\"{text.Text}\" ({text.Owner.Path})";

    static string Describe(UIRect element) => element.Get<UIText>() is { } text ? Describe(text) : $"{element.Name} ({element.Owner.Path})";
}
