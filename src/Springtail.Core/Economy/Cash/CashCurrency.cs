namespace Springtail.Core.Economy;

/// <summary>
/// Real money: it has no amount, but owns the connection to the platform store. It registers what can be sold, starts
/// purchases, delivers each completed one to a product that sells it, restores, and remembers what was bought.
/// </summary>
public partial class CashCurrency : SingletonStaticCommodity<CashCurrency>, IPurchaseListener
{
    public class ItemEvent : GameEvent<PlatformProduct>;

    /// <summary>The list of purchased product ids. The delivered transactions are kept beside it.</summary>
    public PrefsId purchasesPrefsId = new();

    public MessageBoxView billerNotInitializedMessage = new(), noNetworkMessage = new();

    /// <summary>With "name" and "price".</summary>
    public MessageBoxView purchaseFailedMessage = new(), purchaseCancelledMessage = new(), purchaseDeferredMessage = new();

    public MessageBoxView purchaseNotReadyMessage = new(), purchaseInvalidProductMessage = new(), alreadyPurchasedProductInfo = new();

    /// <summary>With "amount", the number of restored products.</summary>
    public MessageBoxView restorePurchasesInfo = new(), restorePurchasesComplete = new(), restorePurchasesFailed = new();

    /// <summary>Raised for every completed or restored purchase.</summary>
    public ItemEvent onPurchaseCompleteEvent = new();

    public bool DEBUG = true;
    public bool billerReady;
    public List<CashCurrencyValue> values = [];
    public bool restoringPurchases;
    public int restoredProductAmount;

    readonly List<ProductDefinition> configuration = [];
    IPurchaseController? controller;
    IPurchaseExtensions? extensions;

    public ItemEvent _onPurchaseCompleteEvent => onPurchaseCompleteEvent;
    public IPurchaseExtensions? _extensionProvider => extensions;

    PrefsId deliveredPrefsId => new(purchasesPrefsId.bundle, purchasesPrefsId.key + "Transactions");

    public bool isInitialized() => controller != null && extensions != null && billerReady;

    public bool isRestoringPurchases() => restoringPurchases;

    public List<string> getPurchases() => purchasesPrefsId.isConfigured ? purchasesPrefsId.getStringList() : [];

    public bool hasPurchased() => getPurchases().Count > 0;

    public bool hasPurchasedProduct(string id) => getPurchases().Contains(id);

    public PlatformProduct? getProductWithId(string id) => controller?.WithId(id) is { } record ? new(record) : null;

    public CashCurrencyValue? getValueWithProduct(PlatformProduct product) => values.Find(value => value.itemInfo?.id == product.id);

    /// <summary>
    /// A price that comes after the service is ready takes the details that the service has at once, and stands in for
    /// the earlier price of its id, so that stores rebuilt at every level-up leave no trail of old prices behind.
    /// </summary>
    public void registerProduct(CashCurrencyValue value)
    {
        if (billerReady)
        {
            value.setDetailsFrom(getProductWithId(value.id));
            var earlier = values.FindIndex(registered => registered.id == value.id);
            if (earlier < 0)
                values.Add(value);
            else
                values[earlier] = value;
            return;
        }

        if (!values.Contains(value))
            values.Add(value);

        debug($"IAP BILLER: Added product {value.id}/{value.type}/{value.amount} to register list");
        if (!configuration.Exists(product => product.Id == value.id))
            configuration.Add(new(value.id, value.type));
    }

    public void OnInitialized(IPurchaseController controller, IPurchaseExtensions extensions)
    {
        debug("IAP BILLER: Ready");
        (this.controller, this.extensions, billerReady) = (controller, extensions, true);
        extensions.ListenForDeferred(product => onPurchaseDeferred(new(product)));
        foreach (var value in values)
            value.setDetailsFrom(getProductWithId(value.id));
        Storefronts.i?.markCashProductsUpdated();
    }

    public void OnInitializeFailed(string reason, string? message)
    {
        debug($"IAP BILLER: Critical Error {reason}");
        billerNotInitializedMessage.open();
        Analytics.i?.errorEventWarning("IAP BILLER: Not Initialized");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        billerReady = false;
        onPurchaseCompleteEvent.Add(deliverPurchase);
        debug("IAP BILLER: Starting Init...");
        if (Outside.Find<IPurchaseService>() is { } service)
            service.Initialise(configuration, this);
        else
            OnInitializeFailed("NoPurchaseService", null);
    }

    void debug(string line)
    {
        if (DEBUG)
            Log.Info(line);
    }
}
