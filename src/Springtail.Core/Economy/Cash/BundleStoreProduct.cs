/*
 * Sells a list of other products under one price. Before payment, purchase asks the storefronts
 * whether the parts can be handed out; after it, completePurchase resolves each id and broadcasts
 * the product, so the bundle itself grants nothing directly. The same completion serves restores,
 * where consumable parts are left out.
 */
namespace Springtail.Core.Economy;

/// <summary>One purchase that delivers several other products.</summary>
[JSONTransferrable]
public class BundleStoreProduct : CashProduct
{
    [JSONTransferrable] public string[] productIDs = [];
    [JSONTransferrable] public string extraInfo = "";

    public SceneObject? extraInfoRoot;
    public UIText? extraInfoText;
    public StaticCommodityValueDisplay? cashDisplay;
    public MessageBoxView purchaseInfoView = new();
    public bool hideIfPurchased;
    public string? descriptionTemplate;

    /// <summary>
    /// Without a cash currency the answer is false, so the bundle stays on offer.
    /// </summary>
    public bool isPurchased() => cashCurrency?.hasPurchasedProduct(price.id) == true;

    /// <summary>
    /// Ownership can only take visibility away; a bundle hidden by default is not shown by it.
    /// </summary>
    public override void setVisibility(bool defaultValue) => base.setVisibility(hideIfPurchased ? defaultValue && !isPurchased() : defaultValue);

    public void updateDescription()
    {
        // The first call captures the description as the template, and later calls put it back,
        // overwriting any change made to `description` since.
        descriptionTemplate ??= description;
        description = descriptionTemplate;
    }

    public void showPurchaseInfo()
    {
        updateDescription();
        purchaseInfoView.fillTemplates("title", title, "description", description);
        purchaseInfoView.setImage(getIconSprite());
        purchaseInfoView.open();
    }

    public void purchase()
    {
        if (cashCurrency?.DEBUG == true)
            Log.Info($"Customer wants to purchase {price.id} with {price.getAmountString(false)}");
        // Ownership blocks only bundles that hide once purchased, so others can be bought again;
        // the room check applies to both kinds.
        if (hideIfPurchased && isPurchased() || !contentsFit())
            return;
        startPurchase();
        Analytics.i?.customEvent("BundleStoreProductPurchaseStarted", "productId", price.id);
    }

    /// <summary>Nothing is charged for a bundle of which some part would find no room.</summary>
    bool contentsFit() => productIDs.All(id => cashCurrency?.getProductWithId(id) is not { } content
        || Storefronts.i?.findProduct(content, null) switch
        {
            CurrencyStoreProduct package => package.canHandOut(),
            CashItemProduct single => single.canHandOut(),
            _ => true,
        } != false);

    /// <summary>During a restore only what is kept for good comes again.</summary>
    public override bool completePurchase(PlatformProduct product)
    {
        // Validated before the loop, so a rejected product delivers no part at all.
        if (!isProductValid(product, cashCurrency))
            return false;
        foreach (var id in productIDs)
        {
            // An id the currency does not know is logged and skipped; the remaining parts are
            // still delivered and the purchase still counts as complete.
            if (cashCurrency?.getProductWithId(id) is not { } content)
            {
                Log.Info($"BundleStoreProduct: Could not complete item delivery for item: {id}");
                continue;
            }
            if (restoring && content.type == ProductKind.Consumable)
                continue;
            if (cashCurrency.DEBUG)
                Log.Info($"Delivering bundle product for user: {id}");
            Storefronts.i?.broadcastProductPurchase(content);
        }
        Analytics.i?.customEvent("BundleStoreProductCompleted", "productId", product.id);
        // Hides the entry at once, without waiting for the next setVisibility.
        if (hideIfPurchased)
            Owner.SetActive(false);
        return true;
    }

    protected override void OnFirstFrame()
    {
        cashDisplay?.setTo(price);
        // Run at the start so that the template is captured before the info view needs it.
        updateDescription();
        extraInfoRoot?.SetActive(extraInfo != "");
        if (extraInfo != "")
            extraInfoText?.Text = extraInfo;
    }
}
