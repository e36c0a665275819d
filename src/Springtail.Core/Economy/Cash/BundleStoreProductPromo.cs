/*
 * Mirrors one bundle on a separate tile. The first frame looks the bundle up by id and copies its
 * title, icon and price; both buttons then pass on to the bundle, which does the checking and
 * charging. While no bundle is set, those calls do nothing.
 */
namespace Springtail.Core.Economy;

/// <summary>A tile elsewhere in the menus that offers one bundle of a cash store.</summary>
public class BundleStoreProductPromo : SceneComponent
{
    public SceneObject? hideRoot;
    public UIText? title;
    public StaticCommodityValueDisplay? price;
    public UIImage? icon;

    /// <summary>The tile stays hidden while it limits.</summary>
    public GameplayStatLimitter limitter = new();

    public PrefsValueBool? remoteToggle;
    public CashStorefront? targetStore;
    public string targetProductId = "";
    public bool replaceTitle = true;
    public BundleStoreProduct? targetProduct;

    public void updateInfo()
    {
        if (targetProduct == null)
            return;
        if (replaceTitle)
            title?.Text = targetProduct.title;
        icon?.Sprite = targetProduct.getIconSprite();
        price?.setTo(targetProduct.price);
        // This only switches the tile off; nothing here switches it on again.
        if (targetProduct.hideIfPurchased && targetProduct.isPurchased())
            Owner.SetActive(false);
    }

    public void showPurchaseInfo() => targetProduct?.showPurchaseInfo();

    public void purchase()
    {
        if (targetProduct == null)
            return;
        Analytics.i?.customEvent("BundleStoreProductPromoPressed", "productId", targetProductId);
        targetProduct.purchase();
    }

    protected override void OnFirstFrame()
    {
        // An id that belongs to another kind of product gives null, just like an unknown one.
        targetProduct = targetStore?.getCashProductWithId(targetProductId) as BundleStoreProduct;
        updateInfo();
    }

    protected override void OnEnable()
    {
        // If enabling comes before the lookup, this returns early and OnFirstFrame fills the tile.
        updateInfo();
        // A missing toggle counts as off, so the root stays hidden.
        hideRoot?.SetActive(!limitter.isLimited(false) && remoteToggle?._value == true);
    }
}
