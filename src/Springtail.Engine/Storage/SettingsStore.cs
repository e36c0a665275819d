namespace Springtail.Engine.Storage;

/// <summary>
/// Integers, floats and strings by key. A frame is a transaction: the host commits once at its end, so whatever a frame
/// changed reaches the disk together or not at all. A key read as another kind than it holds answers the fallback.
/// </summary>
public static partial class SettingsStore
{
    static Dictionary<string, object> values = [];
    static bool changed;

    public static bool HasKey(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>The keys that begin so, in no particular order.</summary>
    public static List<string> KeysStartingWith(string prefix) =>
        [.. values.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T held && held.Equals(value))
            return;

        values[key] = value;
        changed = true;
    }
}
