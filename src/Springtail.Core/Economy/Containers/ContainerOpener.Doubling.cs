namespace Springtail.Core.Economy;

public partial class ContainerOpener
{
    /// <summary>The scene wires the answers of both to <see cref="doubleLastOpenedContainer"/>.</summary>
    public MessageBoxView openResultInfoForDoubleableItems = new(), openResultInfoForDoubleableValues = new();
    public MessageBoxView openDoubleResultInfoForValues = new(), openDoubleResultInfoForItems = new();

    public CurrencyValue doublePrice = new();
    public string doublingSinkPlacementId = "doublecontainer";

    CommodityValue? lastGivenValue;
    ItemContainer? lastGivenItem;
    bool canLastContainerBeDoubled;

    /// <summary>A reward is doubled at most once. When the price is refused, the offer stays open for <see cref="retryDouble"/>.</summary>
    public void doubleLastOpenedContainer(MessageBox.Result result)
    {
        if (result is not (MessageBox.Result.OK or MessageBox.Result.CUSTOM1) || !hasRoomForDouble())
        {
            doNotDoubleLastOpenedContainer();
            return;
        }

        if (doublePrice.decFromTarget(true, doublingSinkPlacementId, retryDouble))
        {
            handOutAgain().open();
            finish(doubled: true);
            Analytics.i?.customEvent("OpenContainerDouble", "result", result);
            return;
        }

        // The player may never come back with the price, so the caller is not kept waiting.
        containerOpenedNotification.Raise(false);
        containerOpenedNotification.ClearRuntimeListeners();
    }

    public void doNotDoubleLastOpenedContainer()
    {
        if (canLastContainerBeDoubled)
            finish(doubled: false);
    }

    /// <summary>Runs after the player has bought more of the price's currency.</summary>
    public void retryDouble() =>
        doubleLastOpenedContainer(doublePrice.canBeDecFromTarget(false) ? MessageBox.Result.OK : MessageBox.Result.CANCEL);

    bool hasRoomForDouble() =>
        canLastContainerBeDoubled && (lastGivenItem?.couldBeAddedToTarget() ?? lastGivenValue!.canBeAddToTarget(true));

    MessageBoxView handOutAgain()
    {
        if (lastGivenItem != null)
        {
            lastGivenItem.addToTarget();
            return show(lastGivenItem, openDoubleResultInfoForItems);
        }

        lastGivenValue!.addToTarget(true);
        return show([new CommodityValue(lastGivenValue * 2)], openDoubleResultInfoForValues);
    }

    void forgetLastReward() => (lastGivenValue, lastGivenItem, canLastContainerBeDoubled) = (null, null, false);
}
