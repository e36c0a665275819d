namespace Springtail.Core.LiveOps;

public partial class CrossPromotionManager
{
    const string UNIVERSAL_PLACEMENT = "%%universal%%";
    const string POPUP_AT_RUN_KEY = "CP_POPUP_AT_RUN";

    /// <summary>A pop-up breaks in on the player as an ad break does, and so it spares the first of these many runs.</summary>
    public int popupSparedRuns;

    /// <summary>After those, a pop-up comes at most once in this many runs. The feed's own limits may ask for fewer.</summary>
    public int popupRunInterval = 1;

    /// <summary>The template of message-box ads. Its result must be wired to <see cref="OnMessageBoxResult"/>.</summary>
    public MessageBoxView messageBox = new();

    public CrossPromoDialog fullscreenDialog = null!;

    CrossPromoAd? messageboxAd, fullscreenAd, pendingUniversalAd;

    bool isScreenTaken => MessageBox.i?.isOpen() == true || fullscreenDialog.isOpen();

    /// <summary>
    /// Whether the placements may offer a pop-up now: not in a new player's first runs, and not again within the interval
    /// of runs since the last one. Nothing is offered, or counted, while it is not due.
    /// </summary>
    public bool arePopupsDue()
    {
        var runs = GameplayStats.i?._totalGameplays ?? 0;
        if (runs <= popupSparedRuns)
            return false;
        return !SettingsStore.HasKey(POPUP_AT_RUN_KEY) || runs - SettingsStore.GetInt(POPUP_AT_RUN_KEY) >= popupRunInterval;
    }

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
        SettingsStore.SetInt(POPUP_AT_RUN_KEY, GameplayStats.i?._totalGameplays ?? 0);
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
        if (!arePopupsDue())
        {
            pendingUniversalAd = null;
            return;
        }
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
