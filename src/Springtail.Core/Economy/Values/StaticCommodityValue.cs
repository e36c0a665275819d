namespace Springtail.Core.Economy;

/// <summary>An amount that is only ever shown, such as a price in real money.</summary>
[JSONTransferrable]
public class StaticCommodityValue : Value<StaticCommodity>
{
    public StaticCommodityValue() { }

    public StaticCommodityValue(StaticCommodity? commodity, float amount) : base(commodity, amount) { }
}
