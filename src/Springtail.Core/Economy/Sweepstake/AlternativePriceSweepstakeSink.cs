namespace Springtail.Core.Economy;

/// <summary>Offers a machine's second price to the economy, for as long as the machine has something to win.</summary>
public class AlternativePriceSweepstakeSink : CommoditySink
{
    public Sweepstake target = null!;

    public override CommodityValue? sinkValue(Commodity? limitCommodityTo)
    {
        var price = target.alternativePrice;
        var fits = limitCommodityTo == null || price.target == limitCommodityTo;
        return fits && target.sinkValue(null) != null ? price : null;
    }

    public override Unit getUnit() => target.getUnit();
}
