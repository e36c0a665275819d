namespace Springtail.Content.Screens;

// How a screen's pieces take part in the rule of room: see Room.
public static partial class Kit
{
    /// <summary>A fixed piece: floating layers keep clear of the box it takes, and of whatever shows inside it.</summary>
    public static SceneObject Claims(this SceneObject piece, bool overDialogs = false) => piece.With(new ClaimsRoom { OverDialogs = overDialogs });

    /// <summary>A floating layer that goes to the first of these spots with room, as near to it as there is room.</summary>
    public static SceneObject Floats(this SceneObject layer, params Spot[] spots) =>
        layer.With(new FindsRoom { Spots = spots, Rest = layer.Rect().AnchoredPosition });

    /// <summary>A screen that opens over others: what is drawn beneath it is out of sight while it is open.</summary>
    public static SceneObject Covers(this SceneObject screen) => screen.With(new CoversBeneath());

    /// <summary>
    /// A fixed piece that lines up in a corner with the others there, by the room it has; its place counts from the
    /// corner out, and pieces of a group keep to one line where one has room for them. Give it a claim too, so that the rest
    /// keep clear of it.
    /// </summary>
    public static SceneObject InCorner(this SceneObject piece, Corner corner, int place, int? group = null)
    {
        piece.Pinned(corner.At.X, corner.At.Y);
        return piece.With(new StandsInCorner { Corner = corner, Order = place, Group = group ?? -1 - place, Rest = piece.Rect().AnchoredPosition });
    }

    /// <summary>A piece laid out in the first of these ways that fits the room it is given, the most wanted first.</summary>
    public static SceneObject Arranged(this SceneObject piece, params Action[] ways) => piece.With(new Arrangements { Ways = ways });

    /// <summary>A piece that steps out of sight while a floating layer lies over it.</summary>
    public static SceneObject GivesWay(this SceneObject piece) => (piece.Get<UIGroup>() is null ? piece.With(new UIGroup()) : piece).With(new GivesWay());
}
