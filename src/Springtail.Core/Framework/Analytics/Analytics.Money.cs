/*
 * Reports currency spent and earned, purchases, ads and offerwalls. An event first has to pass
 * accepts, which refuses it while analytics is deactivated; it then goes to the service, as a
 * custom event through send or as a typed Purchase or Ad call. Purchases and ad views are also
 * passed to Attribution. Until Initialize has found a service the service calls are skipped, but
 * the attribution and conversion steps still run.
 */
namespace Springtail.Core.Framework;

public partial class Analytics
{
    const string AD_PROVIDER = "Provider";
    const int CONVERSION_START = 0;
    const int CONVERSION_VIDEO = 1;
    const int CONVERSION_PURCHASE = 2;

    public void resourceSinkEvent(string? currency, float amount, string? itemType, string? itemId) =>
        resourceEvent("ResourceSink", $"Analytics Sink Event: {currency} {amount} {itemId}", currency, amount, itemType, itemId);

    /// <summary>
    /// Carries the same parameters as a sink but has its own event name, so failed purchases do not
    /// add to the currency spent.
    /// </summary>
    public void resourceSinkEventCouldNotPurchase(string? currency, float amount, string? itemType, string? itemId) =>
        resourceEvent("ResourceSinkCouldNotPurchase", $"Analytics Sink Event Could Not Purchase: {currency} {amount}",
            currency, amount, itemType, itemId);

    public void resourceSourceEvent(string? currency, float amount, string? itemType, string? itemId) =>
        resourceEvent("ResourceSource", $"Analytics Resource Event: {currency} {amount}", currency, amount, itemType, itemId);

    /// <summary>A real-money purchase. The service gets the estimate in dollars, and never the receipt.</summary>
    public void businessEvent(
        string currency, float amount, float estimateUSDAmount, string itemType, string itemId, string cartType, string? receipt)
    {
        if (!accepts($"Analytics Business Event: {currency} {amount} {itemType} {itemId} {cartType}"))
            return;

        // The service gets the dollar estimate and attribution the amount in its own currency: for
        // 10 EUR estimated at 11 dollars, Purchase gets 11 with USD and markRevenue gets 10 with
        // EUR.
        service?.Purchase("IAP_Purchase", "USD", estimateUSDAmount, itemId, itemType);
        Attribution.i?.markRevenue(amount, currency);
        TrackingPermissionManager.UpdateConversionValue(CONVERSION_PURCHASE);
    }

    public void rewardedVideoRequestEvent(string? placementId)
    {
        // Without a placement the event goes out with no parameters, not with an empty one.
        if (accepts($"Analytics RewardedVideoRequest Event: {placementId}"))
            send("RewardedVideoRequest", placementId is null ? [] : [("placement", placementId)]);
    }

    public void rewardedVideoViewCompleteEvent(bool viewComplete, float estimateUSDAmount, string? placementId)
    {
        if (!accepts($"Analytics RewardedVideoComplete Event: {viewComplete}"))
            return;

        service?.Ad(AdFormat.Rewarded, AD_PROVIDER, placementId, estimateUSDAmount);
        Attribution.i?.markRewardedVideoViewComplete(viewComplete, estimateUSDAmount);
        TrackingPermissionManager.UpdateConversionValue(CONVERSION_VIDEO);
    }

    public void interstitialAddViewCompleteEvent(string? placement, float estimateUSDAmount) =>
        adViewEvent(AdFormat.Interstitial, "Analytics InterstialAddComplete Event", placement, estimateUSDAmount);

    public void bannerAddViewCompleteEvent(string? placement, float estimateUSDAmount) =>
        adViewEvent(AdFormat.Banner, "Analytics BannerAddComplete Event", placement, estimateUSDAmount);

    public void interstitialAddRequestEvent() => nameOnlyEvent("InterstialAdRequest", "Analytics InterstialAddRequest Event");

    public void bannerAddRequestEvent() => nameOnlyEvent("BannerAdRequest", "Analytics BannerAddRequest Event");

    public void offerwallOpenEvent() => nameOnlyEvent("OfferwallOpen", "Analytics OfferwallOpen Event");

    public void offerwallRewardEvent(string reward) => nameOnlyEvent("OfferwallReward", "Offerwall Reward Event");

    /// <summary>
    /// A zero amount is dropped before accepts, so it leaves no debug line either; a negative one
    /// goes through. The send used here refills the shared attributes, so it must not be called
    /// while another event is being built.
    /// </summary>
    void resourceEvent(string name, string debugLine, string? currency, float amount, string? itemType, string? itemId)
    {
        if (amount != 0 && accepts(debugLine))
            send(name, ("currency", currency), ("amount", amount), ("itemType", itemType), ("itemId", itemId));
    }

    /// <summary>
    /// Reports to the service first, then has Attribution count the view and mark its revenue.
    /// Unlike a purchase or a rewarded video, it updates no conversion value.
    /// </summary>
    void adViewEvent(AdFormat format, string debugLine, string? placement, float estimateUSDAmount)
    {
        if (!accepts(debugLine))
            return;

        service?.Ad(format, AD_PROVIDER, placement, estimateUSDAmount);
        Attribution.i?.markAdViewComplete(estimateUSDAmount);
    }

    void nameOnlyEvent(string name, string debugLine)
    {
        if (accepts(debugLine))
            send(name);
    }
}
