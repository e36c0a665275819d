/*
 * Asks the upgrade screen for a price that can be paid now and keeps the answer for CACHE_SECONDS,
 * so that repeated queries do not search the inventory again.
 */
namespace Springtail.Core.Economy;

/// <summary>Offers the price of the first upgrade that the player can afford, in whatever currency.</summary>
public class TuneSink : CommoditySink
{
    const float CACHE_SECONDS = 1;

    public Inventory inventory = null!;
    public Unit containerUnit = new();
    public Item? itemFilter;

    /// <summary>
    /// Kept apart from the value because null, when nothing can be paid, is an answer to remember
    /// too.
    /// </summary>
    bool cached;
    CommodityValue? cachedSinkValue;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        if (cached)
            return cachedSinkValue;
        TuneScreen.i.getFirstAvailableItem(inventory, out cachedSinkValue, itemFilter, null);
        cached = true;
        CallAfter(CACHE_SECONDS, clearCache);
        return cachedSinkValue;
    }

    public override Unit getUnit() => containerUnit;

    public void clearCache() => (cached, cachedSinkValue) = (false, null);
}
