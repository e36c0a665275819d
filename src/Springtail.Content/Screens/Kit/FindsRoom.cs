namespace Springtail.Content.Screens;

/// <summary>
/// A place that a floating layer would like: the point of the safe area, in shares from its bottom left, that the layer's
/// own matching point goes to, moved by an offset in canvas units, and how far the layer may stray from there for room.
/// </summary>
public readonly record struct Spot(Vector2 At, Vector2 Offset = default, float Reach = float.PositiveInfinity)
{
    /// <summary>Under the top edge, in the middle: where news is looked for.</summary>
    public static Spot TopCentre(float reach = float.PositiveInfinity) => new(new(0.5f, 1), new(0, -Theme.Tight), reach);

    /// <summary>In the middle of the screen, as a dialog stands.</summary>
    public static Spot Middle => new(new(0.5f, 0.5f));

    /// <summary>At the middle of the right edge.</summary>
    public static Spot RightEdge => new(new(1, 0.5f), new(-Theme.Margin, 0));
}

/// <summary>
/// A floating layer, such as a toast, a hint or a dialog's card: each frame it asks <see cref="Room"/> for the first of its
/// spots that has room, nearest to where it would like to be, and goes there by its anchors, which leaves its own
/// animations their offsets. A layer whose text may wrap narrows before it strays out of reach. Without room anywhere it
/// stands at its first spot, and hides if it says so.
/// </summary>
public sealed class FindsRoom : UIComponent
{
    /// <summary>Narrower widths tried before a spot is given up, between the layer's own width and its narrowest.</summary>
    const int Narrowings = 6;

    public Spot[] Spots { get; init; } = [Spot.Middle];

    /// <summary>The text that wraps as the layer narrows, and the narrowest that the layer may become, in canvas units.</summary>
    public UIText? Wraps { get; init; }
    public float Narrowest { get; init; }

    /// <summary>A dialog dims the screens beneath it, and keeps clear only of what stays in sight over it.</summary>
    public bool IsDialog { get; init; }

    public bool HidesWithoutRoom { get; init; }

    /// <summary>Its anchored position at rest, which its animations leave and come back to.</summary>
    public Vector2 Rest { get; init; }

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

    protected override void OnEnable() => Room.Add(this);

    protected override void OnDisable() => Room.Remove(this);

    protected override void OnLateFrame()
    {
        if (Canvas is not { } canvas || Rect.Parent is not UIRect parent || parent.Size.X <= 0)
            return;
        var scale = parent.WorldRect.Width / parent.Size.X;
        var area = Screen.SafeArea;
        var natural = NaturalWidth();
        foreach (var spot in Spots)
        {
            for (var step = 0; step <= Narrowings; step++)
            {
                var width = Wraps == null || Narrowest >= natural ? natural : natural - step * (natural - Narrowest) / Narrowings;
                var size = new Vector2(width, HeightAt(width));
                var point = area.Min + area.Size * spot.At + spot.Offset * scale;
                var wanted = point - size * scale * spot.At;
                if (Room.Place(size * scale, wanted, area, spot.Reach * scale, Gap * scale, Rect, IsDialog) is { } corner)
                {
                    Put(parent, scale, corner, size, room: true);
                    return;
                }
                if (Wraps == null || Narrowest >= natural)
                    break;
            }
        }
        var first = Spots[0];
        var rest = new Vector2(natural, HeightAt(natural));
        Put(parent, scale, area.Min + area.Size * first.At + first.Offset * scale - rest * scale * first.At, rest, room: false);
    }

    void Put(UIRect parent, float scale, Vector2 corner, Vector2 size, bool room)
    {
        HasRoom = room;
        placed = new(corner, size * scale);
        if (Wraps != null)
            Owner.Get<UILayoutItem>()!.MaxWidth = size.X;
        var anchor = ((corner - parent.WorldRect.Min) / scale - Rest + size * Rect.Pivot) / parent.Size;
        (Rect.AnchorMin, Rect.AnchorMax) = (anchor, anchor);
        if (HidesWithoutRoom)
            (Get<UIGroup>() ?? Owner.Add(new UIGroup())).Alpha = room ? 1 : 0;
    }

    /// <summary>Its width with its text on as few lines as its own widest allows; without a text, as it is.</summary>
    float NaturalWidth() => Wraps == null ? Rect.Size.X : MathF.Min(widest, Around().X + Wraps.BlockAt(float.PositiveInfinity).X);

    /// <summary>How tall it is at a width: what lies around its text, and the text's lines at the width that leaves them.</summary>
    float HeightAt(float width) => Wraps == null ? Rect.Size.Y : Around().Y + Wraps.BlockAt(width - Around().X).Y;

    /// <summary>What the layer takes beside and above its text, as it was last laid out.</summary>
    Vector2 Around() => new(Rect.Size.X - Wraps!.Rect.Size.X, Rect.Size.Y - Wraps.BlockAt(Wraps.Rect.Size.X).Y);
}
