namespace Springtail.Core.Economy;

/// <summary>A currency counted in watched ads: a price that cannot be paid starts ads until it can.</summary>
public class AdCurrency : Currency
{
    public enum AdType { VIDEO, INTERSTIAL }

    public AdType adType;

    /// <summary>Shown between two ads, with the placeholders "currentViews", "targetViews" and "viewsLeft".</summary>
    public MessageBoxView viewCountMessage = new();
    public string videoPlacementIdTemplate = "placement_${id}", interstialPlacementIdTemplate = "placement_${id}";
    public string defaultPlacementId = "placement_default";

    string lastPlacementId = "";
    int nextTargetViewAmount;

    /// <summary>No number of ads would pay while the currency is closed, so none is started then.</summary>
    public override bool dec(float amount, bool triggerDialogs, string? placement = null, Action? callAfterPurchase = null)
    {
        if (base.dec(amount, triggerDialogs, placement))
            return true;
        if (!closed && float.IsFinite(amount) && amount > this.amount)
        {
            rememberRefusedAction(callAfterPurchase);
            startViewsToReach((int)amount, placement);
        }
        return false;
    }

    public void startViewsToReach(int targetAmount, string? placement)
    {
        var template = adType == AdType.VIDEO ? videoPlacementIdTemplate : interstialPlacementIdTemplate;
        lastPlacementId = string.IsNullOrEmpty(placement) ? defaultPlacementId : StringTemplate.fill(template, "id", placement);
        nextTargetViewAmount = targetAmount;
        startAd();
    }

    // Without the ad service there is no ad to watch, which counts as one not watched.
    void startAd()
    {
        if (adType == AdType.VIDEO && VideoAdManager.hasInstance)
            VideoAdManager.i.viewVideoAd(lastPlacementId, result => adEnded(result == VideoAdManager.ViewResult.FINISHED));
        else if (adType == AdType.INTERSTIAL && InterstialAdManager.hasInstance)
            InterstialAdManager.i.showInterstial(lastPlacementId, result => adEnded(result == InterstialAdManager.ViewResult.FINISHED));
        else
            adEnded(false);
    }

    void adEnded(bool watched)
    {
        if (!watched)
        {
            endGetMoreQuestionNotification.Raise();
            giveUp();
            return;
        }

        add(1, triggerDialogs: false);
        if (amount >= nextTargetViewAmount)
        {
            nextTargetViewAmount = 0;
            runRefusedActions();
            return;
        }
        viewCountMessage.fillTemplates(
            "currentViews", $"{amount}", "targetViews", $"{nextTargetViewAmount}", "viewsLeft", $"{nextTargetViewAmount - amount}");
        viewCountMessage.setCallback(countAnswered);
        viewCountMessage.open();
    }

    void countAnswered(MessageBox.Result result)
    {
        if (result is MessageBox.Result.OK or MessageBox.Result.CUSTOM1)
            startAd();
        else
            giveUp();
    }

    void giveUp()
    {
        nextTargetViewAmount = 0;
        callAfterPurchaseNotification.ClearRuntimeListeners();
    }
}
