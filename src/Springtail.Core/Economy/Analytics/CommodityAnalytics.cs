/*
 * Counts what is generated and used per commodity name, each in an overall and a session tally
 * that are raised together. On pause and quit, save writes the overall tallies and the marked
 * field into the JSON document, and documentReplaced reads them back. Session tallies are not
 * written, so they cover only the life of this instance.
 */
namespace Springtail.Core.Economy;

/// <summary>A balancing aid: how fast the player earns and spends each commodity that asks to be counted.</summary>
public partial class CommodityAnalytics : SingletonJSONComponent<CommodityAnalytics>
{
    const float NEVER = -1;
    const string TOTALS_KEY = "analytics", MEMBERS_KEY = "object";
    const string USED_KEY = "totalUseAmount", GENERATED_KEY = "totalGenerateAmount";

    /// <summary>By default, every commodity in the scene.</summary>
    public Commodity[] commodities = [];

    /// <summary>In seconds of use time.</summary>
    [JSONTransferrable] public float lastItemReceiveTime = NEVER;

    /// <summary>
    /// The name is the key here and in the JSON, so a renamed commodity starts again from 0.
    /// </summary>
    readonly Dictionary<string, float> useAmounts = [], generateAmounts = [], sessionUseAmounts = [], sessionGenerateAmounts = [];

    /// <summary>
    /// Each access without a configured list searches the scene anew. The flag filters what is
    /// saved, loaded and reported; count does not look at it.
    /// </summary>
    IEnumerable<Commodity> counted =>
        (commodities.Length > 0 ? commodities : [.. SceneObject.FindAll<Commodity>()]).Where(c => c.includeInCommodityAnalytics);

    public void generatedCommodity(Commodity commodity, float amount) => count(commodity, amount, generateAmounts, sessionGenerateAmounts);

    public void usedCommodity(Commodity commodity, float amount) => count(commodity, amount, useAmounts, sessionUseAmounts);

    public void receivedItem(Item item) => lastItemReceiveTime = GameplayStats.i._totalUseTime;

    /// <summary>
    /// The marker has to be tested first, or -1 would be subtracted as if it were a time.
    /// </summary>
    public float getTimeSinceReceivedItem() => lastItemReceiveTime == NEVER ? NEVER : GameplayStats.i._totalUseTime - lastItemReceiveTime;

    public float getTotalUsedAmountFor(Commodity c) => useAmounts.GetValueOrDefault(c.Name);

    public float getTotalGeneratedAmountFor(Commodity c) => generateAmounts.GetValueOrDefault(c.Name);

    public float getSessionUsedAmountFor(Commodity c) => sessionUseAmounts.GetValueOrDefault(c.Name);

    public float getSessionGeneratedAmountFor(Commodity c) => sessionGenerateAmounts.GetValueOrDefault(c.Name);

    public void save()
    {
        // The totals object is rebuilt whole, so a commodity that is no longer counted drops out
        // of the stored document.
        json[TOTALS_KEY] = new JObject(counted.Select(c => new JProperty(c.Name,
            new JObject { [USED_KEY] = getTotalUsedAmountFor(c), [GENERATED_KEY] = getTotalGeneratedAmountFor(c) })));
        json[MEMBERS_KEY] = JSONTransfer.objectToJSON(this);
        writeToLocalStorage();
    }

    protected override void documentReplaced()
    {
        base.documentReplaced();
        var totals = json[TOTALS_KEY] as JObject;
        foreach (var commodity in counted)
        {
            // The stored totals replace those in memory and are not added to them; the session
            // tallies stay as they are.
            var stored = new JSONParamizerStatic(totals?[commodity.Name] as JObject ?? []);
            (useAmounts[commodity.Name], generateAmounts[commodity.Name]) = (stored.getFloat(USED_KEY), stored.getFloat(GENERATED_KEY));
        }
        // Reset before the transfer, so that a time from the previous document cannot linger if
        // the new one holds none.
        lastItemReceiveTime = NEVER;
        JSONTransfer.JSONToObject(json[MEMBERS_KEY] as JObject ?? [], this);
    }

    protected override void OnPause(bool paused)
    {
        // A mobile system may end a paused app without a quit, so this can be the last chance to
        // save.
        if (paused)
            save();
    }

    protected override void OnQuit() => save();

    static void count(Commodity commodity, float amount, params ReadOnlySpan<Dictionary<string, float>> tallies)
    {
        foreach (var tally in tallies)
            tally[commodity.Name] = Amounts.Sum(tally.GetValueOrDefault(commodity.Name), amount);
    }
}
