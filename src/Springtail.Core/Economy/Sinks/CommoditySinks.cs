namespace Springtail.Core.Economy;

/// <summary>What the player could buy next, and whether they can afford it. No question here opens a dialog.</summary>
public class CommoditySinks : SceneComponent
{
    public CommoditySink[] targets = [];

    public CommoditySink? isAnyInNeed(Commodity? limit) =>
        targets.FirstOrDefault(sink => sink.sinkValue(limit)?.canBeDecFromTarget(false) == false);

    public CommoditySink? isEnoughForOne(Commodity? limit) =>
        targets.FirstOrDefault(sink => sink.sinkValue(limit)?.canBeDecFromTarget(false) == true);

    public bool isAllInNeed(Commodity? limit) => isEnoughForOne(limit) is null;

    public bool isEnoughForAll(Commodity? limit) => isAnyInNeed(limit) is null;

    public bool isAnyAvailable(Commodity? limit) => targets.Any(sink => sink.isAvailable(limit));

    /// <summary>The first affordable sink, unless only missing ones count; else the cheapest or the dearest of the rest.</summary>
    public CommoditySink? getNextTransactionSink(bool returnOnlyMissing, Commodity? limit, bool returnSmallest)
    {
        CommoditySink? candidate = null;
        var candidatePrice = -1f;
        foreach (var sink in targets)
        {
            if (sink.sinkValue(limit) is not { } price)
                continue;

            if (price.canBeDecFromTarget(false))
            {
                if (!returnOnlyMissing)
                    return sink;
            }
            else if (candidate is null || beats(price.amount, candidatePrice, returnSmallest))
                (candidate, candidatePrice) = (sink, price.amount);
        }
        return candidate;
    }

    public CommodityValue? getNextTransactionValue(bool returnOnlyMissing, Commodity? limit, bool returnSmallest) =>
        getNextTransactionSink(returnOnlyMissing, limit, returnSmallest)?.sinkValue(limit);

    static bool beats(float price, float other, bool smallest) => price == other ? Dice.Game.Value() > 0.5f : price < other == smallest;
}
