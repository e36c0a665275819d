namespace Springtail.Core.Economy;

/// <summary>Decides whether a list shows an item. A filter that has nothing to compare with passes everything.</summary>
public interface ItemFilter
{
    bool passItem(Item item);
}

/// <summary>Passes the items that all of its filters pass.</summary>
[JSONTransferrable]
public class ItemFilters : ItemFilter
{
    public readonly List<ItemFilter> filters = [];

    public bool passItem(Item item) => filters.All(filter => filter.passItem(item));

    public void add(ItemFilter filter) => filters.Add(filter);

    public void clearAll() => filters.Clear();
}

/// <summary>The two filters that every list screen has.</summary>
[JSONTransferrable]
public class DefaultItemFilters : ItemFilter
{
    [JSONTransferrable] public IdEqualsItemFilter idEqualsFilter = new();
    [JSONTransferrable] public IdPrefixItemFilter idPrefixFilter = new();

    public bool passItem(Item item) => idEqualsFilter.passItem(item) && idPrefixFilter.passItem(item);
}
