namespace Springtail.Content.Screens;

/// <summary>What shows over the screens for a moment and asks for no answer.</summary>
static class Notices
{
    const float ToastTop = Theme.HeaderHeight - Theme.Tight, UprightDrop = Theme.HeaderHeight;

    /// <summary>More than a mark's height, and more than its width along a slanting way.</summary>
    const float MarkSpacing = 64;

    public static SceneObject Toast(InGameNotificator toasts)
    {
        (toasts.displayDuration, toasts.animDuration, toasts.timeBetweenNotifies) = (2.5f, 0.25f, 0.3f);
        (toasts.easingIn, toasts.easingOut, toasts.defaultSoundFxId) = (Easing.BackOut, Easing.QuadIn, SoundIds.Toast);
        toasts.moodRoots = [Icon("mascot"), Icon("warning"), Icon("check"), Icon("trophy")];
        var banner = Row([.. toasts.moodRoots.OfType<SceneObject>(), Body().Out(out toasts.notifyText)])
            .Padded(new(Theme.Gap, Theme.Tight)).On(Skins.Card).Pinned(0.5f, 1).With(new ClearOfTheLevel());
        // Below the header, so that it covers neither the score in play nor Back and the currencies in the menus. An
        // upright window stacks the header's buttons and bars in rows, so there the toast comes down under them.
        banner.Rect().AnchoredPosition = new(0, -ToastTop);
        var offScreen = Element("OffScreen").Pinned(0.5f, 1, -2 * Theme.HeaderHeight);
        (toasts.animRoot, toasts.outScreenPosition) = (banner.Rect(), offScreen.Rect());
        var lane = Element("Lane").Filling().With(banner, offScreen)
            .With(new PlaceByShape { Wide = Vector2.Zero, Upright = new(0, -UprightDrop) });
        return Element("Toast").Filling().With(lane).With(toasts).Inactive();
    }

    /// <summary>
    /// In a wide window the toast comes down in the middle, below the header and beside the level under the bars: it
    /// keeps clear of the level on both sides, and a long text wraps.
    /// </summary>
    sealed class ClearOfTheLevel : UIComponent
    {
        protected override void OnLateFrame()
        {
            if (Canvas is { } canvas)
                Owner.Item().MaxWidth = canvas.Rect.Size.X - 2 * (canvas.IsUpright ? Theme.Margin : CurrencyBar.WideLevelReach + Theme.Gap);
        }
    }

    public static SceneObject Marks(MarkAnimator marks)
    {
        var mark = new FlyingMark();
        marks.markProto = Element("Mark").With(new UIGroup(), mark)
            .With(Icon(null).Out(out mark.icon), Title("", Theme.BodyText).Out(out mark.text).Pinned(0, 0.5f, Theme.Margin));
        marks.markProto.GetInChildren<UIContentFit>()!.Margin = null;
        // At an even pace, so that the marks of one flight keep their distance all the way and each can be read.
        (marks.addEasing, marks.decEasing, marks.alphaEasing, marks.markSpacing) = (Easing.Linear, Easing.Linear, Easing.QuintIn, MarkSpacing);
        return Element("Marks").Filling().With(marks);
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
