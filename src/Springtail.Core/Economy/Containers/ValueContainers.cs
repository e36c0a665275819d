namespace Springtail.Core.Economy;

/// <summary>An amount of a commodity as a reward.</summary>
public class CommodityValueContainer : Container<CommodityValue>
{
    public CommodityValue? _value => content;
}

/// <summary>A reward that keeps pace with the player's next purchase.</summary>
public class AutoCommodityValueContainer : Container<AutoCommodityValue>
{
    public AutoCommodityValue? _value => content;
}

/// <summary>A bundle of values as a reward.</summary>
public class MultiValueContainer : Container<MultiValue>
{
    public MultiValue? _value => content;
}

/// <summary>Any value as a reward.</summary>
public class CommonValueContainer : Container<CommonValue>
{
    public CommonValue? _value => content;
}
