namespace Springtail.Content.Screens;

/// <summary>Which ways a floating layer may move from its spot to find room.</summary>
public enum Slide { Any, Sideways, UpOrDown }

/// <summary>
/// A place that a floating layer would like: the point of the safe area, in shares from its bottom left, that the layer's
/// own matching point goes to, moved by an offset in canvas units; how far the layer may stray from there for room, and
/// which ways.
/// </summary>
public readonly record struct Spot(Vector2 At, Vector2 Offset = default, float Reach = float.PositiveInfinity, Slide Slides = Slide.Any)
{
    /// <summary>Under the top edge, in the middle: where news is looked for.</summary>
    public static Spot TopCentre(float reach = float.PositiveInfinity) => new(new(0.5f, 1), new(0, -Theme.Tight), reach);

    /// <summary>In the middle of the screen, as a dialog stands, and up or down from there.</summary>
    public static Spot Middle => new(new(0.5f, 0.5f), Slides: Slide.UpOrDown);

    /// <summary>At the middle of the right edge, and up or down along it.</summary>
    public static Spot RightEdge => new(new(1, 0.5f), new(-Theme.Margin, 0), Slides: Slide.UpOrDown);
}

/// <summary>
/// A floating layer, such as a toast, a hint or a dialog's card: each frame it asks <see cref="Room"/> for the first of its
/// spots that has room, nearest to where it would like to be, and goes there by its anchors, which leaves its own
/// animations their offsets. What hangs over its edges, such as a dialog's cross, comes with it. A layer whose text may
/// wrap narrows before it strays out of reach. Without room anywhere it stands at its first spot, below what lies above it
/// as far as the window allows, and hides if it says so.
/// </summary>
public sealed class FindsRoom : UIComponent
{
    /// <summary>Narrower widths tried before a spot is given up, between the layer's own width and its narrowest.</summary>
    const int Narrowings = 6;

    public Spot[] Spots { get; set; } = [Spot.Middle];

    /// <summary>The text that wraps as the layer narrows, and the narrowest that the layer may become, in canvas units.</summary>
    public UIText? Wraps { get; init; }
    public float Narrowest { get; init; }

    /// <summary>A dialog dims the screens beneath it, and keeps clear only of what stays in sight over it.</summary>
    public bool IsDialog { get; init; }

    public bool HidesWithoutRoom { get; init; }

    /// <summary>Its anchored position at rest, which its animations leave and come back to.</summary>
    public Vector2 Rest { get; init; }

    /// <summary>
    /// A layer that also claims room, such as the chest's card on the main menu, keeps clear of the fixed pieces and of the
    /// layers that rank above it, and the layers ranked below keep clear of it: so two layers never chase each other.
    /// </summary>
    public int Rank { get; init; }

    /// <summary>The kept distance from claimed boxes, in canvas units.</summary>
    public float Gap { get; init; } = Theme.Tight;

    float widest = float.PositiveInfinity;

    public bool HasRoom { get; private set; } = true;

    /// <summary>Where it was put at rest, in screen pixels, while it shows.</summary>
    public Rect? Shown => HasRoom && InSight ? placed : null;

    public bool InSight => Owner.IsActive && Rect.Opacity > Room.Faint && !placed.IsEmpty;

    Rect placed;

    protected override void OnCreate()
    {
        if (Owner.Get<UILayoutItem>() is { MaxWidth: > 0 } item)
            widest = item.MaxWidth;
    }

    /// <summary>It claims the room that it finds, for the layers ranked below it.</summary>
    public bool ClaimsToo { get; private set; }

    protected override void OnEnable()
    {
        ClaimsToo = Get<ClaimsRoom>() != null;
        Room.Add(this);
    }

    protected override void OnDisable() => Room.Remove(this);

    protected override void OnLateFrame()
    {
        if (Canvas is null || Rect.Parent is not UIRect parent || parent.Size.X <= 0)
            return;
        var scale = parent.WorldRect.Width / parent.Size.X;
        var area = Screen.SafeArea;
        var natural = NaturalWidth();
        var (below, above) = Overhang();
        foreach (var spot in Spots)
        {
            for (var step = 0; step <= Narrowings; step++)
            {
                var width = Wraps == null || Narrowest >= natural ? natural : natural - step * (natural - Narrowest) / Narrowings;
                var size = new Vector2(width, HeightAt(width));
                var box = size * scale + below + above;
                var wanted = area.Min + area.Size * spot.At + spot.Offset * scale - box * spot.At;
                if (Room.Place(box, wanted, area, spot.Reach * scale, spot.Slides, Gap * scale, this) is { } corner)
                {
                    Put(parent, scale, new(corner, box), below, size, room: true);
                    return;
                }
                if (Wraps == null || Narrowest >= natural)
                    break;
            }
        }
        // Without room, it comes down below what it lies under as far as the window allows.
        var first = Spots[0];
        var rest = new Vector2(natural, HeightAt(natural));
        var whole = rest * scale + below + above;
        var start = area.Min + area.Size * first.At + first.Offset * scale - whole * first.At;
        Put(parent, scale, new(new(start.X, Room.Lowered(new(start, whole), area, Gap * scale, this)), whole), below, rest, room: false);
    }

    /// <param name="box">What it takes with what hangs over its edges, in screen pixels.</param>
    void Put(UIRect parent, float scale, Rect box, Vector2 below, Vector2 size, bool room)
    {
        HasRoom = room;
        placed = box;
        if (Wraps != null)
            Owner.Get<UILayoutItem>()!.MaxWidth = size.X;
        var anchor = ((box.Min + below - parent.WorldRect.Min) / scale - Rest + size * Rect.Pivot) / parent.Size;
        (Rect.AnchorMin, Rect.AnchorMax) = (anchor, anchor);
        if (HidesWithoutRoom)
            (Get<UIGroup>() ?? Owner.Add(new UIGroup())).Alpha = room ? 1 : 0;
    }

    /// <summary>How far what it shows reaches past its own box, below and to the left, and above and to the right, in screen pixels.</summary>
    (Vector2 Below, Vector2 Above) Overhang()
    {
        var own = Rect.WorldRect;
        return Room.Bounds(Rect, clipped: false) is { } all ? (own.Min - all.Min, all.Max - own.Max) : (Vector2.Zero, Vector2.Zero);
    }

    /// <summary>Its width with its text on as few lines as its own widest allows; without a text, as it is.</summary>
    float NaturalWidth() => Wraps == null ? Rect.Size.X : MathF.Min(widest, Around().X + Wraps.BlockAt(float.PositiveInfinity).X);

    /// <summary>How tall it is at a width: what lies around its text, and the text's lines at the width that leaves them.</summary>
    float HeightAt(float width) => Wraps == null ? Rect.Size.Y : Around().Y + Wraps.BlockAt(width - Around().X).Y;

    /// <summary>What the layer takes beside and above its text, as it was last laid out.</summary>
    Vector2 Around() => new(Rect.Size.X - Wraps!.Rect.Size.X, Rect.Size.Y - Wraps.BlockAt(Wraps.Rect.Size.X).Y);
}
