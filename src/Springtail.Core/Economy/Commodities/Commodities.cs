namespace Springtail.Core.Economy;

/// <summary>The document that holds the records of all commodities. Its children are the commodities.</summary>
public class Commodities : SingletonPrefsBundle<Commodities>
{
    public Commodity[] types { get; private set; } = [];

    public int typeAmount => types.Length;

    public Commodity this[int index] => types[index];

    public Commodity? this[string id] => Array.Find(types, commodity => commodity.Name == id);

    public static Commodity? GetCommodityForName(string id) => SceneObject.FindAll<Commodity>().Find(commodity => commodity.Name == id);

    protected override void OnCreate()
    {
        base.OnCreate();
        types = [.. Transform.Children.ToArray().Select(child => child.Get<Commodity>()).OfType<Commodity>()];
    }
}
