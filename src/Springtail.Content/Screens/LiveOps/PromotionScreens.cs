namespace Springtail.Content.Screens;

/// <summary>Where other apps are promoted: the tile on the main menu and the full-screen dialog.</summary>
static class PromotionScreens
{
    public static SceneObject Tile()
    {
        var view = new CrossPromoPlacementView { placementId = "mainTile" };
        var gif = new CrossPromoGifPlacementTarget();
        var picture = Icon(null, 112).Out(out gif.image);
        picture.With(gif.gifPlayer = new GifPlayer { Image = gif.image }, gif);
        view.placementTarget = [gif];
        var button = Pressable("Promotion", view.OnClick, Theme.Cream,
            Column(picture, SmallPrint().Out(out view.detailText)).Spaced(4).Padded(12));
        view.placementRoot = button.Transform;
        return Column(button).Named("Promotion tile").With(view).Pinned(1, 0.5f);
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
