using System.Diagnostics.CodeAnalysis;

namespace Springtail.Core.Framework;

/// <summary>Typed reading of one live JSON object. A missing key or a value of another type gives the caller's default.</summary>
[SharedByClones]
public class JSONParamizerStatic(JObject json)
{
    public JSONParamizerStatic() : this([]) { }

    /// <summary>The wrapped object itself, not a copy.</summary>
    public JObject json = json;

    public JObject _json
    {
        get => json;
        set => json = value;
    }

    public bool hasKey(string key) => _json.ContainsKey(key);

    /// <summary>A fraction is rounded down.</summary>
    public int getInt(string key, int defaultValue = 0) => _json[key] switch
    {
        { Type: JTokenType.Integer } whole => (int)numberOf(whole)!,
        { Type: JTokenType.Float } fraction => (int)MathF.Floor((float)numberOf(fraction)!),
        _ => defaultValue,
    };

    public float getFloat(string key, float defaultValue = 0) => (float?)numberOf(_json[key]) ?? defaultValue;

    public double getDouble(string key, double defaultValue = 0) => numberOf(_json[key]) ?? defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? getString(string key, string? defaultValue = null) => textOf(_json[key]) ?? defaultValue;

    public bool getBool(string key, bool defaultValue = false) => _json[key] is JValue { Value: bool flag } ? flag : defaultValue;

    public DateTime getDateTime(string key, DateTime defaultValue = default)
    {
        if (numberOf(_json[key]) is not { } seconds)
            return defaultValue;
        if (isDate(seconds))
            return TimeTools.getDateTimeFromSecs(seconds);
        Log.Warning($"The date under {key} is out of range");
        return defaultValue;
    }

    public List<string> getStringList(string key) => _json[key] is JArray array ? [.. array.Select(textOf).OfType<string>()] : [];

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public JObject? getJSONObject(string key, JObject? defaultValue = null) => _json[key] as JObject ?? defaultValue;

    /// <summary>A new object takes the place of anything else under the key.</summary>
    public JObject getOrCreateJSONObject(string key) => getJSONObject(key) ?? (JObject)(_json[key] = new JObject());

    /// <summary>Null unless the token is a number.</summary>
    public static double? numberOf(JToken? token) =>
        token is not JValue { Type: JTokenType.Integer or JTokenType.Float } number ? null
        : number.Value is BigInteger huge ? (double)huge
        : (double)number;

    /// <summary>Null unless the token is a string.</summary>
    public static string? textOf(JToken? token) => (token as JValue)?.Value as string;

    static bool isDate(double seconds) =>
        seconds >= TimeTools.getSecs(DateTime.MinValue, false) && seconds < TimeTools.getSecs(DateTime.MaxValue, false);
}
