namespace Springtail.Core.Economy;

/// <summary>A listing paid with real money. It delivers what the purchase service reports as bought with its price's id.</summary>
[JSONTransferrable]
public abstract class CashProduct : ItemListing
{
    const string ACTIVE_KEY_PREFIX = "CashProductActive_";

    [JSONTransferrable] public CashCurrencyValue price = new();

    /// <summary>Whether it shows when the settings bundle says nothing.</summary>
    public bool defaultActive = true;

    public GameEvent getForFreeEvent = new();
    public PrefsBundle? settingsBundle;

    public CashCurrencyValue _price => price;

    protected CashCurrency? cashCurrency => price._cashCurrency;

    protected bool restoring => cashCurrency?.isRestoringPurchases() == true;

    public virtual bool isProduct(PlatformProduct product) => isProduct(product.id);

    public virtual bool isProduct(string id) => price is { amount: not 0 } && price.id == id;

    public virtual void registerProduct() => price.registerProduct();

    /// <summary>Answers whether the goods were handed out.</summary>
    public abstract bool completePurchase(PlatformProduct product);

    public virtual void readSettingsFrom(PrefsBundle bundle)
    {
        settingsBundle = bundle;
        setVisibility(true);
    }

    public virtual void setVisibility(bool defaultValue)
    {
        var visible = defaultValue;
        if (settingsBundle != null)
            visible = visible && settingsBundle.prefs.getBool(ACTIVE_KEY_PREFIX + price.id, defaultActive);
        Owner.SetActive(visible);
    }

    public void getForFree() => getForFreeEvent.Raise();

    /// <summary>A product without a definition is reported to the currency, when one is given.</summary>
    public static bool isProductValid(PlatformProduct? product, CashCurrency? cashCurrency)
    {
        if (product is { hasDefinition: true })
            return true;
        cashCurrency?.onPurchaseInvalidProduct(product);
        return false;
    }

    /// <summary>The completion goes by the product's id; this product is only the first asked.</summary>
    protected void startPurchase() => price.startPurchaseProcedure(this);

    /// <summary>After currency or an item was delivered, the current store hears of it.</summary>
    protected static void tellCurrentStore(PlatformProduct product)
    {
        if (Storefront.getCurrent() is CashStorefront store)
            store.userPurchased(product);
    }

    protected void confirm(string? title, string? price, CommodityValue? shown)
    {
        var message = Cashier.i._purchasedMessage;
        message.setImage(getIconSprite());
        message.clearValueDisplay();
        message.setValueDisplay(shown);
        message.fillTemplates("title", title, "name", title, "price", price);
        message.open();
    }
}
