namespace Springtail.Core.Economy;

/// <summary>Opens a container, hands out what is in it, shows the result and may offer to double it.</summary>
public partial class ContainerOpener : SingletonBehaviour<ContainerOpener>
{
    const string DEFAULT_ANALYTICS_ID = "OpenedContainer";

    /// <summary>Tells whether the reward was doubled.</summary>
    public class ContainerOpenedEvent : GameEvent<bool>;

    public string hiddenContentName = "";
    public Sprite? hiddenContentImage;
    public bool useIconObjects = true;

    /// <summary>The scene wires its answer to <see cref="verificationAnswered"/>.</summary>
    public MessageBoxView openVerification = new();
    public MessageBoxView openResultInfoForItems = new(), openResultInfoForValues = new();

    /// <summary>Loses its listeners after every open: add one right before opening.</summary>
    public readonly ContainerOpenedEvent containerOpenedNotification = new();

    CommonContainer? lastContainer;

    public ContainerOpenedEvent _containerOpenedNotification => containerOpenedNotification;

    public void askToOpen(CommonContainer container)
    {
        lastContainer = container;
        var (view, price) = (openVerification, container.getPrice());
        view.setValueDisplay(price);

        var name = (container.getContentObject() as CommodityValue)?.getAmountString(true);
        if (container.isContentHidden())
        {
            name = hiddenContentName;
            view.setImage(hiddenContentImage);
        }
        else if (container.getContentObject() is Item item)
        {
            name = item.data.getString("title");
            view.setImage(item.data.getString("icon"));
        }
        view.fillTemplates("name", name, "price", price?.getAmountString(true));
        view.open();
    }

    /// <summary>A refusal drops the listeners, which would otherwise take the next container for theirs.</summary>
    public void verificationAnswered(MessageBox.Result result) => openImmediately(result == MessageBox.Result.OK ? lastContainer : null);

    /// <summary>Opens the container that was last asked about.</summary>
    public void openImmediately() => openImmediately(lastContainer);

    /// <summary>Nothing is paid unless the player has room for the content.</summary>
    /// <param name="decreasedOpenPrice">What the caller has already charged, for analytics only.</param>
    public void openImmediately(
        CommonContainer? container, string? analyticsId = null, bool canBeDoubled = false,
        CommodityValue? decreasedOpenPrice = null, MessageBoxView? alternativeView = null)
    {
        lastContainer = null;
        forgetLastReward();
        if (container == null || !canHandOut(container, true) || !container.open())
        {
            containerOpenedNotification.ClearRuntimeListeners();
            return;
        }

        if (alternativeView == null)
            clearPicture(container is ItemContainer ? openResultInfoForItems : openResultInfoForValues);
        var view = container is ItemContainer item
            ? handOut(item, canBeDoubled, alternativeView)
            : handOutValue(container.getContentObject()!, canBeDoubled, alternativeView);
        report(analyticsId ?? DEFAULT_ANALYTICS_ID, decreasedOpenPrice);
        view.open();
        if (!canLastContainerBeDoubled)
            finish(doubled: false);
    }

    /// <summary>Whether an open would hand the content out now. Whoever charges for a container asks this first.</summary>
    public static bool canHandOut(CommonContainer container, bool showDialog) => container.getContentObject() switch
    {
        // An item with no inventory to go to would be paid for and never given.
        Item => container is ItemContainer item && (item is ItemModifierContainer || item.targetInventory != null)
            && item.couldBeAddedToTarget(),
        CommonValue value => value.canBeAddToTarget(showDialog),
        MultiValue bundle => bundle.canBeAddedToTargets(showDialog),
        _ => false,
    };

    /// <summary>A plain result view shows only what this open gives, never the picture of an earlier one.</summary>
    static void clearPicture(MessageBoxView view)
    {
        view.clearImage();
        view.clearInstantiateObject();
    }

    MessageBoxView handOut(ItemContainer container, bool canBeDoubled, MessageBoxView? alternativeView)
    {
        container.addToTarget();
        lastGivenItem = container;
        canLastContainerBeDoubled = canBeDoubled && container.couldBeAddedToTarget();
        return show(container, alternativeView ?? (canLastContainerBeDoubled ? openResultInfoForDoubleableItems : openResultInfoForItems));
    }

    MessageBoxView handOutValue(object content, bool canBeDoubled, MessageBoxView? alternativeView)
    {
        (content as CommonValue)?.addToTarget(true);
        (content as MultiValue)?.addToTargets(true);
        if (content is CommodityValue single)
        {
            lastGivenValue = new(single);
            canLastContainerBeDoubled = canBeDoubled && single.canBeAddToTarget(false);
        }

        var view = alternativeView ?? (canLastContainerBeDoubled ? openResultInfoForDoubleableValues : openResultInfoForValues);
        return show((content as MultiValue)?.values ?? [(CommonValue)content], view);
    }

    MessageBoxView show(ItemContainer container, MessageBoxView view)
    {
        var data = container._item!.data;
        view.fillTemplates("name", data.getString("title"), "openInfo", data.getString("openInfo"),
            "itemTypeLabel", container.sourceCatalog?.itemTypeLabel);
        view.setImage(data.getString("icon"));
        view.clearValueDisplay();
        view.setInstantiateObject(useIconObjects ? data.getString("iconObject") : null);
        return view;
    }

    static MessageBoxView show(CommonValue[] values, MessageBoxView view)
    {
        view.clearValueDisplay();
        view.setValueDisplay(values.FirstOrDefault() as CommodityValue);
        view.fillTemplates("name", string.Join(" and ", values.Select(value => value.getAmountString(true))));
        return view;
    }

    void report(string eventName, CommodityValue? price)
    {
        if (Analytics.i is not { } analytics)
            return;
        analytics.startBuildingCustomEvent();
        if (lastGivenItem != null)
            analytics.addParameterForCustomEvent("ItemId", lastGivenItem._item!.id);
        addAmount("Value", "ValueCurrency", lastGivenValue);
        addAmount("Price", "PriceCurrency", price);
        analytics.sendReadyCustomEvent(eventName);

        void addAmount(string key, string currencyKey, CommodityValue? value)
        {
            if (value == null)
                return;
            analytics.addParameterForCustomEvent(key, (int)value.amount);
            analytics.addParameterForCustomEvent(currencyKey, value.target?.unit.namePlural);
        }
    }

    void finish(bool doubled)
    {
        forgetLastReward();
        containerOpenedNotification.Raise(doubled);
        containerOpenedNotification.ClearRuntimeListeners();
    }
}
