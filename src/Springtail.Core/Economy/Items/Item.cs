namespace Springtail.Core.Economy;

/// <summary>
/// Something that the player can own. A prototype stands for a catalog entry; an owned copy shares that entry and adds a
/// stored root with its identity and its state.
/// </summary>
[JSONTransferrable, SharedByClones]
public class Item
{
    public const string ITEM_STATE_FIELDKEY = "state";
    public const string ITEM_UNIQUEID_FIELDKEY = "UID";
    public const string ITEM_STATE_INIT_FIELD = "STATE_INIT";
    public const string? NOT_UNIQUE = null;
    public const int NO_MAX_AMOUNT = -1;

    public readonly GameEvent itemChangedNotification = new();

    /// <summary>A prototype.</summary>
    public Item(JObject data) => setDataTo(data);

    /// <summary>An owned copy. Whatever its root lacks is added to it.</summary>
    public Item(JObject root, JObject data)
    {
        this.root = new(root);
        if (root[ITEM_STATE_FIELDKEY] is not JObject)
            root[ITEM_STATE_FIELDKEY] = (data[ITEM_STATE_INIT_FIELD] as JObject)?.DeepClone() ?? new JObject();
        setStateTo((JObject)root[ITEM_STATE_FIELDKEY]!);
        uniqueId = this.root.getString(ITEM_UNIQUEID_FIELDKEY);
        if (uniqueId == NOT_UNIQUE)
            setToUnique();
        setDataTo(data);
    }

    /// <summary>The catalog entry, for reading only.</summary>
    public JSONParamizerStatic data { get; private set; } = null!;

    public JSONParamizer? root { get; }

    /// <summary>Null for a prototype. After changing it, call its <c>registerValueChanged</c> to have it saved.</summary>
    public JSONParamizer? state { get; private set; }

    public string? uniqueId { get; private set; }

    public string id { get; private set; } = "";

    public string _id => id;
    public string? _uniqueId => uniqueId;
    public bool _isUnique => uniqueId != NOT_UNIQUE;
    public bool _isPrototype => !_isUnique;
    public bool _hasState => state != null;
    public JSONParamizer? _state => state;
    public JSONParamizerStatic _data => data;
    public JSONParamizer? _root => root;
    public int _availableFromLevel => data.getInt("availableFromLevel", 1);
    public int _maxAmount => data.getInt("maxAmount", NO_MAX_AMOUNT);
    public GameEvent _itemChangedNotification => itemChangedNotification;

    public static Item createPrototype(JObject data) => new(data);

    public virtual Item createUnique(JObject root) => new(root, data._json);

    public void setDataTo(JObject entry)
    {
        JSONTransfer.JSONToObject(entry, this);
        data = new(entry);
        id = data.getString(ListJSONComponent.ITEM_ID_FIELDKEY) ?? "";
        if (id != "")
            root?.setString(ListJSONComponent.ITEM_ID_FIELDKEY, id);
        else if (root != null)
            Log.Error($"Item does not have ID field: {entry}");
    }

    public void setStateTo(JObject to)
    {
        state = new(to);
        state._valueChangedCallback.Add(reportStateChange);
    }

    public void setToUnique()
    {
        uniqueId = UniqueID.consumeNext();
        root?.setString(ITEM_UNIQUEID_FIELDKEY, uniqueId);
    }

    public void setNotUnique() => uniqueId = NOT_UNIQUE;

    public void reportStateChange() => itemChangedNotification.Raise();
}
