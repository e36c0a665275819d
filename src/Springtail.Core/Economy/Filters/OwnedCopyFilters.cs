namespace Springtail.Core.Economy;

/// <summary>Passes one owned copy, or all the others; never a prototype.</summary>
[JSONTransferrable]
public class EqualsItemFilter(Item? item, bool inverse) : ItemFilter
{
    [JSONTransferrable] public Item? equals = item;
    [JSONTransferrable] public bool inverse = inverse;

    public EqualsItemFilter() : this(null, false) { }

    public bool passItem(Item item) => equals is not { _isUnique: true } || (item._isUnique && (item.uniqueId == equals.uniqueId) != inverse);
}

/// <summary>Passes the owned copy with a unique id, or all the others; never a prototype.</summary>
[JSONTransferrable]
public class UniqueIdEqualsItemFilter : ItemFilter
{
    [JSONTransferrable] public string? equals;
    [JSONTransferrable] public bool inverse;

    public bool passItem(Item item) => string.IsNullOrEmpty(equals) || (item._isUnique && (item.uniqueId == equals) != inverse);
}
