namespace Springtail.Core.Economy;

/// <summary>Gives a machine other fixed prizes in some editions. It acts before the pool is built.</summary>
public class SweepstakeModifier : SceneComponent
{
    public VersionMask versionCondition = new();
    public bool overwriteWinItems, overwriteWinValues;
    public ItemContainer[] winItems = [];
    public AutoCommodityValueContainer[] winValues = [];

    public void modify(Sweepstake sweepstake)
    {
        if (!versionCondition.isActive())
            return;
        if (overwriteWinItems)
            sweepstake.setWinItems(winItems);
        if (overwriteWinValues)
            sweepstake.setWinValues(winValues);
    }
}
