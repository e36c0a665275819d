/*
 * openWith() finds the product among the children, inactive ones included, switches it on and
 * opens the store; for an unknown id it answers false and opens nothing. The list is cached, and
 * collected again when it is empty, forced or holds a product that is no longer alive.
 */
namespace Springtail.Core.Economy;

/// <summary>A cash store opened for one product, which closes once something is bought.</summary>
[JSONTransferrable]
public class QuickCashStorefront : CashStorefront
{
    public CashProduct[]? quickCashProducts;

    public void updateProductsList(bool force)
    {
        // A rebuilt store has new products.
        if (quickCashProducts is null or [] || force || quickCashProducts.Any(product => !product.IsAlive))
            quickCashProducts = [.. Owner.GetAllInChildren<CashProduct>(includeInactive: true)];
    }

    public CashProduct? getCashProduct(string productId)
    {
        updateProductsList(false);
        return Array.Find(quickCashProducts!, product => product.isProduct(productId));
    }

    /// <summary>
    /// Null also when the product exists but is of another type.
    /// </summary>
    public T? getCashProductAs<T>(string productId) where T : CashProduct => getCashProduct(productId) as T;

    public bool openWith(string productId)
    {
        if (getCashProduct(productId) is not { } product)
        {
            Log.Warning($"QuickCashStorefrcashProductsnot found for: {productId}");
            return false;
        }
        product.Owner.SetActive(true);
        open();
        return true;
    }

    public override void userPurchased(PlatformProduct product)
    {
        // The base call comes first, so the campaigns hear of the purchase before the store
        // closes.
        base.userPurchased(product);
        close();
    }
}
