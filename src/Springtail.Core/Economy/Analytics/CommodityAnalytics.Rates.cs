/*
 * Derives rates, time estimates and a text report from the tallies kept in the rest of the class.
 * Overall amounts are divided by total use time and session amounts by session time, and an
 * estimate divides a wanted amount by one of those rates. Nothing is stored here, so each call
 * reflects the tallies of that moment.
 */
using System.Globalization;

namespace Springtail.Core.Economy;

// Rates are per second. Estimates are in seconds, and -1 while there is no rate to go by.
public partial class CommodityAnalytics
{
    public float getUseRateFor(Commodity c) => rate(getTotalUsedAmountFor(c), GameplayStats.i._totalUseTime);

    public float getGenerateRateFor(Commodity c) => rate(getTotalGeneratedAmountFor(c), GameplayStats.i._totalUseTime);

    public float getSessionUseRateFor(Commodity c) => rate(getSessionUsedAmountFor(c), GameplayStats.i._sessionTime);

    public float getSessionGenerateRateFor(Commodity c) => rate(getSessionGeneratedAmountFor(c), GameplayStats.i._sessionTime);

    public float estimateTimeNeededToGenerate(CommodityValue value) => estimate(value, getGenerateRateFor);

    public float estimateSessionTimeNeededToGenerate(CommodityValue value) => estimate(value, getSessionGenerateRateFor);

    public float estimateTimeNeededToUse(CommodityValue value) => estimate(value, getUseRateFor);

    public float estimateSessionTimeNeededToUse(CommodityValue value) => estimate(value, getSessionUseRateFor);

    /// <summary>
    /// reportLine sets the invariant culture for itself, since the one given here does not reach
    /// into strings that are already built.
    /// </summary>
    public void printDebugReport() => Log.Info(string.Create(CultureInfo.InvariantCulture,
        $"Commodity Analytics Report:\n{string.Concat(counted.Select(reportLine))}"
        + $"(Generate values per minute)\n\nTime since receiving item: {getTimeSinceReceivedItem()}\n"));

    string reportLine(Commodity c) => string.Create(CultureInfo.InvariantCulture,
        $"{c.Name}\t\tTG: {getTotalGeneratedAmountFor(c)}   SG: {getSessionGeneratedAmountFor(c)}"
        + $"   TU: {getTotalUsedAmountFor(c)}   SU: {getSessionUsedAmountFor(c)}"
        + $"   TGR: {perMinute(getGenerateRateFor(c))}   SGR: {perMinute(getSessionGenerateRateFor(c))}"
        + $"   TUR: {perMinute(getUseRateFor(c))}   SUR: {perMinute(getSessionUseRateFor(c))}\n");

    /// <summary>
    /// A rate of 0.0125 per second shows as 0.75.
    /// </summary>
    static float perMinute(float rate) => MathF.Round(rate * 60, 2);

    /// <summary>
    /// With no time elapsed the rate is 0 instead of a division by zero, and estimate then answers
    /// NEVER.
    /// </summary>
    static float rate(float total, float seconds) => seconds > 0 ? total / seconds : 0;

    /// <summary>
    /// An amount of 30 at 0.5 per second gives 60. A value without a target stops before the rate
    /// is asked for.
    /// </summary>
    static float estimate(CommodityValue value, Func<Commodity, float> rateOf) =>
        value.target != null && rateOf(value.target) is not 0 and var rate ? value.amount / rate : NEVER;
}
