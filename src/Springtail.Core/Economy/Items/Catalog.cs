namespace Springtail.Core.Economy;

/// <summary>A shipped list of item prototypes.</summary>
public class Catalog : JSONItemList
{
    /// <summary>What its items are called in result messages.</summary>
    public string itemTypeLabel = "";

    public List<Item> getItemsAvailableFromLevel(int level) => items.FindAll(item => item._availableFromLevel == level);

    protected override void read(JObject element) => items.Add(ItemFactory.createPrototype(element));
}
