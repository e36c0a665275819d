namespace Springtail.Core.Economy;

/// <summary>Passes the items of one id.</summary>
[JSONTransferrable]
public class IdEqualsItemFilter : ItemFilter
{
    [JSONTransferrable] public string? equals;
    [JSONTransferrable] public bool inverse;

    public bool passItem(Item item) => string.IsNullOrEmpty(equals) || (item.id == equals) != inverse;
}

/// <summary>Passes the items whose ids start alike, such as one character's outfits.</summary>
[JSONTransferrable]
public class IdPrefixItemFilter : ItemFilter
{
    [JSONTransferrable] public string? startsWith;
    [JSONTransferrable] public bool inverse;

    public bool passItem(Item item) => string.IsNullOrEmpty(startsWith) || item.id.StartsWith(startsWith, StringComparison.Ordinal) != inverse;
}
