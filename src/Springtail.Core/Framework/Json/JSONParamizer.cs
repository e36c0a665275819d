/*
 * Writes typed values straight into the JSON object that the base class wraps, so whoever else
 * holds that object sees the change at once. Storing and announcing are separate steps: after its
 * setters, the caller raises the callback through registerValueChanged. The adding methods read
 * through the base class's getters, so a missing key or a value of another type counts as 0.
 */
namespace Springtail.Core.Framework;

/// <summary>Typed writing of one live JSON object. Setters tell nobody: the writer marks the document's owner as changed.</summary>
public class JSONParamizer(JObject json) : JSONParamizerStatic(json)
{
    public JSONParamizer() : this([]) { }

    public JSONParamizer(JObject json, Action listener) : this(json) => _valueChangedCallback.Add(listener);

    /// <summary>Raised only by <see cref="registerValueChanged"/>.</summary>
    public readonly GameEvent valueChangedCallback = new();

    public GameEvent _valueChangedCallback => valueChangedCallback;

    public void setInt(string key, int value) => _json[key] = value;

    /// <summary>
    /// getInt rounds a stored fraction down first, so 2.7 plus 1 leaves the whole number 3.
    /// </summary>
    public void addToInt(string key, int amount) => setInt(key, getInt(key) + amount);

    public void setFloat(string key, float value) => _json[key] = value;

    public void addToFloat(string key, float amount) => setFloat(key, getFloat(key) + amount);

    public void setDouble(string key, double value) => _json[key] = value;

    public void addTodouble(string key, double amount) => setDouble(key, getDouble(key) + amount);

    public void setString(string key, string? value) => _json[key] = value;

    public void setBool(string key, bool value) => _json[key] = value;

    public void setVector2(string key, Vector2 value) => _json[key] = new JObject { ["x"] = value.X, ["y"] = value.Y };

    public void setVector3(string key, Vector3 value) => _json[key] = new JObject { ["x"] = value.X, ["y"] = value.Y, ["z"] = value.Z };

    public void setStringList(string key, IEnumerable<string> values) => _json[key] = new JArray(values);

    /// <summary>
    /// Stored as a number of seconds, which is the form that getDateTime reads back.
    /// </summary>
    public void setDateTime(string key, DateTime value) => setDouble(key, TimeTools.getSecs(value, false));

    /// <summary>An object that already belongs to another document is stored as a copy.</summary>
    public void setJSONObject(string key, JObject? value) => _json[key] = value;

    public void removeValue(string key) => _json.Remove(key);

    public void removeAllValues() => _json.RemoveAll();

    public void registerValueChanged() => valueChangedCallback.Raise();
}
