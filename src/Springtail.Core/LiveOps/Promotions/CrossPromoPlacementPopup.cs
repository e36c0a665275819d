namespace Springtail.Core.LiveOps;

/// <summary>Offers a pop-up promotion each time it appears, when one is due.</summary>
public class CrossPromoPlacementPopup : CrossPromoPlacement
{
    protected override void OnEnable() => ShowThisAd();

    public void ShowThisAd()
    {
        if (CrossPromotionManager.i is { } promotions && promotions.arePopupsDue() && promotions.GetAdForPlacement(placementId) is { } ad)
            promotions.ShowPopupAd(ad);
    }

    public override void OnPlacementUpdated(string placementUpdated)
    {
        if (Owner.IsActive && placementUpdated == placementId)
            ShowThisAd();
    }
}
