namespace Springtail.Core.LiveOps;

/// <summary>The hooks of a promotion network. This edition has none: it only links to the studio's page in the store.</summary>
public class CrossPromoManager : SingletonBehaviour<CrossPromoManager>
{
    public PrefsValueString androidPageUrlDyn = null!;

    public void showCrossPromoNews() => App.OpenUrl(androidPageUrlDyn._value);

    public bool isCrossPromoNewsAvailable() => true;

    public int getAmountOfUnreadCrossPromoNewsAvailable() => 0;

    public bool canShowPromos() => false;

    public void cachePromoNews() { }

    public void showCrossPromoSplashAtMain(float delay) { }

    public void showCrossPromoSplashAtMainInternal() { }

    public void showCrossPromoSplashAtResultScreen(float delay) { }

    public void showCrossPromoSplashAtResultScreenInternal() { }
}
