namespace Springtail.Core.Economy;

// A missing item may also be sold for real money, through the quick cash store's product for it.
public partial class InventoryItemListing
{
    public SceneObject? getWithCashButton;
    public StaticCommodityValueDisplay? getWithCashPriceDisplay;

    /// <summary>With the key "id"; empty uses the item's id as the product id.</summary>
    public string getWithCashPriceProductIdTemplate = "";

    public QuickCashStorefront? quickCashStorefront;

    public QuickCashStorefront? _quickCashStorefront { get => quickCashStorefront; set => quickCashStorefront = value; }

    public string getCashProductId() => getWithCashPriceProductIdTemplate == ""
        ? item?.id ?? ""
        : StringTemplate.fill(getWithCashPriceProductIdTemplate, "id", item?.id);

    public void purchaseWithCash() => quickCashStorefront?.getCashProductAs<CashItemProduct>(getCashProductId())?.purchase();

    void updateCashButton()
    {
        if (mode != Mode.GET)
        {
            if (mode != Mode.INVENTORY)
                getWithCashButton?.SetActive(false);
            return;
        }
        var product = quickCashStorefront?.getCashProductAs<CashItemProduct>(getCashProductId());
        var offered = quickCashStorefront != null && item != null && Version.isItemActive(item);
        if (offered && getWithCashPriceDisplay != null)
        {
            offered = product != null;
            if (product != null)
                getWithCashPriceDisplay.setTo(product.price);
        }
        getWithCashButton?.SetActive(offered);
    }
}
