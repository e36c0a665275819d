namespace Springtail.Core.Economy;

// The phone's store keeps what was bought for good: a restore hands each of those purchases to the stores again.
public partial class CashCurrency
{
    public void showRestorePurchaseInfo() => restorePurchasesInfo.open();

    public void startRestorePurchaseProcedure()
    {
        if (!isInitialized())
            return;

        debug("IAP BILLER: Restore Purchases");
        listenForCompletion(restoreProductPurchase);
        Analytics.i?.customEvent("RestorePuchases_Start");
        (restoredProductAmount, restoringPurchases) = (0, true);
        foreach (var product in controller!.All.Where(product => product.Definition.Kind == ProductKind.NonConsumable && product.HasReceipt))
            onPurchaseComplete(new(product));
        restorePurchasesComplete.fillTemplates("amount", $"{restoredProductAmount}");
        restorePurchasesComplete.open();
        restoringPurchases = false;
    }

    public void restoreProductPurchase(PlatformProduct product) => delivered |= Storefronts.i?.broadcastProductPurchase(product) == true;
}
