namespace Springtail.Core.LiveOps;

/// <summary>Says whether levels show their billboards.</summary>
public class InGameAdManager : SingletonBehaviour<InGameAdManager>
{
    public PrefsValueBool useInGameAdsDynamic = new();

    /// <summary>Billboards stay in the level, but are not drawn.</summary>
    public PrefsValueBool noFillDisablesObjects = new();
    public bool disabled;

    /// <summary>A player who ever paid real money sees no billboards.</summary>
    public PrefsValueBool anyIAPurchaseDisablesInGameAds = new() { defaultValue = false };

    public bool inGameAdsActive =>
        !(anyIAPurchaseDisablesInGameAds._value && CashCurrency.i?.hasPurchased() == true) && useInGameAdsDynamic._value && !disabled;

    /// <summary>Billboards carry shipped pictures in this edition, so there is nothing to register with the service.</summary>
    public void onBeforeInit() { }

    public void disableForRecording() => disabled = true;
}
