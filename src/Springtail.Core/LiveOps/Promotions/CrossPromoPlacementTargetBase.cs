namespace Springtail.Core.LiveOps;

/// <summary>Displays the promotions of one kind of media inside a <see cref="CrossPromoPlacementView"/>.</summary>
public abstract class CrossPromoPlacementTargetBase : SceneComponent
{
    CrossPromoPlacementView? _parent;

    public CrossPromoAd? Ad { get; protected set; }
    public CrossPromoPlacementView ParentView => _parent ??= GetInParents<CrossPromoPlacementView>()!;

    /// <summary>One of <see cref="CrossPromotionTypes"/>.</summary>
    public abstract string PlacementType { get; }

    public abstract void PrepareAdvertisement(CrossPromoAd ad);

    public abstract void ShowAdvertisement();
}
