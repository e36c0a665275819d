/*
 * Reads one text field from the data of each item and sets "and" before the last: two names give
 * "A and B", one stands alone, and none gives an empty string.
 */
namespace Springtail.Core.Framework;

/// <summary>Joins the names of items into a sentence.</summary>
public static class TextTools
{
    public static string getTitleStrings(IEnumerable<Item> items) => getStrings(items, "title");

    public static string getStrings(IEnumerable<Item> items, string fieldName)
    {
        string[] names = [.. items.Select(item => item.data.getString(fieldName, ""))];
        return names.Length < 2 ? string.Concat(names) : $"{string.Join(" ,", names[..^1])} and {names[^1]}";
    }
}
