namespace Springtail.Core.Economy;

/// <summary>Sets the price conversions of some builds. It must be created before the holders of those prices.</summary>
public class CommodityValueInitReplacers : SceneComponent
{
    public VersionMask setForVersion = new();
    public CommodityValueReplacers replacers = new();

    protected override void OnCreate()
    {
        if (setForVersion.isActive())
            CommodityValueHolders.setInitReplacers(replacers);
    }
}
