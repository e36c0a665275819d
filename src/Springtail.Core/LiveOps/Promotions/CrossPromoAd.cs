namespace Springtail.Core.LiveOps;

/// <summary>One promotion of the feed, with the rules for when and to whom it is shown.</summary>
public partial class CrossPromoAd
{
    public string id = "";

    /// <summary>A placement's id, the universal slot, or "@" and the id of the ad that this pop-up follows.</summary>
    public string placement = "";

    public string? type;
    public string? url;
    public string? detail;
    public string? link;
    public string? description;
    public string? title;
    public string? needLocales;
    public string? skipLocales;
    public CommodityValue? reward;
    public bool rewardVisible = true;
    public bool badge;

    /// <summary>Seconds before the dialog's close button appears.</summary>
    public float delay;

    public bool IsPopup => type is CrossPromotionTypes.Messagebox or CrossPromotionTypes.Fullscreen;
    public bool IsSupportedOnThisPlatform => CrossPromotionManager.IsSupportedOnThisPlatform(type);

    /// <summary>The path of the media's file. Reading it marks the file as used.</summary>
    public string? CachedURL => WWWCache.GetURL(url, type)?.GetAbsolutePath();

    /// <summary>Deletes the stored media, which turned out to be damaged, so that it is fetched again.</summary>
    public void ForgetMedia()
    {
        if (WWWCache.GetURL(url, type) is not { Valid: true } entry)
            return;
        Log.Warning($"The media of the promotion {id} cannot be shown, and is fetched again.");
        entry.Purge();
        entry.setZeroSized();
    }

    /// <summary>The id of the ad that this one is linked to, if any.</summary>
    internal string? parentId => placement.StartsWith('@') ? placement[1..] : null;

    /// <summary>Throws when a value has the wrong type, or the record lacks an id or a placement.</summary>
    public void ParseFrom(JObject record)
    {
        id = (string?)record["id"] ?? throw new FormatException("An ad needs an id.");
        if (id.Length > Feed.LONGEST_ID)
            throw new FormatException($"An ad's id has at most {Feed.LONGEST_ID} characters.");
        placement = (string?)record["placement"] ?? throw new FormatException("An ad needs a placement.");
        type = (string?)record["type"] ?? type;
        url = (string?)record["url"] ?? url;
        detail = (string?)record["detail"] ?? detail;
        link = (string?)record["link"] ?? link;
        maxShowCount = (int?)record["max"] ?? maxShowCount;
        showInterval = Math.Max(1, (int?)record["show"] ?? showInterval);
        hideAfterClick = (bool?)record["hide"] ?? hideAfterClick;
        description = (string?)record["description"] ?? description;
        title = (string?)record["title"] ?? title;
        minSessionTime = (int?)record["minsession"] ?? minSessionTime;
        minIntervalTime = (int?)record["mininterval"] ?? minIntervalTime;
        needLocales = (string?)record["needLocales"] ?? needLocales;
        skipLocales = (string?)record["skipLocales"] ?? skipLocales;
        parseReward(record);
        badge = (bool?)record["badge"] ?? badge;
        delay = Feed.bearableDelay((float?)record["closeDelay"] ?? delay);
    }

    /// <summary>An ad that is limited by area in either way is not for a player whose country is unknown.</summary>
    public bool ValidForLocale(string? code, string? region)
    {
        if (!string.IsNullOrEmpty(needLocales) && !isIn(needLocales))
            return false;
        return string.IsNullOrEmpty(skipLocales) || (!string.IsNullOrEmpty(code) && !isIn(skipLocales));

        bool isIn(string areas) =>
            !string.IsNullOrEmpty(code) && CountryDetector.checkIfLocaleInAreaList(code, region, areasOf(areas));
    }

    /// <summary>Fetches the media unless it is stored, then calls back whether or not that worked.</summary>
    public void Cache(CrossPromotionManager manager, Action<CrossPromoAd> callback)
    {
        if (WWWCache.IsURLCached(url))
            callback(this);
        else
            manager.StartRoutine(fetch(callback));
    }

    public override string ToString() =>
        $"id: {id}, placement: {placement}, type: {type}, url: {Web.ForLog(url)}, detail: {detail}, link: {Web.ForLog(link)}, "
        + $"maxShowCount: {maxShowCount}, showInterval: {showInterval}, hideAfterClick: {hideAfterClick}, "
        + $"description: {description}, title: {title}, minsession: {minSessionTime}, mininterval: {minIntervalTime}, "
        + $"needLocales: {needLocales}, skipLocales: {skipLocales}";

    // Areas match by prefix, so an empty one, as after a trailing comma, would match everybody.
    static string[] areasOf(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    void parseReward(JObject record)
    {
        if ((string?)record["rewardId"] is not { } name || (float?)record["rewardAmount"] is not { } amount)
            return;
        var offered = new CommodityValue { target = Commodities.GetCommodityForName(name)!, amount = amount };
        reward = Feed.accepts(offered, "CrossPromo", id) ? offered : null;
        rewardVisible = (bool?)record["rewardVisible"] ?? rewardVisible;
    }

    IEnumerable<Wait> fetch(Action<CrossPromoAd> callback)
    {
        foreach (var wait in WWWCache.i.WaitForCache(url, type))
            yield return wait;
        callback(this);
    }
}
