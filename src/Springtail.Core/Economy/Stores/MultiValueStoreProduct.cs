namespace Springtail.Core.Economy;

/// <summary>Sells several values at once, for one price.</summary>
[JSONTransferrable]
public class MultiValueStoreProduct : ItemListing
{
    [JSONTransferrable] public CurrencyValue price = new();
    [JSONTransferrable] public MultiValue items = new();

    public MultiValueDisplay? multiValueDisplay;
    public CurrencyValueDisplay? priceDisplay;

    public void purchase()
    {
        Log.Info($"Customer wants to purchase {title} with {price.getAmountString(false)}");
        // Whoever was refused for want of it may now try again.
        if (Cashier.i.tryToPurchase(items, price, title, getIconSprite()))
            GetInParents<Storefront>()?.purchaseNotification.Raise();
    }

    protected override void OnFirstFrame()
    {
        priceDisplay?.setTo(price);
        multiValueDisplay?.setTo(items);
    }
}
