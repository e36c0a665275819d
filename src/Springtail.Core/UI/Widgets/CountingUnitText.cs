namespace Springtail.Core.UI;

/// <summary>A counting amount of a commodity, in that commodity's unit.</summary>
public class CountingUnitText : CountingText
{
    public bool includeUnitSuffix;
    public Unit unit = new();

    public void initWith(Commodity commodity)
    {
        unit = commodity.unit;
        setImmediately(commodity.amount);
    }

    public override string getFullText(float value, bool last) => unit.getAmountString(value, includeUnitSuffix);
}
