namespace Springtail.Core.Economy;

/// <summary>
/// A prize machine. Each spin costs the next price of a rising ladder, draws one prize from a pool of catalogs and fixed
/// containers, and takes the price only at its end, in the same frame as it hands the prize out.
/// </summary>
public partial class Sweepstake : CommoditySink
{
    public const int MAX_ORDER_NUMBER = RandomContainerSelector.MAX_ORDER_NUMBER;

    /// <summary>Carries the prize; null when a spin ended without one.</summary>
    public class SweepstakeStartedEvent : GameEvent<CommonContainer?>;

    /// <inheritdoc cref="SweepstakeStartedEvent"/>
    public class SweepstakeEndedEvent : GameEvent<CommonContainer?>;

    public class FillItemsFrom : RandomContainerSelector.FillItemsFrom;

    static readonly RandomContainerSelector anyRules = new();

    public ItemContainer[] winItems = [];
    public AutoCommodityValueContainer[] winValues = [];
    public SweepstakeModifier[] modifiers = [];
    public FillItemsFrom[] fillItems = [];
    public List<CommonContainer>? containers;
    public Unit containerUnit = new();
    public int minStepsBeforeAlwaysContainers;
    public bool useOrders, limitItemsToVersion = true;

    public SweepstakeStartedEvent sweepstakeStartedCallback = new();
    public SweepstakeEndedEvent sweepstakeEndedCallback = new();
    public MessageBoxView emptySweepstakeMessage = new();

    public CommonContainer? nextWinContainer, lastWonContainer;

    public void setWinItems(ItemContainer[] to) => winItems = to;

    public void setWinValues(AutoCommodityValueContainer[] to) => winValues = to;

    /// <summary>Builds the pool, once: prizes that can no longer be won stay in it and are passed over by the draw.</summary>
    public virtual void init()
    {
        if (containers != null)
            return;
        foreach (var modifier in modifiers)
            modifier.modify(this);
        containers = [];
        foreach (var source in fillItems)
            fillItemsFrom(source);
        containers.AddRange(winItems);
        containers.AddRange(winValues);
    }

    public void fillItemsFrom(FillItemsFrom from) => draws.fillItemsFrom(from, containers ??= []);

    public int getPossibleContainerAmount() =>
        containers?.Count(container => container is not ItemContainer item || !item.hasMaxAmountOfItems()) ?? 0;

    public int getLowestOrderNumberFromContainers() => draws.getLowestOrderNumberFromContainers(receivable());

    /// <summary>Whether a prize is still of use: an item not yet held at its maximum, or a modifier that can still be applied.</summary>
    public static bool canUserGet(CommonContainer container) => anyRules.canUserGet(container);

    /// <summary>Also whether the player has room for it now, so that a paid spin never draws what cannot be handed out.</summary>
    public static bool canReceive(CommonContainer container) => canUserGet(container) && ContainerOpener.canHandOut(container, false);

    public virtual bool isEmpty(bool showDialog)
    {
        init();
        if (containers!.Any(canReceive))
            return false;
        if (showDialog)
            emptySweepstakeMessage.open();
        return true;
    }

    /// <summary>Null when nothing can be won on this spin.</summary>
    public virtual CommonContainer? getWinningContainer()
    {
        init();
        return draws.getWinningContainer(receivable(), prices._currentStepIndex >= minStepsBeforeAlwaysContainers);
    }

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        if (isEmpty(false))
            return null;
        var price = prices.getValueForCurrentStep();
        if (limitCommodityTo == null || price?.target == limitCommodityTo)
            return price;
        return alternativePrice.target != null && alternativePrice.target == limitCommodityTo ? alternativePrice : null;
    }

    public override Unit getUnit() => containerUnit;

    protected override void OnCreate() => init();

    RandomContainerSelector draws =>
        field ??= new() { useOrders = useOrders, limitItemsToVersion = limitItemsToVersion, modifiersKeepTheirCatalog = true };

    List<CommonContainer> receivable() => containers!.FindAll(canReceive);
}
