namespace Springtail.Core.LiveOps;

/// <summary>A place in the screens where promotions are offered. It must be created after the manager to hear from it.</summary>
public abstract class CrossPromoPlacement : SceneComponent
{
    public string placementId = "";

    protected override void OnCreate() => CrossPromotionManager.i?.onPlacementReady.Add(OnPlacementUpdated);

    protected override void OnDestroy() => CrossPromotionManager.i?.onPlacementReady.Remove(OnPlacementUpdated);

    public abstract void OnPlacementUpdated(string placementUpdated);
}
