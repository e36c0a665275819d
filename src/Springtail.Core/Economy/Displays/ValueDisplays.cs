namespace Springtail.Core.Economy;

/// <summary>Shows a reward or a cost that its owner gives it.</summary>
public class CommodityValueDisplay : AmountDisplay
{
    public void setTo(CommodityValue value) => show(value);
}

/// <summary>Shows a price that its owner gives it.</summary>
public class CurrencyValueDisplay : AmountDisplay
{
    public void setTo(CurrencyValue value) => show(value);
}

/// <summary>Shows a price in real money that its owner gives it.</summary>
public class StaticCommodityValueDisplay : AmountDisplay
{
    public void setTo(StaticCommodityValue value) => show(value);
}
