namespace Springtail.Content.Screens;

/// <summary>
/// A screen that opens over others, such as a store or the list of missions: for as long as it is open, whatever is
/// drawn beneath it is out of sight, so that its title and buttons never sit on those of the page below. What stays in
/// sight over dialogs (<see cref="ClaimsRoom.OverDialogs"/>, such as the currency bars) stays in sight over it too, and
/// its own pieces are its own. Hiding leaves the pages beneath open and running as they were: when the last screen that
/// covers a piece closes, the piece comes back as it is by then, and a page switched to meanwhile stays where it is.
/// </summary>
public sealed class CoversBeneath : UIComponent
{
    /// <summary>In the order they opened.</summary>
    static readonly List<CoversBeneath> open = [];

    /// <summary>What the open screens keep out of sight between them.</summary>
    static readonly HashSet<UIRect> hidden = [], wanted = [];

    /// <summary>Worked out afresh at each settling, and emptied after it, so that a screen that goes is not held.</summary>
    static readonly HashSet<Transform> kept = [], leading = [];
    static readonly List<UIRect> released = [];

    static CoversBeneath() => Statics.OnReset(() =>
    {
        open.Clear();
        hidden.Clear();
        Forget();
    });

    /// <summary>
    /// Whether this piece is out of sight under a screen that covers it, as of now: a hint or a banner that belongs to a
    /// screen goes while it is.
    /// </summary>
    public static bool Hides(Transform piece)
    {
        for (var at = piece; at != null; at = at.Parent)
        {
            if (at is UIRect { Hidden: true })
                return true;
        }
        return false;
    }

    protected override void OnEnable()
    {
        open.Add(this);
        Settle();
    }

    // What lies beneath changes while it is open: a page is switched to, a bar comes for the tickets just won.
    protected override void OnLateFrame() => Settle();

    protected override void OnDisable()
    {
        open.Remove(this);
        Settle();
    }

    static void Settle()
    {
        wanted.Clear();
        foreach (var cover in open)
            cover.Gather();
        released.Clear();
        foreach (var piece in hidden)
        {
            if (!wanted.Contains(piece))
                released.Add(piece);
        }
        foreach (var piece in released)
        {
            piece.Hidden = false;
            hidden.Remove(piece);
        }
        foreach (var piece in wanted)
        {
            // One that something else hides is not the covers' to bring back.
            if (!piece.Hidden && hidden.Add(piece))
                piece.Hidden = true;
        }
        Forget();
    }

    static void Forget()
    {
        wanted.Clear();
        released.Clear();
        kept.Clear();
        leading.Clear();
    }

    /// <summary>
    /// Walks what is drawn, from the bottom canvas up to this screen, and wants out of sight each largest part of it that
    /// holds nothing that stays in sight. By index, for an interface's enumerator would be made anew at every frame.
    /// </summary>
    void Gather()
    {
        kept.Clear();
        leading.Clear();
        Lead(Transform);
        var claims = Room.Pieces;
        for (var i = 0; i < claims.Count; i++)
        {
            if (claims[i].OverDialogs)
            {
                kept.Add(claims[i].Transform);
                Lead(claims[i].Transform);
            }
        }
        foreach (var canvas in UICanvas.Shown)
        {
            if (Walk(canvas.Transform))
                return;
        }
    }

    /// <summary>Notes the elements around a piece, whose other children may go while the piece stays.</summary>
    static void Lead(Transform piece)
    {
        for (var at = piece.Parent; at != null && leading.Add(at); at = at.Parent)
        {
        }
    }

    /// <summary>Whether the walk has reached this screen: what comes after it is drawn over it.</summary>
    bool Walk(Transform element)
    {
        if (element == Transform)
            return true;
        if (kept.Contains(element))
            return false;
        if (!leading.Contains(element))
        {
            if (element is UIRect piece)
                wanted.Add(piece);
            return false;
        }
        for (var i = 0; i < element.ChildCount; i++)
        {
            if (Walk(element.Children[i]))
                return true;
        }
        return false;
    }
}
