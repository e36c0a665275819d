namespace Springtail.Core.Economy;

/// <summary>Builds the prototype of a catalog entry, of the class that its "Type" names.</summary>
public static class ItemFactory
{
    static readonly Dictionary<string, Func<JObject, Item>> creators = new()
    {
        [nameof(Item)] = Item.createPrototype,
        [nameof(ItemContainerItem)] = ItemContainerItem.createPrototype,
        [nameof(ItemModifier)] = ItemModifier.createPrototype,
        [nameof(LeveledValueItem)] = LeveledValueItem.createPrototype,
    };

    /// <summary>An entry of an unknown class becomes a plain item, so that owned copies of it are not lost.</summary>
    public static Item createPrototype(JObject data)
    {
        var name = new JSONParamizerStatic(data).getString("Type") ?? nameof(Item);
        if (creators.TryGetValue(name, out var create))
            return create(data);
        Log.Error($"Class {name} does not contain static method 'createPrototype' please add that.");
        return Item.createPrototype(data);
    }
}
