namespace Springtail.Core.Economy;

/// <summary>The document that holds the records of all commodities. Its children are the commodities.</summary>
public class Commodities : SingletonPrefsBundle<Commodities>
{
    public Commodity[] types { get; private set; } = [];

    public int typeAmount => types.Length;

    public Commodity this[int index] => types[index];

    public Commodity? this[string id] => Array.Find(types, commodity => commodity.Name == id);

    public static Commodity? GetCommodityForName(string id) => SceneObject.FindAll<Commodity>().Find(commodity => commodity.Name == id);

    /// <summary>
    /// Why the stored records of the commodities, as the settings store holds them now, cannot be read; null when they can,
    /// or when none are stored. Every amount and maximum must be a finite number, of 0 or more unless the commodity may go
    /// below zero. A reset to the start amounts would lose the player's money without a word, so this is damage.
    /// </summary>
    /// <param name="storageName">The document's name in the store.</param>
    /// <param name="mayBeNegative">Whether the commodity of a record's key may hold less than nothing.</param>
    public static string? whyRecordsCannotBeRead(string storageName, Func<string, bool> mayBeNegative)
    {
        if (JSONIO.loadMultipartStringfromPrefs(storageName) is not { } text)
            return null;
        if (JSONIO.parseJsonWithoutExceptions(text, false) is not { } document)
            return $"holds the document {storageName}, which cannot be read";
        foreach (var (key, record) in document)
        {
            var amounts = record as JObject;
            foreach (var name in new[] { Commodity.AMOUNT_KEY, Commodity.MAX_AMOUNT_KEY }.Where(name => amounts?.ContainsKey(name) != false))
            {
                var number = JSONParamizerStatic.numberOf(amounts?[name]) is { } found ? (float)found : float.NaN;
                if (!float.IsFinite(number) || (number < 0 && !mayBeNegative(key)))
                    return $"holds an amount of {key} that cannot be read ({amounts?[name]?.ToString(Newtonsoft.Json.Formatting.None) ?? "not a record"})";
            }
        }
        return null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        types = [.. Transform.Children.ToArray().Select(child => child.Get<Commodity>()).OfType<Commodity>()];
    }
}
