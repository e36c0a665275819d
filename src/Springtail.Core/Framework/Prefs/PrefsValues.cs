/*
 * Pairs a key in a bundle with a typed default, so that callers read _value without repeating the
 * fallback. Each class hands its defaultValue to the matching getter inherited from PrefsId, which
 * also covers an id that has no bundle.
 */
namespace Springtail.Core.Framework;

/// <summary>A named value with a default, which is how remotely tuned settings are read.</summary>
public class PrefsValueInt : PrefsId
{
    public int defaultValue;

    public PrefsValueInt() { }

    public PrefsValueInt(PrefsBundle bundle, string key, int defaultValue) : base(bundle, key) => this.defaultValue = defaultValue;

    /// <summary>
    /// Nothing is cached here, so a value that arrives with a new document shows at the next read.
    /// </summary>
    public int _value => getInt(defaultValue);
}

/// <inheritdoc cref="PrefsValueInt"/>
public class PrefsValueFloat : PrefsId
{
    public float defaultValue;

    public PrefsValueFloat() { }

    public PrefsValueFloat(PrefsBundle bundle, string key, float defaultValue) : base(bundle, key) => this.defaultValue = defaultValue;

    public float _value => getFloat(defaultValue);
}

/// <inheritdoc cref="PrefsValueInt"/>
public class PrefsValueBool : PrefsId
{
    /// <summary>
    /// Starts as true, so a flag that is left unconfigured reads as on.
    /// </summary>
    public bool defaultValue = true;

    public PrefsValueBool() { }

    public PrefsValueBool(PrefsBundle bundle, string key, bool defaultValue) : base(bundle, key) => this.defaultValue = defaultValue;

    public bool _value => getBool(defaultValue);
}

/// <inheritdoc cref="PrefsValueInt"/>
public class PrefsValueString : PrefsId
{
    public string defaultValue = "";

    public PrefsValueString() { }

    public PrefsValueString(PrefsBundle bundle, string key, string defaultValue) : base(bundle, key) => this.defaultValue = defaultValue;

    /// <summary>
    /// Not null as long as defaultValue isn't, which is why the field starts as empty text.
    /// </summary>
    public string _value => getString(defaultValue);
}
