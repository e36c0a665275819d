namespace Springtail.Core.Economy;

/// <summary>A place where the player spends, which can name the price of its next purchase.</summary>
public abstract class CommoditySink : SceneComponent
{
    /// <summary>Null when it has nothing to sell, or nothing priced in the commodity given.</summary>
    public abstract CommodityValue? sinkValue(Commodity? limitCommodityTo);

    /// <summary>The unit of what it sells.</summary>
    public abstract Unit getUnit();

    public bool isAvailable(Commodity? limitCommodityTo) => sinkValue(limitCommodityTo) is not null;
}
