namespace Springtail.Content.Screens;

/// <summary>
/// A fixed piece, such as the currency bars, a corner's buttons with their captions or a page's header: the box that it
/// and everything shown inside it take is kept clear of floating layers. A piece that fades itself keeps its room; one
/// whose screen is faded or switched off gives it up.
/// </summary>
public sealed class ClaimsRoom : UIComponent
{
    /// <summary>Stays in sight over a dialog, as the currency bars do, so that a dialog keeps clear of it too.</summary>
    public bool OverDialogs { get; init; }

    /// <summary>Where it is now, or none while it is out of sight.</summary>
    public Rect? Box => Owner.IsActive && (Rect.Parent as UIRect)?.Opacity is not < Room.Faint ? Room.Bounds(Rect) : null;

    /// <summary>The floating layer that this piece is, if it is one.</summary>
    internal FindsRoom? Layer { get; private set; }

    /// <summary>
    /// The piece gives way (<see cref="GivesWay"/>): a passing layer, such as a toast, may lie over it while the piece steps
    /// out of sight, but a layer that stands in for a fixed piece, and so would hide it for good, keeps clear of it.
    /// </summary>
    internal bool Yields { get; private set; }

    protected override void OnEnable()
    {
        Layer = Get<FindsRoom>();
        Yields = Get<GivesWay>() != null;
        Room.Add(this);
    }

    protected override void OnDisable() => Room.Remove(this);
}
