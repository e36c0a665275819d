namespace Springtail.Content.Screens;

/// <summary>
/// Where other apps are promoted: the tile with the button for the studio's page, beside the main menu and the results,
/// and the full-screen dialog.
/// </summary>
static class PromotionScreens
{
    const float MediaSide = 112, Padding = 12;

    public static SceneObject Tile(MoviePlayer films, CrossPromoManager studio)
    {
        var view = new CrossPromoPlacementView { placementId = "mainTile" };
        var gif = new CrossPromoGifPlacementTarget();
        var picture = Icon(null, MediaSide).Out(out gif.image);
        picture.With(gif.gifPlayer = new GifPlayer { Image = gif.image }, gif);
        var video = new CrossPromoVideoPlacementTarget();
        var film = Icon(null, MediaSide).Out(out UIImage screen);
        film.With(video.videoPlayer = new UIVideo { image = screen }, video);
        view.placementTarget = [gif, video];
        var button = Pressable("Promotion", view.OnClick, Theme.Cream,
            Column(picture, film, SmallPrint().Out(out view.detailText)).Spaced(4).Padded(Padding));
        view.placementRoot = button.Transform;
        return Column(button, MoreGames(studio)).Spaced(Theme.Gap).Named("Promotion tile").With(view, films).Pinned(1, 0.5f)
            .With(new TileSpot()).Claims();
    }

    /// <summary>
    /// At the middle of the right edge. An upright window has the chest's countdown above that on the main menu, so the tile
    /// goes a little lower; and the results' card below it, so there the tile goes up under the currency bars.
    /// </summary>
    sealed class TileSpot : UIComponent
    {
        static readonly Vector2 Wide = new(-Theme.Margin, 0), UnderChest = new(-Theme.Margin, -80), UnderBars = new(-Theme.Margin, -160);

        protected override void OnLateFrame()
        {
            var upright = Canvas is { IsUpright: true };
            var overResults = upright && MenuInterface.i.panelSwitch.isActive(MenuPanels.RESULT_SCREEN);
            Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new(1, overResults ? 1 : 0.5f);
            Rect.AnchoredPosition = overResults ? UnderBars : upright ? UnderChest : Wide;
        }
    }

    /// <summary>The studio's page in the store. Its mark says "New" and never holds a count: it only draws the eye.</summary>
    static SceneObject MoreGames(CrossPromoManager studio)
    {
        var mark = Badge("New");
        var news = new CrossPromoNewsActivator { target = mark.Inactive() };
        mark.With(Title("", Theme.SmallText, Theme.Alert.Shade(0.5f)).Out(out news.number));
        return IconButton("More games", "apps", studio.showCrossPromoNews).With(mark).With(news).WithCaption("More games");
    }

    public static SceneObject FullScreen(CrossPromoDialog dialog)
    {
        var badge = Badge("Ad");
        var close = Button("No thanks", dialog.closeButtonPressed).AnswersBack();
        return Dialog("Promotion dialog",
            Row(Heading().Out(out dialog.titleText), badge.With(dialog.adPadgeActivator = new VersionActivator())),
            Icon(null, 256).Out(out dialog.promoImage),
            Row(Label().Out(out dialog.rewardInfoText),
                dialog.rewardRoot = MissionRow.Amount(dialog.rewardDisplay = new CommodityValueDisplay())),
            Row(close, Button("Take a look", dialog.continueButtonPressed, Theme.Go)))
            .With(dialog.closeButtonShowAfter = new ShowAfter { target = close, showOnEnable = true }, dialog).Inactive();
    }
}
