/*
 * Keeps one ad chosen for its placement and shows it through the target whose media type matches.
 * RefreshAd chooses and prepares on creation, whenever the view is disabled, and when the manager
 * files an ad while no target is active. Enabling the view starts the prepared ad, and the target
 * calls back OnShowContent to fill in the detail text.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Shows an animated promotion in place. The next one is chosen while the view is hidden.</summary>
public class CrossPromoPlacementView : CrossPromoPlacement
{
    /// <summary>One for each kind of media.</summary>
    public CrossPromoPlacementTargetBase[] placementTarget = [];

    /// <summary>Shown only while an ad is chosen.</summary>
    public Transform placementRoot = null!;

    public UIText detailText = null!;

    CrossPromoPlacementTargetBase? _activePlacementTarget;

    protected override void OnCreate()
    {
        base.OnCreate();
        placementRoot.Owner.SetActive(false);
        RefreshAd();
    }

    protected override void OnEnable()
    {
        // Comes first because it lines up a pop-up linked to this ad, which ShowPendingAds then
        // takes up in the same pass.
        StartShowAd();
        CrossPromotionManager.i?.ShowPendingAds();
    }

    protected override void OnDisable() => RefreshAd();

    public void RefreshAd()
    {
        if (CrossPromotionManager.i is not { } manager)
            return;
        var ad = manager.GetAdForPlacement(placementId);
        _activePlacementTarget = null;
        placementRoot.Owner.SetActive(ad != null);
        if (ad != null)
            detailText.Text = "";
        foreach (var target in placementTarget)
        {
            var suits = ad is { IsSupportedOnThisPlatform: true } && target.PlacementType == ad.type;
            target.Owner.SetActive(suits);
            if (!suits)
                continue;
            // Set before the target prepares, since a target that becomes ready calls back into
            // StartShowAd, which reads this field.
            _activePlacementTarget = target;
            target.PrepareAdvertisement(ad!);
        }
    }

    public void StartShowAd()
    {
        if (_activePlacementTarget is not { Ad: { } ad } target)
            return;
        target.Owner.SetActive(true);
        target.ShowAdvertisement();
        CrossPromotionManager.i?.CheckLinkedPlacements(ad);
    }

    public void OnAdvertisementTargetReady(CrossPromoPlacementTargetBase target)
    {
        if (Owner.IsActive)
            StartShowAd();
    }

    public void OnShowContent() => detailText.Text = _activePlacementTarget?.Ad?.detail ?? "";

    public void OnClick()
    {
        if (_activePlacementTarget?.Ad is { } ad)
            CrossPromotionManager.i?.ClickAd(ad);
    }

    public override void OnPlacementUpdated(string placementUpdated)
    {
        // A target that already has an ad keeps it. Only an empty view reacts, for instance when
        // it was created before the feed's media had been fetched.
        if (_activePlacementTarget != null || placementUpdated != placementId)
            return;
        RefreshAd();
        if (Owner.IsActive)
            _activePlacementTarget?.ShowAdvertisement();
    }
}
