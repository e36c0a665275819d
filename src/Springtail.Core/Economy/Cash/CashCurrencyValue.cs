namespace Springtail.Core.Economy;

/// <summary>The real-money price of one product: its id and kind at the purchase service, and the price shown.</summary>
[JSONTransferrable]
public class CashCurrencyValue : StaticCommodityValue
{
    [JSONTransferrable] public string id = "";
    [JSONTransferrable] public ProductKind type;

    public bool available;
    public PlatformProduct? itemInfo;

    /// <summary>The configured price, taken as the estimate in dollars.</summary>
    public float originalAmount;

    public bool _available => available;
    public float _originalAmount => originalAmount;
    public PlatformProduct? _itemInfo => itemInfo;
    public CashCurrency? _cashCurrency => target as CashCurrency;

    public void registerProduct()
    {
        originalAmount = amount;
        _cashCurrency?.registerProduct(this);
    }

    /// <summary>A price read from a store's document registers itself.</summary>
    public void onJSONTransferComplete() => registerProduct();

    /// <summary>A product that the service does not offer keeps its configured price and stays unavailable.</summary>
    public void setDetailsFrom(PlatformProduct? product)
    {
        itemInfo = product;
        if (product is not { availableToPurchase: true })
            return;
        available = true;
        amount = (float)product.localizedPrice;
    }

    public void startPurchaseProcedure(CashProduct? buyer = null) => _cashCurrency?.startPurchaseProcedure(this, buyer);

    public override string getAmountString(bool includeUnit) =>
        itemInfo != null && available ? itemInfo.localizedPriceString : base.getAmountString(includeUnit);
}
