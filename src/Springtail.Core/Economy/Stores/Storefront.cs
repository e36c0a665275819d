/*
 * Fills a grid with products from a JSON document and passes their events on to whoever listens to
 * the store. rebuild empties the grid, loads the document, wires each new product through
 * initCreated, and then keeps the products it finds in itemProducts. A selection or purchase comes
 * back to the store, which rebuilds the grid before raising its own event. findProduct and
 * productPurchase read the live grid, while sinkValue reads itemProducts and so depends on the
 * last rebuild.
 */
namespace Springtail.Core.Economy;

/// <summary>
/// A screen of products, built from a store-definition document: an object array under <see cref="productListKey"/>, each
/// element naming its template under "storePrefab" and filling the template's marked members.
/// </summary>
[JSONTransferrable]
public partial class Storefront : CommoditySink, CommodityStore
{
    public class ItemSelectedEvent : GameEvent<Item>;

    const string TEMPLATE_KEY = "storePrefab";

    /// <summary>
    /// The store enabled last. Deactivating a store does not clear it, so a closed store stays
    /// current until another is enabled or it is destroyed.
    /// </summary>
    static Storefront? current;

    public Transform productGrid = null!;
    public UIText? titleText;
    public string productDefinitionJSONFile = "";
    public bool secure;
    public string productListKey = "products";
    public bool inverseOrder;
    public bool rebuildOnEnable;
    public Unit itemUnit = new();
    public GameEvent getForFreeEvent = new();
    public GameEvent closeNotification = new();

    /// <summary>Raised once for each real-money purchase that a product of this store delivered.</summary>
    public GameEvent purchaseNotification = new();

    public GameEvent upsellEvent = new();
    public ItemSelectedEvent itemSelectedEvent = new(), itemPurchasedEvent = new();
    public SceneObject? sendCustomMessagesTo;
    public ItemStoreProduct[] itemProducts = [];

    static Storefront() => Statics.OnReset(() => current = null);

    /// <summary>
    /// Lets the document set the title, which is kept in titleText alone: without that text the
    /// setter does nothing and the getter gives an empty string.
    /// </summary>
    [JSONTransferrable]
    public string storeTitle { get => titleText?.Text ?? ""; set => titleText?.Text = value; }

    public GameEvent _closeNotification => closeNotification;
    public GameEvent _purchaseNotification => purchaseNotification;

    /// <summary>A store that has gone, with the scene that held it, is no longer anyone's current store.</summary>
    public static Storefront? getCurrent() => current is { IsAlive: true } ? current : null;

    public void open()
    {
        Owner.SetActive(true);
        Analytics.i?.customEvent($"Storefront_{Owner.Name}");
    }

    public void close()
    {
        Owner.SetActive(false);
        closeNotification.Raise();
    }

    public void rebuild()
    {
        removeAllProducts();
        loadProductsFromJSON();
        itemProducts = [.. productGrid.Owner.GetAllInChildren<ItemStoreProduct>()];
        afterRebuild();
    }

    public void add(ItemListing product) => productGrid.parentToOrigo(product.Transform);

    /// <summary>Children that the layout ignores are decorations, and stay.</summary>
    public void removeAllProducts()
    {
        // Copied to an array first, because detaching a child changes the list being walked.
        foreach (var child in productGrid.Children.ToArray().Where(child => child.Owner.Get<UILayoutItem>() is not { Ignored: true }))
        {
            child.Owner.SetActive(false);
            // Detached at once, so that the search of the grid at the end of rebuild cannot find
            // an old product, whenever Destroy takes effect.
            child.SetParent(null);
            child.Owner.Destroy();
        }
    }

    public void loadProductsFromJSON()
    {
        var document = productDefinitionJSONFile != "" ? JSONIO.readFromResources(productDefinitionJSONFile, secure, false, true) : null;
        // By now rebuild has emptied the grid, so a missing document leaves the store without its
        // listed products.
        if (document == null)
        {
            Log.Error($"There is no content for {Owner.Name} JSON File: {productDefinitionJSONFile}");
            return;
        }
        JSONTransfer.JSONToObject(document, this);
        if (document[productListKey] is JArray products)
            JSONInstantiate.instantiateArray(products, TEMPLATE_KEY, initCreated, inverseOrder);
    }

    public void initCreated(SceneObject created, int index)
    {
        productGrid.parentToOrigo(created.Transform);
        created.Name = $"{created.Name}({index + 1})";
        if (created.Get<ItemStoreProduct>() is { } product)
        {
            // Cleared before adding, so that the store is called once per event and no other
            // runtime listener stays on the new product.
            product.itemSelectedEvent.ClearRuntimeListeners();
            product.itemSelectedEvent.Add(userSelectedItem);
            product.itemPurchasedEvent.ClearRuntimeListeners();
            product.itemPurchasedEvent.Add(userPurchasedItem);
            // The product gets the store's own event object, so raising it on the product reaches
            // the store's listeners directly.
            product.upsellEvent = upsellEvent;
            CommodityValueHolders.holderCreated(product);
        }
        foreach (var sender in created.GetAllInChildren<SendMessageToStorefront>())
            sender.storefront = this;
        if (created.Get<CashProduct>() is { } cash)
            cash.getForFreeEvent = getForFreeEvent;
    }

    public void userSelectedItem(Item item)
    {
        // The rebuild comes first, so listeners see the new grid; the product that raised this
        // event has already been detached from it.
        rebuild();
        itemSelectedEvent.Raise(item);
    }

    public void userPurchasedItem(Item item)
    {
        rebuild();
        itemPurchasedEvent.Raise(item);
    }

    /// <summary>The first of the store's own products that sells it, or null.</summary>
    public CashProduct? findProduct(PlatformProduct product)
    {
        // Looks at direct children of the grid, in grid order, and not at itemProducts.
        foreach (var child in productGrid.Children)
        {
            if (child.Owner.Get<CashProduct>() is { } cash && cash.isProduct(product))
                return cash;
        }
        return null;
    }

    /// <summary>One product of the store delivers it, and the store tells whoever waits for a purchase.</summary>
    public bool productPurchase(PlatformProduct product)
    {
        if (findProduct(product) is not { } seller || !seller.completePurchase(product))
            return false;
        // Reached after the seller has completed the purchase; an unknown product or a failed
        // completion returns false without a notification.
        purchaseNotification.Raise();
        return true;
    }

    public SceneObject getCustomMessageTargetObject() => sendCustomMessagesTo ?? Owner;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        ItemStoreProduct? cheapest = null;
        foreach (var product in itemProducts)
        {
            // The comparison is strict, so the first of equal prices wins: amounts 30, 10, 10 give
            // the second product. With no products, or none in the wanted commodity, the result is
            // null.
            if ((limitCommodityTo == null || product.price.target == limitCommodityTo) && (cheapest == null || product.price.amount < cheapest.price.amount))
                cheapest = product;
        }
        return cheapest?.price;
    }

    public override Unit getUnit() => itemUnit;

    public virtual void afterRebuild() { }

    protected override void OnEnable()
    {
        if (rebuildOnEnable)
            rebuild();
        current = this;
    }

    protected override void OnDestroy()
    {
        // Another store may have been enabled since, and its claim must survive this one's
        // destruction.
        if (current == this)
            current = null;
    }
}
