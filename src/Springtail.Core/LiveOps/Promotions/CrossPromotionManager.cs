namespace Springtail.Core.LiveOps;

/// <summary>
/// Reads the feed of promotions for other apps once a run, fetches their media and hands them to the placements.
/// </summary>
public partial class CrossPromotionManager : SingletonBehaviour<CrossPromotionManager>
{
    /// <summary>Raised with a placement's id each time an ad has been filed under it.</summary>
    public OnPlacementReadyAction onPlacementReady = new();

    public MoviePlayer? videoPlayer;

    /// <summary>Waits for the player's country before loading, and drops the ads that exclude it.</summary>
    public bool enableLocationChecking = true;

    public bool debug;

    /// <summary>The ids of the ads that the feeds have sent, the latest first, whose counters the store keeps.</summary>
    public const string KNOWN_ADS_KEY = "CP_KNOWN_IDS";

    readonly List<CrossPromoAd> adList = [];
    readonly List<string> idsInFeed = [];
    readonly Dictionary<string, List<CrossPromoAd>> adHash = [];
    PrefsBundleStatic? crossPromoJSONData;
    bool isLoadingAds, receivedCountryCode;
    string? cachedCountryCode, cachedCountryRegion;

    protected override void OnFrame()
    {
        if (crossPromoJSONData != null && !isLoadingAds && (receivedCountryCode || !enableLocationChecking))
            StartLoadingAds();
    }

    public static bool IsSupportedOnThisPlatform(string? type) =>
        type is CrossPromotionTypes.Gif or CrossPromotionTypes.Messagebox or CrossPromotionTypes.Fullscreen;

    public void LoadCrossPromoAdsFromPrefs(PrefsBundleStatic source) => crossPromoJSONData = source;

    public void ReceiveCountryCode(string? code, string? region) =>
        (cachedCountryCode, cachedCountryRegion, receivedCountryCode) = (code, region, true);

    public void CountryDetectionFailed() => ReceiveCountryCode(null, null);

    /// <summary>
    /// One of the placement's ads at random, if its rules allow. Whoever shows it counts it; a refusal counts here.
    /// </summary>
    public CrossPromoAd? GetAdForPlacement(string placement)
    {
        if (!adHash.TryGetValue(placement, out var candidates))
        {
            log(adHash.Count == 0 ? "No ads loaded" : "No ads configured for placement: " + placement);
            return null;
        }
        var ad = Dice.Cosmetic.Pick(candidates);
        log($"Picked random ad: {ad}");
        if (ad.ShouldShow)
            return ad;
        log($"Skip show of {ad.id} because should not show it at this time");
        if (!ad.IsPopup || !isScreenTaken)
            ad.MarkShown();
        return null;
    }

    /// <summary>Opens the ad's link and pays its reward, at every click.</summary>
    public void ClickAd(CrossPromoAd ad)
    {
        ad.MarkClicked();
        WebLink.openURL(WebLink.Mode.ExternalBrowser, ad.link, WebLink.Target.Page, "CrossPromoLinkOpened");
        if (Feed.pays(ad.reward))
            ad.reward!.addToTarget(true);
        adList.Find(parent => parent.id == ad.parentId)?.MarkClicked();
    }

    internal void log(string line)
    {
        if (debug)
            Log.Info(line);
    }

    void StartLoadingAds()
    {
        isLoadingAds = true;
        switch (crossPromoJSONData!.json["ads"])
        {
            case null:
                log("CrossPromo: no news");
                break;
            case JArray records:
                Feed.readEach(records, "CrossPromo", accept);
                Feed.remember(KNOWN_ADS_KEY, idsInFeed, CrossPromoAd.SHOW_COUNT_PREFIX, CrossPromoAd.CLICK_COUNT_PREFIX);
                CacheAds();
                break;
        }
    }

    void accept(JObject record)
    {
        var ad = new CrossPromoAd();
        ad.ParseFrom(record);
        // An ad kept from this player by its areas still keeps its counters.
        idsInFeed.Add(ad.id);
        var blocked = enableLocationChecking && !ad.ValidForLocale(cachedCountryCode, cachedCountryRegion);
        if (!blocked)
            adList.Add(ad);
        log(blocked ? $"CrossPromo: geolocation blocked ad {record}" : $"CrossPromo: parsed {record}");
    }

    void CacheAds()
    {
        if (WWWCache.i?.CacheAvailable != true)
            return;
        foreach (var ad in adList.Where(ad => ad.IsSupportedOnThisPlatform))
            ad.Cache(this, file);
    }

    void file(CrossPromoAd ad)
    {
        adHash.TryAdd(ad.placement, []);
        adHash[ad.placement].Add(ad);
        log($"Updated Ad '{ad.id}'");
        onPlacementReady.Raise(ad.placement);
    }

    public class OnPlacementReadyAction : GameEvent<string>;
}
