/*
 * Looks up offer wall placements by name and pays out currency earned on them.
 * startLoadingOfferwall only resolves and remembers a placement id, or opens an error box; it
 * opens no wall. Earnings come in through giveEarnedCurrency, which turns a currency name into a
 * Currency and passes the value to giveEarnedValue, where it is added and announced. The lists of
 * placements and award currencies must be filled in for either path to succeed.
 */
namespace Springtail.Core.LiveOps;

/// <summary>The offer wall's placements, and paying out what was earned on it. No service stands behind it in this edition.</summary>
public class OfferWallManager : SingletonBehaviour<OfferWallManager>
{
    public OfferwallSettings androidSettings = new();
    public PlacementSettings[] androidPlacementSettings = [];
    public OfferwallSettings iOsSettings = new();
    public PlacementSettings[] iOsPlacementSettings = [];
    public Currency[] awardCurrencies = [];
    public MessageBoxView currencyAwardMessage = new();
    public MessageBoxView currencyAwardErrorMessage = new();
    public MessageBoxView connectionErrorMessage = new();

    /// <summary>The builds that use the placements' debug ids.</summary>
    public VersionMask testVersionMask = new();
    public bool useNativeAwardDialog;
    public bool debug;

    readonly AdMute audio = new();

    public string? requestPlacementId { get; private set; }

    public OfferwallSettings getSettings() => androidSettings;

    /// <summary>
    /// Names must match exactly, including case. Where two entries share a name, the later one in
    /// the array wins. The result is null for an unknown name, and can be empty if the entry's id
    /// was left blank; startLoadingOfferwall treats both alike.
    /// </summary>
    public string? getPlacementId(string placement)
    {
        var settings = androidPlacementSettings.LastOrDefault(entry => entry.name == placement);
        if (settings is null)
            trace($"OfferWallManager: Placement not found!:{placement}");
        return settings?.getPlacementId(testVersionMask.isActive());
    }

    public void startLoadingOfferwall(string placement)
    {
        // When offline, it leaves before touching requestPlacementId, which keeps the value of the
        // previous request.
        if (!NetworkConnections.i.isNetAvailable(true))
            return;

        requestPlacementId = getPlacementId(placement);
        if (string.IsNullOrEmpty(requestPlacementId))
            connectionErrorMessage.open();
    }

    /// <summary>By its object's name or its unit's, singular or plural, in any case.</summary>
    public Currency? getAwardCurrency(string currencyName) => awardCurrencies.FirstOrDefault(currency =>
        new[] { currency.Name, currency.unit.name, currency.unit.namePlural }.Contains(currencyName, StringComparer.OrdinalIgnoreCase));

    public void giveEarnedCurrency(string currencyName, float amount)
    {
        // A name that matches no award currency pays nothing: the player sees the error box, and
        // no reward event is sent.
        if (getAwardCurrency(currencyName) is not { } currency)
        {
            trace($"OfferWallManager: Currency named {currencyName} was not found");
            currencyAwardErrorMessage.open();
            return;
        }

        var value = new CommodityValue(currency, amount);
        giveEarnedValue(value);
        Analytics.i?.offerwallRewardEvent(value.getAmountString(true));
    }

    /// <summary>
    /// Can also be called directly with a ready value, but then no analytics event is sent, as
    /// giveEarnedCurrency does that.
    /// </summary>
    public void giveEarnedValue(CommodityValue value)
    {
        value.addToTarget(false);
        // Suppresses only the game's own message; the value has already been added by now.
        if (useNativeAwardDialog)
            return;

        currencyAwardMessage.setValueDisplay(value);
        currencyAwardMessage.fillTemplates("amount", value.getAmountString(true));
        currencyAwardMessage.open();
    }

    public void muteAudio() => audio.mute();

    public void unMuteAudio() => audio.restore();

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }

    public class OfferwallSettings
    {
        public string SDKKey = "";
        public string debugSDKKey = "";

        /// <summary>
        /// The caller chooses the key with this parameter; the manager's own debug field only
        /// switches its log lines here.
        /// </summary>
        public string getSDKKey(bool debug) => debug ? debugSDKKey : SDKKey;
    }

    public class PlacementSettings
    {
        public string name = "";
        public string id = "";
        public string debugId = "";

        public string getPlacementId(bool debug) => debug ? debugId : id;
    }
}

/// <summary>Marks a screen on which earned offers would be collected. With no service to ask, it does nothing.</summary>
public class OfferwallRewardChecker : SceneComponent
{
    public bool checkOnEnable = true;
}
