namespace Springtail.Core.Economy;

/// <summary>One upgradeable attribute of an item: a value for each level, and a price and a wait for each step.</summary>
[JSONTransferrable, SharedByClones]
public partial class LeveledValue
{
    /// <summary>For trying out the extremes: they override the level of every attribute.</summary>
    public static bool ALWAYS_RETURN_MAX, ALWAYS_RETURN_MIN, ALWAYS_RETURN_NORMAL;

    public static bool FREE_IMMEDIATE_UPGRADES;

    public class ChangedEvent : GameEvent<LeveledValue>;

    /// <summary>The properties of its row in the upgrade screen.</summary>
    [JSONTransferrable] public JObject json = [];

    [JSONTransferrable] public string id = "";
    [JSONTransferrable] public CurrencyValue[] prices = [];
    [JSONTransferrable] public Timer?[] timers = [];
    [JSONTransferrable] public float[] values = [];
    [JSONTransferrable] public string[] valueLabels = [];

    public readonly ChangedEvent changedCallback = new();

    static LeveledValue() =>
        Statics.OnReset(() => ALWAYS_RETURN_MAX = ALWAYS_RETURN_MIN = ALWAYS_RETURN_NORMAL = FREE_IMMEDIATE_UPGRADES = false);

    /// <summary>The level, from 0.</summary>
    public int valueIndex { get; private set; }

    public string _id => id;
    public JObject _json => json;
    public ChangedEvent _changedCallback => changedCallback;
    public int _valueIndex => valueIndex;
    public float _value => ALWAYS_RETURN_MAX ? _maxValue : ALWAYS_RETURN_MIN ? _minValue : ALWAYS_RETURN_NORMAL ? 1 : values[valueIndex];
    public float _maxValue => values[^1];
    public float _minValue => values[0];
    public float _nextValue => _isFullyUpgraded ? 0 : values[valueIndex + 1];
    public bool _isFullyUpgraded => valueIndex >= values.Length - 1;
    public string? _valueLabel => valueLabels.ElementAtOrDefault(valueIndex);
    public int _valueAmount => values.Length;
    public float _progression => (valueIndex + 1f) / values.Length;

    public bool hasValueLabels() => valueLabels.Length > 0;

    public void replaceValues(CommodityValueReplacers replacers)
    {
        foreach (var price in prices.Concat(timers.Select(timer => timer?._skipPrice)))
            replacers.convertInsideObject(price);
    }
}
