using static Springtail.Core.Game.CharacterController;

namespace Springtail.Content.Screens;

/// <summary>One pad for each trick that the player owns. A press anywhere else is the tuck.</summary>
static class TrickPads
{
    const float PadSize = 72;

    /// <summary>Every trick but the tuck, with its pose and what it scores.</summary>
    public static readonly (string Id, Tuck Pose, string Name, int Points)[] Tricks =
    [
        ("trick_pike", Tuck.Pike, "Pike", 150),
        ("trick_layout", Tuck.Layout, "Layout", 200),
        ("trick_grab", Tuck.Grab, "Grab", 200),
        ("trick_graboneleg", Tuck.GrabOneLeg, "One-leg grab", 250),
        ("trick_airwalk", Tuck.Airwalk, "Airwalk", 300),
        ("trick_airswim", Tuck.Airswim, "Airswim", 300),
        ("trick_lazy", Tuck.Lazy, "Lazy", 350),
        ("trick_spin", Tuck.Spin, "Spin", 400),
        ("trick_superhero", Tuck.Superhero, "Superhero", 450),
        ("trick_relax", Tuck.Relax, "Relax", 500),
    ];

    public static SceneObject Build(TouchAreas pads)
    {
        pads.tuckTouchAreas = [.. Tricks.Select(trick => new TouchArea { area = Pad(trick.Id), tuck = trick.Pose, openWithTrickId = trick.Id })];
        var grid = Grid(PadSize, PadSize, [.. pads.tuckTouchAreas.Select(pad => pad.area.Owner)]).Named("TrickPads");
        grid.Get<UIGrid>()!.Spacing = new(Theme.Tight);
        return grid.With(new EvenRows()).Pinned(0.5f, 0).With(pads).Claims().Inactive();
    }

    /// <summary>One row where the window is wide enough, or else rows of nearly the same length, never a lone pad below.</summary>
    sealed class EvenRows : UIComponent
    {
        protected override void OnLateFrame()
        {
            var shown = 0;
            foreach (var child in Owner.Transform.Children)
                shown += child.Owner.ActiveSelf ? 1 : 0;
            if (Canvas is not { } canvas || shown == 0)
                return;
            var fit = Math.Max(1, (int)((canvas.Rect.Size.X - 2 * Theme.Margin + Theme.Tight) / (PadSize + Theme.Tight)));
            var rows = (shown + fit - 1) / fit;
            Owner.Get<UIGrid>()!.MaxColumns = (shown + rows - 1) / rows;
        }
    }

    static UIRect Pad(string id) =>
        Pile(Icon(id, PadSize - Theme.Gap)).Named(id).Sized(PadSize, PadSize).On(Skins.Flat(Theme.Cream.WithAlpha(0.85f))).Rect();
}
