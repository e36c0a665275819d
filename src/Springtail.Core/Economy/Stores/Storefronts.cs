namespace Springtail.Core.Economy;

/// <summary>Builds every store, and hands real-money purchases to the one product that should deliver each.</summary>
public class Storefronts : SingletonBehaviour<Storefronts>
{
    public Storefront[] stores = [];

    /// <summary>Real-money products that stand outside any store.</summary>
    public CashProduct[] individualProducts = [];

    public void rebuildAll()
    {
        foreach (var store in stores.Where(store => store.Enabled))
            store.rebuild();
        foreach (var product in individualProducts.Where(product => product.Enabled))
            product.registerProduct();
    }

    /// <summary>Delivers once, however many stores list the product.</summary>
    public bool broadcastProductPurchase(PlatformProduct product) => deliver(product, null);

    /// <summary>
    /// The product that started the purchase delivers it when it sells it; otherwise the first store or stand-alone
    /// product that sells it. Answers whether one did.
    /// </summary>
    public bool deliver(PlatformProduct product, CashProduct? buyer)
    {
        var seller = findProduct(product, buyer);
        // A store rebuilt while the purchase was under way has a new package for the one that the player chose.
        if (seller is CurrencyStoreProduct package && buyer is CurrencyStoreProduct { IsAlive: false } chosen && chosen.isProduct(product))
            package.takeOverPurchaseFrom(chosen);
        if (seller == null || !seller.completePurchase(product))
            return false;
        seller.GetInParents<Storefront>()?.purchaseNotification.Raise();
        return true;
    }

    public CashProduct? findProduct(PlatformProduct product, CashProduct? buyer)
    {
        if (buyer is { IsAlive: true } && buyer.isProduct(product))
            return buyer;
        foreach (var store in stores)
        {
            if (store.findProduct(product) is { } seller)
                return seller;
        }
        return Array.Find(individualProducts, individual => individual.isProduct(product));
    }

    public void markCashProductsUpdated()
    {
        foreach (var store in stores.OfType<CashStorefront>())
            store.markProductsUpdated();
    }

    protected override void OnCreate() => rebuildAll();
}
