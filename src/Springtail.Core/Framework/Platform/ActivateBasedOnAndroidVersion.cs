namespace Springtail.Core.Framework;

/// <summary>Keeps its object only on a range of API levels, on top of the build mask. A limit of -1 is none.</summary>
public class ActivateBasedOnAndroidVersion : VersionActivator
{
    const int NO_LIMIT = -1;

    public int activateOverOrSameLimit = NO_LIMIT;
    public int activateUnderOrSameLimit = NO_LIMIT;

    protected override void OnEnable()
    {
        base.OnEnable();
        var level = AndroidTools.getSDKLevel();
        if (level < activateOverOrSameLimit || (activateUnderOrSameLimit != NO_LIMIT && level > activateUnderOrSameLimit))
            Owner.SetActive(false);
    }
}
