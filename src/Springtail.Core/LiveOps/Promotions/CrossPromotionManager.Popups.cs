namespace Springtail.Core.LiveOps;

public partial class CrossPromotionManager
{
    const string UNIVERSAL_PLACEMENT = "%%universal%%";

    /// <summary>The template of message-box ads. Its result must be wired to <see cref="OnMessageBoxResult"/>.</summary>
    public MessageBoxView messageBox = new();

    public CrossPromoDialog fullscreenDialog = null!;

    CrossPromoAd? messageboxAd, fullscreenAd, pendingUniversalAd;

    bool isScreenTaken => MessageBox.i?.isOpen() == true || fullscreenDialog.isOpen();

    public void ShowPopupAd(CrossPromoAd ad)
    {
        if (isScreenTaken || !ad.IsPopup || ad.CachedURL is not { } path)
            return;
        if (SpriteTools.getSpriteFromAbsolutePath(path) is not { } picture)
        {
            ad.ForgetMedia();
            return;
        }
        if (ad.type == CrossPromotionTypes.Messagebox)
            showInMessageBox(ad, picture);
        else
            showInDialog(ad, picture);
        ad.MarkShown();
    }

    /// <summary>Lines up the pop-up that is linked to an ad just shown. Of several, the last in the feed wins.</summary>
    public void CheckLinkedPlacements(CrossPromoAd parentAd)
    {
        foreach (var ad in adList.Where(ad => ad.parentId == parentAd.id && ad.ShouldShow && ad.IsPopup))
        {
            pendingUniversalAd = ad;
            log("Show linked ad: " + ad.id);
        }
    }

    /// <summary>Shows the linked pop-up that is lined up or, failing that, offers one of the universal slot.</summary>
    public void ShowPendingAds()
    {
        if (isScreenTaken)
            return;
        var ad = pendingUniversalAd ?? GetAdForPlacement(UNIVERSAL_PLACEMENT);
        pendingUniversalAd = null;
        if (ad is { IsPopup: true })
            ShowPopupAd(ad);
        else
            ad?.MarkShown();
    }

    public void OnMessageBoxResult(MessageBox.Result result)
    {
        if (messageboxAd != null && result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1)
            ClickAd(messageboxAd);
    }

    public void OnFullscreenAdResult(bool openIt)
    {
        if (openIt && fullscreenAd != null)
            ClickAd(fullscreenAd);
    }

    void showInMessageBox(CrossPromoAd ad, Sprite? picture)
    {
        messageboxAd = ad;
        messageBox.finalTitle = ad.title;
        messageBox.finalContent = ad.description;
        messageBox.customButtons = [ad.detail ?? ""];
        messageBox.setImage(picture);
        messageBox.clearValueDisplay();
        if (ad.rewardVisible && Feed.pays(ad.reward))
            messageBox.setValueDisplay(ad.reward);
        messageBox.open();
    }

    void showInDialog(CrossPromoAd ad, Sprite? picture)
    {
        fullscreenAd = ad;
        fullscreenDialog.setAction(OnFullscreenAdResult);
        fullscreenDialog.setTitle(ad.title);
        fullscreenDialog.setReward(ad.reward, ad.rewardVisible, ad.detail);
        fullscreenDialog.setImage(picture);
        fullscreenDialog.forceShowAdPadge(ad.badge);
        fullscreenDialog.setCloseButtonDelay(ad.delay);
        fullscreenDialog.show();
    }
}
