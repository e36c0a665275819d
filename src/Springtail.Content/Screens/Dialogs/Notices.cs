namespace Springtail.Content.Screens;

/// <summary>What shows over the screens for a moment and asks for no answer.</summary>
static class Notices
{
    /// <summary>
    /// How far a toast may come down from the top, or sideways, before it narrows instead: about a header's height, so
    /// that it comes below a page's header and a corner's captions but never down into the middle of a screen.
    /// </summary>
    const float ToastReach = Theme.HeaderHeight + Theme.Margin;

    /// <summary>Two words of a long text on a line at the least.</summary>
    const float NarrowestToast = 360;

    /// <summary>More than a mark's height, and more than its width along a slanting way.</summary>
    const float MarkSpacing = 64;

    /// <summary>What a mark takes around its start, with its figure to the right of the icon, in canvas units.</summary>
    static readonly Vector2 MarkBox = new(4 * Theme.SmallIcon, Theme.SmallIcon);

    public static SceneObject Toast(InGameNotificator toasts)
    {
        (toasts.displayDuration, toasts.animDuration, toasts.timeBetweenNotifies) = (2.5f, 0.25f, 0.3f);
        (toasts.easingIn, toasts.easingOut, toasts.defaultSoundFxId) = (Easing.BackOut, Easing.QuadIn, SoundIds.Toast);
        toasts.moodRoots = [Icon("mascot"), Icon("warning"), Icon("check"), Icon("trophy")];
        var banner = Row([.. toasts.moodRoots.OfType<SceneObject>(), Body().Out(out toasts.notifyText)])
            .Padded(new(Theme.Gap, Theme.Tight)).On(Skins.Card).Pinned(0.5f, 1);
        banner.Rect().AnchoredPosition = Vector2.Zero;
        // At the top in the middle, below whatever stands there; where that is too far down, narrower, and as a last
        // resort wherever there is room for it.
        banner.With(new FindsRoom
        {
            Spots = [Spot.TopCentre(ToastReach), Spot.TopCentre()],
            Wraps = toasts.notifyText,
            Narrowest = NarrowestToast,
        });
        // Slides in from above the place that it finds.
        var offScreen = Element("OffScreen").Pinned(0.5f, 1, -2 * Theme.HeaderHeight);
        (toasts.animRoot, toasts.outScreenPosition) = (banner.Rect(), offScreen.Rect());
        var lane = Element("Lane").Filling().With(banner, offScreen);
        return Element("Toast").Filling().With(lane).With(toasts).Inactive();
    }

    public static SceneObject Marks(MarkAnimator marks)
    {
        var mark = new FlyingMark();
        marks.markProto = Element("Mark").With(new UIGroup(), mark)
            .With(Icon(null).Out(out mark.icon), Title("", Theme.BodyText).Out(out mark.text).Pinned(0, 0.5f, Theme.Margin));
        marks.markProto.GetInChildren<UIContentFit>()!.Margin = null;
        // At an even pace, so that the marks of one flight keep their distance all the way and each can be read.
        (marks.addEasing, marks.decEasing, marks.alphaEasing, marks.markSpacing) = (Easing.Linear, Easing.Linear, Easing.QuintIn, MarkSpacing);
        var lane = Element("Marks").Filling().With(marks);
        // A gain won at the pointer sets off beside the piece that the player pressed, not over it.
        marks.freeStart = start => Room.FreeStart(lane.Rect(), start.XY(), MarkBox).WithZ(start.Z);
        return lane;
    }

    public static SceneObject Connecting(NetworkConnections connections)
    {
        var dialog = new NetworkConnectionDialog();
        connections.noNetworkConnectionMessage = new() { title = "No connection", content = "Check your network and try again." };
        return connections.dialogRoot = Busy("Connecting", out dialog.progressSlider).With(dialog);
    }

    static SceneObject Busy(string doing, out UISlider progress) => Dialog(doing,
        Row(Icon("mascot", Theme.LargeIcon).With(new UIAnimationHover { posAmount = new(0, Theme.Tight), posSpeed = new(0.3f) })),
        Heading($"{doing}..."),
        ProgressBar().Out(out progress)).Inactive();
}
