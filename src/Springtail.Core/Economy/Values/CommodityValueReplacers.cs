namespace Springtail.Core.Economy;

/// <summary>Converts values of one commodity into another, in place.</summary>
public class CommodityValueReplacer
{
    public Commodity fromCommodity = null!, toCommodity = null!;
    public float exchangeRate = 1;
    public bool roundAmount;

    public void convertInsideObject(CommodityValue? value)
    {
        if (value == null || value.target != fromCommodity)
            return;
        var converted = value.amount * exchangeRate;
        (value.target, value.amount) = (toCommodity, roundAmount ? MathF.Round(converted, MidpointRounding.ToEven) : converted);
    }
}

/// <summary>Conversions applied in order, so that one's output can be the next one's input.</summary>
public class CommodityValueReplacers
{
    public CommodityValueReplacer[] replacers = [];

    public void convertInsideObject(CommodityValue? value)
    {
        foreach (var replacer in replacers)
            replacer.convertInsideObject(value);
    }
}
