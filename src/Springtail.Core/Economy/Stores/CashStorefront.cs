/*
 * Products are collected from the children in afterRebuild(), which runs again when a campaign
 * starts or ends. It passes the sale's multiplier to the active currency packages, compares them
 * with the smallest package of their currency, and lets settingsBundle adjust the products. New
 * details from the purchase service only set productsUpdated, and that refresh waits for the next
 * OnEnable(). Purchases of currency packages are passed on to campaigns.
 */
namespace Springtail.Core.Economy;

/// <summary>A store of real-money products. A running sale multiplies its currency packages, and each shows its bonus.</summary>
[JSONTransferrable]
public class CashStorefront : Storefront
{
    public int packageSizeMultiplicator = 1;

    /// <summary>May hold "CashProductActive_" and a product id, to hide a product.</summary>
    public PrefsBundle? settingsBundle;

    public CashCampaigns? campaigns;
    public bool closeTutorialsOnOpen;
    public CurrencyStoreProduct[] currencyProducts = [];
    public CashProduct[] cashProducts = [];

    /// <summary>Details came from the purchase service: refresh when next opened.</summary>
    public bool productsUpdated;

    public void markProductsUpdated() => productsUpdated = true;

    public void activateCampaign(CashCampaigns.Campaign campaign)
    {
        packageSizeMultiplicator = campaign.packageSizeMultiplicator;
        afterRebuild();
    }

    public void deactivateCampaigns()
    {
        packageSizeMultiplicator = 1;
        afterRebuild();
    }

    public override void afterRebuild()
    {
        cashProducts = [.. Owner.GetAllInChildren<CashProduct>(includeInactive: true)];
        // A closed store is still refreshed, so a product counts as active by its own switch.
        currencyProducts = [.. Owner.GetAllInChildren<CurrencyStoreProduct>(includeInactive: true).Where(product => product.Owner.ActiveSelf)];
        // A multiplier of 1 is handed out too, since that is how the end of a sale reaches the
        // packages.
        foreach (var product in currencyProducts)
            product.setMultiplication(packageSizeMultiplicator);
        foreach (var currency in findCurrencies(currencyProducts))
        {
            // The currency was read from this same array, so a smallest package exists. With
            // packages of 100, 500 and 1200, all three are measured against 100, the first one
            // against itself.
            var baseProduct = findSmallestCurrencyPackage(currencyProducts, currency)!;
            foreach (var product in currencyProducts.Where(product => product.packageAmount.target == currency))
                product.setPercentageFrom(baseProduct);
        }
        if (settingsBundle == null)
            return;
        foreach (var product in cashProducts)
            product.readSettingsFrom(settingsBundle);
    }

    public virtual void userPurchased(PlatformProduct product)
    {
        // currencyProducts holds active packages only, so a purchase of another product does not
        // reach the campaigns.
        if (campaigns != null && Array.Find(currencyProducts, package => package.isProduct(product)) is { } bought)
            campaigns.userPurchased(bought);
    }

    public CashProduct? getCashProductWithId(string id) => Array.Find(cashProducts, product => product.isProduct(id));

    /// <summary>
    /// Packages without a target drop out here, so they get no bonus percentage.
    /// </summary>
    public static List<Commodity> findCurrencies(CurrencyStoreProduct[] products) =>
        [.. products.Select(product => product.packageAmount.target).OfType<Commodity>().Distinct()];

    /// <summary>The first of equal amounts wins.</summary>
    public static CurrencyStoreProduct? findSmallestCurrencyPackage(CurrencyStoreProduct[] products, Commodity currency)
    {
        CurrencyStoreProduct? smallest = null;
        foreach (var product in products.Where(product => product.packageAmount.target == currency))
        {
            if (smallest == null || product.packageAmount.amount < smallest.packageAmount.amount)
                smallest = product;
        }
        return smallest;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (productsUpdated)
        {
            // Refreshing first lets the loop below walk the newly collected products. The flag is
            // cleared last, so a refresh that throws is tried again at the next opening.
            afterRebuild();
            productsUpdated = false;
        }
        if (closeTutorialsOnOpen)
            Tutorials.i?.hideAllPages();
        foreach (var product in cashProducts)
        {
            if (product == null)
                Log.Info("Null product in list!!!");
            else
                product.setVisibility(true);
        }
    }
}
