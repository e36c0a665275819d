/*
 * Holds a recipe as item ids and tests whether given items fit it exactly.
 */
namespace Springtail.Core.Economy;

/// <summary>A recipe: some ingredients, in any order, and what they become.</summary>
[JSONTransferrable]
public class ItemCombineRule
{
    [JSONTransferrable] public string[] itemIds = [];
    [JSONTransferrable] public string resultItemId = "";

    public string _resultItemId => resultItemId;

    public bool contains(string id) => itemIds.Contains(id);

    public bool contain(Item item) => contains(item.id);

    public bool doesMatch(IEnumerable<Item> items) => doesMatch(items.Select(item => item.id));

    /// <summary>
    /// Sorting both sides ignores order but counts duplicates: b, a, a matches a, b, a, while a, b
    /// does not.
    /// </summary>
    public bool doesMatch(IEnumerable<string> ids) => ids.Order(StringComparer.Ordinal).SequenceEqual(itemIds.Order(StringComparer.Ordinal));
}
