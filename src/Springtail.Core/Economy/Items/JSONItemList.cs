/*
 * Mirrors a JSON array as a list of items and answers look-ups by position, id or text field. When
 * the document is replaced, documentReplaced empties the list and passes each object of the array
 * to the subclass's read, which fills it again. Single look-ups by id go through getItemIndex, so
 * the first of several copies is returned.
 */
namespace Springtail.Core.Economy;

/// <summary>A document's array as items. The typed look-ups answer null for an item of another class.</summary>
public abstract class JSONItemList : ListJSONComponent
{
    protected readonly List<Item> items = [];

    public new int Length => items.Count;

    public IReadOnlyList<Item> all => items;

    public Item? this[string id] => getItemWithId(id);

    public List<Item>.Enumerator GetEnumerator() => items.GetEnumerator();

    /// <summary>
    /// An index out of range throws, whereas an unknown id gives null.
    /// </summary>
    public Item getItemAt(int index) => items[index];

    public T? getItemAt<T>(int index) where T : Item => items[index] as T;

    /// <summary>-1 when there is none.</summary>
    public int getItemIndex(string? id)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].id == id)
                return i;
        }
        return -1;
    }

    public bool hasItemWithId(string? id) => getItemIndex(id) >= 0;

    public Item? getItemWithId(string? id) => getItemIndex(id) is >= 0 and var index ? items[index] : null;

    public T? getItemWithId<T>(string? id) where T : Item => getItemWithId(id) as T;

    public Item[] getItemsWithId(string? id) => getItemsWithId<Item>(id);

    public T[] getItemsWithId<T>(string? id) where T : Item => [.. items.Where(item => item.id == id).OfType<T>()];

    public int getAmountOfItemsWithId(string? id) => items.Count(item => item.id == id);

    /// <summary>
    /// A missing field reads as "", so a search for "" also finds an item that lacks the field.
    /// </summary>
    public Item? getItemWithStringField(string key, string value) => items.Find(item => item.data.getString(key, "") == value);

    /// <summary>
    /// Casts the first match only: a T behind a matching item of another class is not found.
    /// </summary>
    public T? getItemWithStringField<T>(string key, string value) where T : Item => getItemWithStringField(key, value) as T;

    public void reload() => readFromLocalStorage();

    public override void clear(bool immediately)
    {
        base.clear(immediately);
        Log.Info($"Cleared: {Name}");
    }

    protected override void documentReplaced()
    {
        base.documentReplaced();
        items.Clear();
        // Loops over a copy, so that read may change the array meanwhile.
        foreach (var element in jsonItems.OfType<JObject>().ToList())
            read(element);
    }

    /// <summary>Adds the item that an element of the array stands for.</summary>
    protected abstract void read(JObject element);
}
