/*
 * Sells a single stored boolean, which is itself the record of ownership. An in-game price is
 * taken at once and leads straight to completePurchase with null, while a real-money price goes
 * through startPurchase and is completed with a platform product. Completion sets the boolean and
 * then refreshes the buttons and prices.
 */
namespace Springtail.Core.Economy;

/// <summary>Switches a stored setting on for good, for real money or for an in-game price.</summary>
[JSONTransferrable]
public class BooleanStoreProduct : CashProduct
{
    /// <summary>Used instead of the real-money price when above 0.</summary>
    [JSONTransferrable] public CurrencyValue currencyPrice = new();

    [JSONTransferrable] public PrefsId targetSetting = new();

    public SceneObject? buyButton, ownerInfo;
    public StaticCommodityValueDisplay? cashDisplay;
    public CurrencyValueDisplay? currencyDisplay;

    /// <summary>
    /// A setting that is not configured counts as not owned, so the buy button stays visible.
    /// </summary>
    bool owned => targetSetting.isConfigured && targetSetting.getBool();

    public void updateInfo()
    {
        cashDisplay?.Owner.SetActive(price.amount > 0);
        if (price.amount > 0)
            cashDisplay?.setTo(price);
        currencyDisplay?.Owner.SetActive(currencyPrice.amount > 0);
        if (currencyPrice.amount > 0)
            currencyDisplay?.setTo(currencyPrice);
        buyButton?.SetActive(!owned);
        ownerInfo?.SetActive(owned);
    }

    public void purchase()
    {
        if (cashCurrency?.DEBUG == true)
            Log.Info($"Customer wants to purchase boolean value: {targetSetting}");
        if (owned)
        {
            Log.Error($"Error in logic, user already has this boolean value: {targetSetting}");
            return;
        }
        // The in-game price wins when both are set, and a failed deduction does not fall back to
        // real money. With both at 0 nothing happens.
        if (currencyPrice.amount > 0)
        {
            if (currencyPrice.decFromTarget(true))
                completePurchase(null);
        }
        else if (price.amount > 0)
        {
            startPurchase();
        }
    }

    /// <summary>Without a product, the in-game price has been paid.</summary>
    public override bool completePurchase(PlatformProduct? product)
    {
        if (product != null && !isProductValid(product, cashCurrency))
            return false;
        // Must be set before updateInfo, which reads it through `owned` to swap the button for the
        // owner info.
        targetSetting.setBool(true);
        targetSetting.setAsChanged();
        updateInfo();
        // A restore ends here, so the setting comes back without a confirmation.
        if (restoring)
            return true;
        confirm(title, currencyPrice.amount > 0 ? currencyPrice.getAmountString(true) : price.getAmountString(true), null);
        return true;
    }

    protected override void OnFirstFrame() => updateInfo();
}
