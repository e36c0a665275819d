namespace Springtail.Content.Screens;

/// <summary>What shows over the screens for a moment and asks for no answer.</summary>
static class Notices
{
    /// <summary>
    /// Below the header, so that it covers neither the score in play nor Back and the currencies in the menus; on the main
    /// menu below its corner buttons and their captions too. An upright window stacks those buttons in two rows, so there
    /// the toast comes down below the second row's captions, which leaves it clear of the results' card all the same.
    /// </summary>
    const float ToastTop = Theme.HeaderHeight - Theme.Tight, UnderTheCorner = MainMenu.WideCornerBottom + Theme.Tight - ToastTop,
        UprightDrop = MainMenu.UprightCornerBottom + Theme.Gap - ToastTop;

    /// <summary>More than a mark's height, and more than its width along a slanting way.</summary>
    const float MarkSpacing = 64;

    public static SceneObject Toast(InGameNotificator toasts)
    {
        (toasts.displayDuration, toasts.animDuration, toasts.timeBetweenNotifies) = (2.5f, 0.25f, 0.3f);
        (toasts.easingIn, toasts.easingOut, toasts.defaultSoundFxId) = (Easing.BackOut, Easing.QuadIn, SoundIds.Toast);
        toasts.moodRoots = [Icon("mascot"), Icon("warning"), Icon("check"), Icon("trophy")];
        var banner = Row([.. toasts.moodRoots.OfType<SceneObject>(), Body().Out(out toasts.notifyText)])
            .Padded(new(Theme.Gap, Theme.Tight)).On(Skins.Card).Pinned(0.5f, 1).With(new ClearOfTheLevel());
        banner.Rect().AnchoredPosition = new(0, -ToastTop);
        var offScreen = Element("OffScreen").Pinned(0.5f, 1, -2 * Theme.HeaderHeight);
        (toasts.animRoot, toasts.outScreenPosition) = (banner.Rect(), offScreen.Rect());
        var lane = Element("Lane").Filling().With(banner, offScreen)
            .With(new LaneSpot());
        return Element("Toast").Filling().With(lane).With(toasts).Inactive();
    }

    /// <summary>A wide window's results keep their card high, just a toast's room below the header, so only the main menu brings it lower.</summary>
    sealed class LaneSpot : UIComponent
    {
        protected override void OnLateFrame() => Rect.AnchoredPosition = Canvas is { IsUpright: true } ? new(0, -UprightDrop)
            : MenuInterface.i.panelSwitch.isActive(MenuPanels.MAIN) ? new(0, -UnderTheCorner) : Vector2.Zero;
    }

    /// <summary>
    /// In a wide window the toast comes down in the middle, below the header and beside the level under the bars: it
    /// keeps clear of the level on both sides. In an upright window it keeps clear of what stands level with it at the
    /// right edge: the promotion's tile over the results, the powerup on offer on the main menu. A long text wraps.
    /// </summary>
    sealed class ClearOfTheLevel : UIComponent
    {
        protected override void OnLateFrame()
        {
            if (Canvas is { } canvas)
                Owner.Item().MaxWidth = canvas.Rect.Size.X - 2 * (Beside(canvas.IsUpright) + Theme.Gap);
        }

        static float Beside(bool upright) => !upright ? CurrencyBar.WideLevelReach
            : MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN) ? PromotionScreens.Reach : PowerupOfferReach;

        /// <summary>The powerup on offer at the right edge of the main menu, with its caption.</summary>
        const float PowerupOfferReach = Theme.Margin + Theme.ButtonHeight + Theme.Gap;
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
