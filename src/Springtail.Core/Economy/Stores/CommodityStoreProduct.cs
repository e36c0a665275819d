namespace Springtail.Core.Economy;

/// <summary>Sells an amount of a commodity, a refill to its maximum, or a larger maximum.</summary>
[JSONTransferrable]
public class CommodityStoreProduct : ItemListing
{
    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public CommodityValue amount = new();
    [JSONTransferrable] public bool completeRefill;
    [JSONTransferrable] public bool addMaxAmount;

    public CurrencyValueDisplay? valueDisplay;
    public CommodityValueDisplay? amountDisplay;

    public void purchase()
    {
        Log.Info($"Customer wants to purchase {title} with {price.getAmountString(false)}");
        // Whoever was refused for want of it may now try again.
        if (Cashier.i.tryToPurchase(amount, price, completeRefill, addMaxAmount, title, getIconSprite()))
            GetInParents<Storefront>()?.purchaseNotification.Raise();
    }

    protected override void OnFirstFrame()
    {
        valueDisplay?.setTo(price);
        var showsAmount = !completeRefill && !addMaxAmount;
        amountDisplay?.Owner.SetActive(showsAmount);
        if (showsAmount)
            amountDisplay?.setTo(amount);
    }
}
