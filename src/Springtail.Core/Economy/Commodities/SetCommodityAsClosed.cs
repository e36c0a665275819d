namespace Springtail.Core.Economy;

/// <summary>Closes or opens a commodity in some builds.</summary>
public class SetCommodityAsClosed : SceneComponent
{
    public VersionMask setForVersion = new();
    public Commodity? targetCommodity;
    public bool setClosedTo = true;

    protected override void OnCreate()
    {
        if (setForVersion.isActive())
            targetCommodity?.setClosed(setClosedTo);
    }
}
