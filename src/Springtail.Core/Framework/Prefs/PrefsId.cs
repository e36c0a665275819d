/*
 * Points at one key of a bundle and forwards typed reads and writes to that bundle's current
 * prefs. Ordinary getters go through view, which substitutes an empty store when no bundle is set,
 * so they fall back on their defaults. Setters, getOrCreateJSONObject and setAsChanged go straight
 * to the bundle and therefore need one.
 */
namespace Springtail.Core.Framework;

/// <summary>
/// Names one value in a bundle. Setters mark nothing: call <see cref="setAsChanged"/> afterwards. An id that the scene left
/// without a bundle reads as missing.
/// </summary>
[JSONTransferrable]
public class PrefsId
{
    /// <summary>
    /// Shared by all ids without a bundle, so it must stay empty: a value written here would appear
    /// in each of them.
    /// </summary>
    static readonly JSONParamizerStatic nothing = new();

    [JSONTransferrable] public PrefsBundle bundle = null!;
    [JSONTransferrable] public string key = "";

    public PrefsId() { }

    public PrefsId(PrefsBundle bundle, string key) => (this.bundle, this.key) = (bundle, key);

    public PrefsBundle _targetBundle => bundle;

    public string _key => key;

    public bool isConfigured => bundle is not null;

    /// <summary>
    /// Looked up at each access because the bundle swaps its prefs object when its document is
    /// replaced; a kept reference would go on reading the old document.
    /// </summary>
    JSONParamizerStatic view => isConfigured ? bundle.prefs : nothing;

    public bool hasValue() => view.hasKey(key);

    public int getInt(int defaultValue = 0) => view.getInt(key, defaultValue);

    public float getFloat(float defaultValue = 0) => view.getFloat(key, defaultValue);

    /// <summary>
    /// The default is a float widened to double, so 0.1f comes back as roughly 0.100000001.
    /// </summary>
    public double getDouble(float defaultValue = 0) => view.getDouble(key, defaultValue);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(defaultValue))]
    public string? getString(string? defaultValue = null) => view.getString(key, defaultValue);

    public bool getBool(bool defaultValue = false) => view.getBool(key, defaultValue);

    public DateTime getDateTime(DateTime defaultValue = default) => view.getDateTime(key, defaultValue);

    public List<string> getStringList() => view.getStringList(key);

    public JObject? getJSONObject(JObject? defaultValue = null) => view.getJSONObject(key, defaultValue);

    /// <summary>
    /// May write to the document, so unlike the other getters it can't use the shared empty store.
    /// </summary>
    public JObject getOrCreateJSONObject() => bundle.prefs.getOrCreateJSONObject(key);

    public void setInt(int value) => bundle.prefs.setInt(key, value);

    public void setFloat(float value) => bundle.prefs.setFloat(key, value);

    public void setDouble(double value) => bundle.prefs.setDouble(key, value);

    public void setString(string value) => bundle.prefs.setString(key, value);

    public void setBool(bool value) => bundle.prefs.setBool(key, value);

    public void setDateTime(DateTime value) => bundle.prefs.setDateTime(key, value);

    public void setStringList(List<string> value) => bundle.prefs.setStringList(key, value);

    public void setJSONObject(JObject value) => bundle.prefs.setJSONObject(key, value);

    public void setAsChanged() => bundle.setAsChanged();

    public override string ToString() => $"{GetType().Name}: Key={key} Bundle={bundle?.Name}";
}
