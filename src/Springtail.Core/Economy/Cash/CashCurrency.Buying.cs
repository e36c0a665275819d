namespace Springtail.Core.Economy;

// A purchase is delivered to a product that sells its id, once for each transaction, and the service hears that it is
// complete only once the goods are on the disk. Until then it stays pending, and the service brings it again at the next start.
public partial class CashCurrency
{
    /// <summary>The product that started the latest purchase. It takes the completion when it sells what was bought.</summary>
    CashProduct? buyer;

    /// <summary>Whether a listener of the running completion handed the goods out.</summary>
    bool delivered;

    public void startPurchaseProcedure(CashCurrencyValue value, CashProduct? buyer = null)
    {
        if (!isInitialized())
        {
            noNetworkMessage.open();
            return;
        }

        debug($"IAP BILLER: Starting Purchase: {value.id}");
        Analytics.i?.customEvent("InAppPurchase_Start", "Package", value.id);
        restoringPurchases = false;
        if (!value.available)
        {
            debug($"IAP BILLER: Purchase not ready {value.id}");
            purchaseNotReadyMessage.open();
            return;
        }
        if (controller!.WithId(value.id) is not { } product)
            return;
        if (product.Definition.Kind == ProductKind.NonConsumable && product.HasReceipt)
        {
            alreadyPurchasedProductInfo.open();
            return;
        }
        if (!product.AvailableToPurchase)
            return;

        NetworkConnections.i?.openConnection(true);
        Analytics.i?.preventSendingSessionEvents();
        listenForCompletion(deliverPurchase);
        this.buyer = buyer;
        controller.InitiatePurchase(product);
    }

    public bool ProcessPurchase(StoreProduct purchased)
    {
        var product = new PlatformProduct(purchased);
        if (product.transactionID != "" && deliveredPrefsId.getStringList().Contains(product.transactionID))
        {
            // The goods went out before a restart, but the service never heard.
            debug($"IAP BILLER: Already delivered: {product.id}");
            endBlocking();
            completeWhenSaved(purchased);
        }
        else if (onPurchaseComplete(product))
        {
            completeWhenSaved(purchased);
        }
        return false;
    }

    /// <summary>
    /// Answers whether the purchase was taken. An invalid one, or one whose goods nothing could hand out (nothing sells
    /// it, or there is no room for it), is neither recorded nor confirmed, and waits for the next start.
    /// </summary>
    public bool onPurchaseComplete(PlatformProduct product)
    {
        if (!CashProduct.isProductValid(product, this))
            return false;
        endBlocking();
        Analytics.i?.recordCurrencyBeforeValues();
        debug($"IAP BILLER: Purchase Complete: {product.id}");
        delivered = false;
        onPurchaseCompleteEvent.Raise(product);
        if (!delivered)
        {
            Log.Warning($"IAP BILLER: Nothing could hand out {product.id}; the purchase waits for the next start");
            return false;
        }

        record(product);
        if (restoringPurchases)
        {
            restoredProductAmount++;
            Analytics.i?.customEvent("RestoringIAPItem", "id", product.id);
            return true;
        }

        var estimate = getValueWithProduct(product)?.originalAmount ?? (float)product.localizedPrice;
        Analytics.i?.businessEvent(product.isoCurrencyCode, (float)product.localizedPrice, estimate, "InAppPurchase_Verified",
            product.id, "InAppStore", product.receipt);
        return true;
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason)
    {
        var cancelled = reason == PurchaseFailure.UserCancelled;
        debug(cancelled ? $"IAP BILLER: Purchase Cancelled: {product.Definition.Id}" : $"IAP BILLER: Purchase Failed: {product.Definition.Id}");
        var view = cancelled ? purchaseCancelledMessage : purchaseFailedMessage;
        view.fillTemplates("name", product.LocalizedTitle, "price", product.LocalizedPriceString);
        view.open();
        Analytics.i?.customEvent("InAppPurchase_Failed", "Reason", cancelled ? "Cancel" : "Other");
        endBlocking();

        // A purchase that did not happen promises nothing to the next one of the same package.
        if (buyer is CurrencyStoreProduct package && package.isProduct(product.Definition.Id))
            package.handoutPackageAmountWhenPurchaseStarted = null;
    }

    /// <summary>The player must wait for someone's approval. The purchase comes later as an ordinary one.</summary>
    public void onPurchaseDeferred(PlatformProduct product)
    {
        debug($"IAP BILLER: Purchase Deferred: {product.id}");
        purchaseDeferredMessage.fillTemplates("name", product.localizedTitle, "price", product.localizedPriceString);
        purchaseDeferredMessage.open();
        endBlocking();
        Analytics.i?.customEvent("InAppPurchase_Deferred");
    }

    public void onPurchaseInvalidProduct(PlatformProduct? product)
    {
        endBlocking();
        debug("IAP BILLER: Purchase product was invalid");
        Analytics.i?.customEvent("InAppPurchase_InvalidProduct");
        purchaseInvalidProductMessage.open();
    }

    void deliverPurchase(PlatformProduct product) => delivered |= Storefronts.i?.deliver(product, buyer) == true;

    void listenForCompletion(Action<PlatformProduct> listener)
    {
        onPurchaseCompleteEvent.ClearRuntimeListeners();
        onPurchaseCompleteEvent.Add(listener);
    }

    void record(PlatformProduct product)
    {
        var purchases = getPurchases();
        if (!(restoringPurchases && product.type == ProductKind.NonConsumable && purchases.Contains(product.id)))
        {
            purchases.Add(product.id);
            purchasesPrefsId.setStringList(purchases);
        }
        if (product.transactionID != "" && deliveredPrefsId.getStringList() is var delivered && !delivered.Contains(product.transactionID))
        {
            delivered.Add(product.transactionID);
            deliveredPrefsId.setStringList(delivered);
        }
        purchasesPrefsId.setAsChanged();
    }

    void completeWhenSaved(StoreProduct purchased)
    {
        var service = controller;
        SettingsStore.WhenSaved(() => service?.ConfirmPendingPurchase(purchased));
    }

    void endBlocking()
    {
        NetworkConnections.i?.closeConnection(true);
        Analytics.i?.dontPreventSendingSessionEvents();
    }
}
