/*
 * Turns each kind of event into a JSON object and hands it to one shared writer, which stamps it
 * and appends it as a line. Start must come first, since events sent before it are dropped without
 * an error.
 */
using Newtonsoft.Json;

namespace Springtail.Services;

/// <summary>Keeps events as JSON lines in <c>logs/analytics.jsonl</c>. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog : IAnalyticsService
{
    LogFile? file;

    /// <summary>
    /// A second call keeps the file that is already open.
    /// </summary>
    public void Start() => file ??= new("analytics.jsonl");

    /// <summary>
    /// The caller's parameters sit in an object of their own, so a key such as "name" or "time"
    /// cannot clash with the event's fields.
    /// </summary>
    public void Custom(string name, IReadOnlyDictionary<string, string> parameters) => Write("custom", new()
    {
        ["name"] = name,
        ["parameters"] = new JObject(parameters.Select(parameter => new JProperty(parameter.Key, parameter.Value))),
    });

    public void Progress(Progression kind, string environment, string stage) =>
        Write("progress", new() { ["kind"] = kind.ToString(), ["environment"] = environment, ["stage"] = stage });

    public void Ad(AdFormat format, string provider, string? placement, double revenue) => Write("ad", new()
    {
        ["format"] = format.ToString(),
        ["provider"] = provider,
        ["placement"] = placement,
        ["revenue"] = revenue,
    });

    public void Purchase(string store, string currency, double amount, string itemId, string category) => Write("purchase", new()
    {
        ["store"] = store,
        ["currency"] = currency,
        ["amount"] = amount,
        ["itemId"] = itemId,
        ["category"] = category,
    });

    void Write(string type, JObject fields)
    {
        // Each goes to the front, so the line begins with time, then type. Fields must hold
        // neither name already, as JObject throws on a duplicate property.
        fields.AddFirst(new JProperty("type", type));
        fields.AddFirst(new JProperty("time", WallClock.UtcNow));
        file?.WriteLine(fields.ToString(Formatting.None));
    }
}
