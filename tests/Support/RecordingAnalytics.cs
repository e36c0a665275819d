/*
 * Turns analytics calls into plain strings in Events, in the order they arrive, so that a test can
 * compare them as text; starts are only counted.
 */
namespace Springtail.Tests;

/// <summary>Stands in for the analytics service, and keeps each event as its name followed by " key=value" pairs.</summary>
sealed class RecordingAnalytics : IAnalyticsService
{
    public int Starts { get; private set; }

    public List<string> Events { get; } = [];

    public static RecordingAnalytics Provide() => (RecordingAnalytics)Outside.Provide<IAnalyticsService>(new RecordingAnalytics());

    public void Start() => Starts++;

    /// <summary>
    /// Pairs follow the dictionary's own order, unsorted.
    /// </summary>
    public void Custom(string name, IReadOnlyDictionary<string, string> parameters) =>
        Events.Add(name + string.Concat(parameters.Select(pair => $" {pair.Key}={pair.Value}")));

    public void Progress(Progression kind, string environment, string stage) => Events.Add($"{kind} {environment}/{stage}");

    /// <summary>
    /// Invariant format keeps the decimal point on any machine: 1.23456 becomes 1.235. A null
    /// placement leaves two spaces in a row, and the provider is not recorded.
    /// </summary>
    public void Ad(AdFormat format, string provider, string? placement, double revenue) =>
        Events.Add(FormattableString.Invariant($"Ad {format} {placement} {revenue:0.###}"));

    public void Purchase(string store, string currency, double amount, string itemId, string category) =>
        Events.Add(FormattableString.Invariant($"Purchase {itemId} {amount:0.##} {currency}"));
}
