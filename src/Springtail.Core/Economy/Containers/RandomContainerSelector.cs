namespace Springtail.Core.Economy;

/// <summary>Draws one reward, by weight, from whole catalogs, fixed containers and currency rewards.</summary>
public class RandomContainerSelector
{
    public const int MAX_ORDER_NUMBER = 101;

    const int ALWAYS_DRAWN = -1;
    const int NO_TIER = -2;

    public FillItemsFrom[] addItemsFrom = [];
    public ItemContainer[] addItems = [];
    public AutoCommodityValueContainer[] addAutoValues = [];
    public bool limitItemsToVersion = true;

    /// <summary>Draw only from the lowest tier in which the player can still get something.</summary>
    public bool useOrders;

    /// <summary>
    /// Whether an item modifier's prize keeps the catalog it was filled from, so that its result box can say what kind of item
    /// it is. It still has no inventory, and so never counts as held at its maximum.
    /// </summary>
    public bool modifiersKeepTheirCatalog;

    /// <summary>Null when there is nothing left to win.</summary>
    public CommonContainer? getRandomContainer(bool includeAlwaysContainers)
    {
        List<CommonContainer> containers = [];
        foreach (var source in addItemsFrom)
            fillItemsFrom(source, containers);
        foreach (var reward in addAutoValues)
            reward._value?.adjust();
        return getWinningContainer([.. containers, .. addItems, .. addAutoValues], includeAlwaysContainers);
    }

    public virtual CommonContainer? getWinningContainer(List<CommonContainer> containers, bool includeAlwaysContainers)
    {
        if (useOrders)
            return drawByTier(containers, includeAlwaysContainers);
        var candidates = containers.FindAll(container => container is not ItemContainer item || !item.hasMaxAmountOfItems());
        return draw(candidates, candidates.Sum(weightOf), weightOf);
    }

    public void fillItemsFrom(FillItemsFrom from, List<CommonContainer> containers) =>
        containers.AddRange(from.addAllItemsFrom.all
            .Where(item => !from.shouldBeExcluded(item) && (!limitItemsToVersion || Version.isItemActive(item)))
            .Select(item => item is ItemModifier modifier ? containerFor(modifier, from) : containerFor(item, from)));

    /// <summary>-1 when only always-drawn containers can be got, and -2 when none can.</summary>
    public int getLowestOrderNumberFromContainers(List<CommonContainer> containers)
    {
        var orders = containers.Where(canUserGet).Select(container => container.getOrder()).ToList();
        return orders.Where(order => order is >= 0 and <= MAX_ORDER_NUMBER)
            .DefaultIfEmpty(orders.Contains(ALWAYS_DRAWN) ? ALWAYS_DRAWN : NO_TIER)
            .Min();
    }

    public bool canUserGet(CommonContainer container) => container switch
    {
        ItemModifierContainer modifier => modifier.canBeApplied(),
        ItemContainer item => !item.hasMaxAmountOfItems(),
        _ => true,
    };

    // The tier's candidates share the weight of all the tiers, so the odds of winning an item do not change from tier to tier.
    CommonContainer? drawByTier(List<CommonContainer> containers, bool includeAlwaysContainers)
    {
        var tier = getLowestOrderNumberFromContainers(containers);
        if (tier == NO_TIER)
            return null;
        var gettable = containers.FindAll(canUserGet);
        var candidates = gettable.FindAll(container => container.getOrder() == tier || (includeAlwaysContainers && !hasTier(container)));
        var (allTiers, thisTier) = (gettable.Where(hasTier).Sum(weightOf), candidates.Where(hasTier).Sum(weightOf));
        return draw(candidates, gettable.Sum(weightOf),
            container => hasTier(container) ? allTiers * (weightOf(container) / thisTier) : weightOf(container));
    }

    /// <summary>Whatever part of the total the shares leave over goes to the last candidate.</summary>
    static CommonContainer? draw(List<CommonContainer> candidates, float total, Func<CommonContainer, float> share)
    {
        if (candidates.Count == 0)
            return null;
        var (mark, running) = (total * Dice.Game.Value(), 0f);
        return candidates.Find(candidate => mark <= (running += share(candidate))) ?? candidates[^1];
    }

    static float weightOf(CommonContainer container) => container.getRarity();

    static bool hasTier(CommonContainer container) => container.getOrder() >= 0;

    static ItemContainer containerFor(Item item, FillItemsFrom from) =>
        new ItemContainer { order = item.data.getInt("order"), rarity = item.data.getFloat("rarity") }
            .setContent(item.id, from.addAllItemsFrom, from.addAllCatalogItemsTo);

    ItemModifierContainer containerFor(ItemModifier modifier, FillItemsFrom from)
    {
        var (own, target) = (modifier.data, modifier.getTargetItemFromCatalog()?.data);
        return new()
        {
            content = modifier,
            itemId = modifier.id,
            sourceCatalog = modifiersKeepTheirCatalog ? from.addAllItemsFrom : null,
            order = target == null ? own.getInt("order") : target.getInt("order") + own.getInt("orderBias"),
            rarity = target == null ? own.getFloat("rarity") : target.getFloat("rarity") + own.getFloat("rarityBias"),
        };
    }

    public class FillItemsFrom
    {
        public Catalog addAllItemsFrom = null!;
        public Inventory? addAllCatalogItemsTo;
        public string[] excludeIds = [];

        public bool shouldBeExcluded(Item item) => excludeIds.Contains(item.id);
    }
}
