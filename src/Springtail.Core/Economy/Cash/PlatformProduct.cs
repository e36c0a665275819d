namespace Springtail.Core.Economy;

/// <summary>The purchase service's record of one product, and after a purchase of that purchase.</summary>
public sealed class PlatformProduct(StoreProduct record)
{
    public StoreProduct _record => record;

    public string id => record.Definition.Id;
    public ProductKind type => record.Definition.Kind;
    public bool hasDefinition => !string.IsNullOrEmpty(record.Definition.Id);
    public bool availableToPurchase => record.AvailableToPurchase;
    public decimal localizedPrice => record.LocalizedPrice;
    public string localizedPriceString => record.LocalizedPriceString;
    public string localizedTitle => record.LocalizedTitle;
    public string isoCurrencyCode => record.IsoCurrencyCode;
    public string transactionID => record.TransactionId;
    public bool hasReceipt => record.HasReceipt;

    /// <summary>Goes to the service alone: never into a log or an analytics event.</summary>
    public string receipt => record.Receipt;

    public override string ToString() => record.ToString();
}
