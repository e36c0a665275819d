/*
 * Sells a single catalog item through the purchase service. A purchase starts only if the item is
 * found and the inventory has room; the goods move later, when completePurchase passes the item to
 * the Cashier. The item is looked up from itemId on demand, so each path resolves it before use.
 */
namespace Springtail.Core.Economy;

/// <summary>One catalog item for real money.</summary>
[JSONTransferrable]
public class CashItemProduct : CashProduct
{
    [JSONTransferrable] public string itemId = "";
    [JSONTransferrable] public Inventory targetInventory = null!;
    [JSONTransferrable] public Catalog sourceCatalog = null!;

    public StaticCommodityValueDisplay? cashDisplay;
    public UIText? getText;

    /// <summary>With the key "title".</summary>
    public string getTextTemplate = "${title}";

    public Item? item;

    /// <summary>
    /// Only a found item is kept: after a null result the next call asks the catalog again.
    /// </summary>
    public void ensureItem() => item ??= sourceCatalog?.getItemWithId(itemId);

    public void updateInfo()
    {
        ensureItem();
        cashDisplay?.Owner.SetActive(true);
        cashDisplay?.setTo(price);
        getText?.Text = StringTemplate.fill(getTextTemplate, "title", item?.data.getString("title"));
    }

    /// <summary>An item that the inventory has no room for is not sold.</summary>
    public void purchase()
    {
        ensureItem();
        if (cashCurrency?.DEBUG == true)
            Log.Info($"Customer wants to purchase item: {price.id}");
        if (!canHandOut())
            return;
        startPurchase();
    }

    public bool canHandOut()
    {
        ensureItem();
        return item != null && targetInventory.couldBeAdded(item);
    }

    public override bool isProduct(PlatformProduct product)
    {
        ensureItem();
        return base.isProduct(product);
    }

    public override bool isProduct(string id)
    {
        ensureItem();
        return base.isProduct(id);
    }

    /// <summary>
    /// False means nothing was handed out here; if no other listener delivers either, CashCurrency
    /// neither records nor confirms the purchase.
    /// </summary>
    public override bool completePurchase(PlatformProduct product)
    {
        if (!isProductValid(product, cashCurrency))
            return false;
        ensureItem();
        if (item == null)
            return false;
        // A restore of an item that the player still has hands out nothing more.
        if (restoring && targetInventory.hasItemWithId(itemId))
            return true;
        // Room may have gone since the purchase started, so a null handout counts as undelivered
        // and the store is not told.
        if (Cashier.i.handOut(item, targetInventory, showDialog: !restoring, price.getAmountString(true)) == null)
            return false;
        tellCurrentStore(product);
        return true;
    }

    protected override void OnFirstFrame() => updateInfo();
}
