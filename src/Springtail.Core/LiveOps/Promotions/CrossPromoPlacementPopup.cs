namespace Springtail.Core.LiveOps;

/// <summary>Offers a pop-up promotion each time it appears.</summary>
public class CrossPromoPlacementPopup : CrossPromoPlacement
{
    protected override void OnEnable() => ShowThisAd();

    public void ShowThisAd()
    {
        if (CrossPromotionManager.i?.GetAdForPlacement(placementId) is { } ad)
            CrossPromotionManager.i.ShowPopupAd(ad);
    }

    public override void OnPlacementUpdated(string placementUpdated)
    {
        if (Owner.IsActive && placementUpdated == placementId)
            ShowThisAd();
    }
}
