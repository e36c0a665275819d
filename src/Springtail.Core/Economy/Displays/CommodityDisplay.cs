namespace Springtail.Core.Economy;

/// <summary>Shows how much of a commodity the player has, when asked to.</summary>
public class CommodityDisplay : AmountDisplay
{
    public Commodity? commodity;

    public Commodity? _commodity { set => commodity = value; }

    public void updateAmount()
    {
        if (commodity != null)
            updateAmount(commodity.getAmountString(includeUnitString));
    }

    protected override void OnFirstFrame()
    {
        updateAmount();
        if (commodity != null)
            updateIcon(commodity.iconSprite);
    }
}
