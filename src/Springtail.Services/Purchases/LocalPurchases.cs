/*
 * Carries a purchase from the question to the player, through the charge, to its delivery to the
 * game. Initialise must come first: it posts Ready, which reads the ledger, describes the products
 * and delivers what is unconfirmed. InitiatePurchase asks, Answered sorts the reply, and Charge
 * writes a transaction to the ledger and posts Deliver, which ends in ConfirmPendingPurchase once
 * the game accepts. The listener also marks the session: an answer or delivery begun for one
 * listener is dropped when another has taken its place.
 */
namespace Springtail.Services;

/// <summary>
/// A store that charges nothing. It asks through an <see cref="IPurchasePresenter"/>, keeps every transaction in a ledger
/// of its own (which outlives a reset of the player's progress), and brings every purchase that the game has not
/// confirmed again at each start.
/// </summary>
public sealed partial class LocalPurchases(string catalogueResource = LocalPurchases.CatalogueResource)
    : IPurchaseService, IPurchaseController, IPurchaseExtensions
{
    /// <summary>{"currency": code, "products": [{"id", "title", "price"}]}, the price as text.</summary>
    public const string CatalogueResource = "Purchases/catalogue";

    const string LedgerFile = "purchases/ledger.json";

    readonly Dictionary<string, StoreProduct> known = [];
    Ledger ledger = Ledger.New();
    IPurchaseListener? listener;
    Action<StoreProduct>? deferred;
    StoreProduct? asking;
    readonly List<StoreProduct> awaitingApproval = [];

    /// <summary>Makes each purchase wait for an approval, as a child's purchase would.</summary>
    public bool DefersPurchases { get; set; }

    /// <summary>Makes the payment of each purchase fail.</summary>
    public bool DeclinesPayments { get; set; }

    public IReadOnlyList<StoreProduct> All => [.. known.Values.Select(WithReceipt)];

    public int PendingCount => ledger.Transactions.Count(transaction => !transaction.Confirmed);

    public IReadOnlyList<string> Charged => [.. ledger.Transactions.Select(transaction => transaction.Product)];

    public void Initialise(IReadOnlyList<ProductDefinition> products, IPurchaseListener listener)
    {
        this.listener = listener;
        asking = null;
        MainThread.Post(() => Ready(products, listener));
    }

    public StoreProduct? WithId(string id)
    {
        // A product that was not in the list given to Initialise is described on demand, its kind
        // taken from the catalogue, so an old transaction for it can still be delivered.
        if (!known.ContainsKey(id) && Describe(id, null) is { } product)
            known[id] = product;
        return known.TryGetValue(id, out var found) ? WithReceipt(found) : null;
    }

    public void InitiatePurchase(StoreProduct product)
    {
        if (asking != null || Outside.Find<IPurchasePresenter>() is not { } presenter)
        {
            listener?.OnPurchaseFailed(product, PurchaseFailure.Unknown);
            return;
        }
        // Set before the presenter is called, since one that answers at once clears it inside the
        // call.
        asking = product;
        var asked = listener;
        presenter.AskToBuy(product.LocalizedTitle, product.LocalizedPriceString, yes =>
        {
            asking = null;
            if (asked == listener)
                Answered(product, yes);
        });
    }

    public void ConfirmPendingPurchase(StoreProduct purchased)
    {
        // An unknown or already confirmed transaction changes nothing. A confirmed one stays in
        // the ledger, where WithReceipt finds it again.
        if (ledger.Transactions.Find(transaction => transaction.Id == purchased.TransactionId) is not { Confirmed: false } transaction)
            return;
        transaction.Confirmed = true;
        Save();
    }

    public void ListenForDeferred(Action<StoreProduct> deferred) => this.deferred = deferred;

    /// <summary>Whoever had to approve the waiting purchases says yes.</summary>
    public void ApproveDeferred()
    {
        foreach (var product in awaitingApproval.ToList())
            Charge(product);
        awaitingApproval.Clear();
    }

    void Ready(IReadOnlyList<ProductDefinition> products, IPurchaseListener readyListener)
    {
        if (readyListener != listener)
            return;
        ledger = Ledger.Read(LedgerFile);
        known.Clear();
        foreach (var definition in products)
        {
            if (Describe(definition.Id, definition.Kind) is { } product)
                known[definition.Id] = product;
        }
        readyListener.OnInitialized(this, this);
        // Comes after OnInitialized, so the game has its controller before any purchase arrives.
        // The copy keeps the loop valid if a transaction is added during a delivery.
        foreach (var transaction in ledger.Transactions.Where(transaction => !transaction.Confirmed).ToList())
            Deliver(transaction);
    }

    void Answered(StoreProduct product, bool yes)
    {
        if (!yes)
            listener?.OnPurchaseFailed(product, PurchaseFailure.UserCancelled);
        else if (DeclinesPayments)
            listener?.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
        else if (DefersPurchases)
        {
            awaitingApproval.Add(product);
            deferred?.Invoke(product);
        }
        else
            Charge(product);
    }

    /// <summary>The charge is on the disk before the game hears of the purchase, in a later frame.</summary>
    void Charge(StoreProduct product)
    {
        var transaction = new Transaction { Id = ledger.NewId(), Product = product.Definition.Id };
        ledger.Transactions.Add(transaction);
        try
        {
            Save();
        }
        catch (Exception error) when (DataFiles.IsDiskError(error))
        {
            // Taken out again, so that a later save does not write a charge that was reported as
            // failed. Its number stays used: after a failed L-1a2b3c4d-7 the next id ends in 8.
            ledger.Transactions.Remove(transaction);
            listener?.OnPurchaseFailed(product, PurchaseFailure.PaymentDeclined);
            return;
        }
        var charged = listener;
        MainThread.Post(() =>
        {
            // Dropping this for a replaced listener loses nothing: the transaction is saved
            // unconfirmed, and Ready delivers it to the new one.
            if (charged == listener)
                Deliver(transaction);
        });
    }

    void Deliver(Transaction transaction)
    {
        if (WithId(transaction.Product) is not { } product)
            return;
        var purchased = product with { TransactionId = transaction.Id, Receipt = transaction.Receipt };
        // When the game returns false, the transaction stays open until it calls
        // ConfirmPendingPurchase itself; failing that, the next Ready delivers it again.
        if (listener?.ProcessPurchase(purchased) == true)
            ConfirmPendingPurchase(purchased);
    }

    /// <summary>
    /// A non-consumable carries its first transaction, confirmed or not; a consumable can have
    /// many, so none stands for it.
    /// </summary>
    StoreProduct WithReceipt(StoreProduct product) =>
        product.Definition.Kind == ProductKind.NonConsumable
        && ledger.Transactions.Find(transaction => transaction.Product == product.Definition.Id) is { } bought
            ? product with { TransactionId = bought.Id, Receipt = bought.Receipt }
            : product;

    void Save() => DataFiles.Write(LedgerFile, ledger.Write());
}
