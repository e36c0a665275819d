namespace Springtail.Engine.Services;

public enum ProductKind { Consumable, NonConsumable }

public enum PurchaseFailure { UserCancelled, PaymentDeclined, ProductUnavailable, Unknown }

/// <summary>A product the game asks the service about.</summary>
public readonly record struct ProductDefinition(string Id, ProductKind Kind);

/// <summary>
/// The service's record of one product. After a purchase it also carries that purchase's transaction and receipt, which
/// identify it to the service and must never be written to a log.
/// </summary>
public sealed record StoreProduct(ProductDefinition Definition)
{
    public bool AvailableToPurchase { get; init; }
    public decimal LocalizedPrice { get; init; }
    public string LocalizedPriceString { get; init; } = "";
    public string LocalizedTitle { get; init; } = "";
    public string IsoCurrencyCode { get; init; } = "";

    /// <summary>Empty until the product has been bought.</summary>
    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";

    public bool HasReceipt => Receipt != "";

    public override string ToString() => $"{Definition.Id} ({Definition.Kind})";
}

/// <summary>What the game does with the service's answers. Every call comes on the main thread.</summary>
public interface IPurchaseListener
{
    void OnInitialized(IPurchaseController controller, IPurchaseExtensions extensions);

    void OnInitializeFailed(string reason, string? message);

    /// <summary>
    /// Answers true when the goods are safely the player's. A false answer leaves the purchase pending until
    /// <see cref="IPurchaseController.ConfirmPendingPurchase"/>; a pending purchase comes again at the next start.
    /// </summary>
    bool ProcessPurchase(StoreProduct purchased);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason);
}

public interface IPurchaseController
{
    IReadOnlyList<StoreProduct> All { get; }

    /// <summary>Null for a product that the service does not sell.</summary>
    StoreProduct? WithId(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Tells the service that the goods of this transaction are delivered for good.</summary>
    void ConfirmPendingPurchase(StoreProduct purchased);
}

/// <summary>What only some platforms' services offer.</summary>
public interface IPurchaseExtensions
{
    /// <summary>A deferred purchase waits for someone's approval, and then comes as an ordinary one.</summary>
    void ListenForDeferred(Action<StoreProduct> deferred);
}

/// <summary>The platform store's purchases. It reports ready only after the frame in which it was initialised.</summary>
public interface IPurchaseService
{
    /// <summary>The list of products may still grow until the service reports ready.</summary>
    void Initialise(IReadOnlyList<ProductDefinition> products, IPurchaseListener listener);
}

/// <summary>What the local purchase service puts on the screen. The main scene provides it.</summary>
public interface IPurchasePresenter
{
    /// <summary>Asks once whether to buy; calls back once with the answer.</summary>
    void AskToBuy(string title, string price, Action<bool> answered);
}
