/*
 * Ties upgradeable attributes to the state of one item. Building with a root binds each attribute
 * to that state and then applies the build's price conversions; building from data alone, as
 * createPrototype does, binds nothing. The upgrade screen uses the count of running upgrades to
 * enforce its limit.
 */
namespace Springtail.Core.Economy;

/// <summary>An item, such as a character, with attributes that can be upgraded.</summary>
[JSONTransferrable]
public class LeveledValueItem : Item, CommodityValueHolder
{
    [JSONTransferrable] public LeveledValue[] leveledValues = [];

    public LeveledValueItem(JObject data) : base(data) { }

    public LeveledValueItem(JObject root, JObject data) : base(root, data) => initLeveledValues();

    public int _leveledValueAmount => leveledValues.Length;

    public static new Item createPrototype(JObject data) => new LeveledValueItem(data);

    public override Item createUnique(JObject root) => new LeveledValueItem(root, data._json);

    public void initLeveledValues()
    {
        // The attributes share this one state and store their level and timer in it under their
        // id, so ids must differ within an item.
        foreach (var attribute in leveledValues)
            attribute.setStorage(state!);
        CommodityValueHolders.holderCreated(this);
    }

    public bool hasLeveledValue(string id) => getLeveledValue(id) != null;

    /// <summary>
    /// The first match wins and an unknown id gives null, whereas the lookup by index throws
    /// outside the array.
    /// </summary>
    public LeveledValue? getLeveledValue(string id) => Array.Find(leveledValues, attribute => attribute.id == id);

    public LeveledValue getLeveledValue(int index) => leveledValues[index];

    public int getRunningLeveledValueItemAmount() => leveledValues.Count(attribute => attribute.runningTimer != null);

    public bool hasRunningLeveledValues() => getRunningLeveledValueItemAmount() > 0;

    public void replaceValues(CommodityValueReplacers replacers)
    {
        foreach (var attribute in leveledValues)
            attribute.replaceValues(replacers);
    }
}
