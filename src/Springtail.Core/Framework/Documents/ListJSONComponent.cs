namespace Springtail.Core.Framework;

/// <summary>A data component whose document holds one array of elements.</summary>
public class ListJSONComponent : JSONComponent
{
    public const string ITEM_ID_FIELDKEY = "id";

    public string itemRootName = "items";

    bool isClearing;

    /// <summary>The array in the document itself. A required document that lacks it gives an empty list.</summary>
    public JArray jsonItems { get; protected set; } = [];

    public int Length => jsonItems.Count;

    /// <summary>The emptied list is always written at the end of the frame, never at once.</summary>
    public override void clear(bool immediately)
    {
        isClearing = true;
        base.clear(false);
        isClearing = false;
    }

    public JArray? getItemArrayJSONObject(bool createIfNotFound)
    {
        if (itemRootName is null)
            return null;
        if (json[itemRootName] is JArray items)
            return items;

        if (!createIfNotFound)
        {
            Log.Error($"Itemlist Root not found: {itemRootName}");
            return null;
        }

        if (json.ContainsKey(itemRootName))
            Log.Warning($"Itemlist Root is not a list, starting empty: {Name}/{itemRootName}");
        json[itemRootName] = items = [];
        return items;
    }

    protected override void documentReplaced() =>
        jsonItems = getItemArrayJSONObject(isClearing || !requireFile) ?? getItemArrayJSONObject(true) ?? [];
}
