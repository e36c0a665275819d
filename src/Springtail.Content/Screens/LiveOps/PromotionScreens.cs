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
        // At the middle of the right edge, or up or down from there, clear of the cards of the screen beneath; toasts and
        // hints keep clear of it in turn.
        return Column(button, MoreGames(studio)).Spaced(Theme.Gap).Named("Promotion tile").With(view, films).Pinned(1, 0.5f)
            .With(new FindsRoom { Spots = [Spot.RightEdge], Rank = 1 }).Claims();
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
