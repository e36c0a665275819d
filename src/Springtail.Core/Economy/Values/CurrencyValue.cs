namespace Springtail.Core.Economy;

/// <summary>The type of every price: its commodity is a currency.</summary>
[JSONTransferrable]
public class CurrencyValue : CommodityValue
{
    public CurrencyValue() { }

    public CurrencyValue(Commodity? currency, float amount) : base(currency, amount) { }

    public CurrencyValue(Value<Commodity>? source) : base(source) { }
}
