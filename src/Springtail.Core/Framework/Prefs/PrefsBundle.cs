namespace Springtail.Core.Framework;

/// <summary>A data component whose document is a set of named values.</summary>
public class PrefsBundleStatic : JSONComponent
{
    public PrefsBundleStatic() => prefs = new(json);

    /// <summary>The typed view of the current document. Ask for it each time: it is replaced along with the document.</summary>
    public JSONParamizer prefs { get; private set; }

    public JSONParamizer _prefs => prefs;

    protected override void documentReplaced() => prefs = new(json);
}

/// <summary>The kind of bundle that a <see cref="PrefsId"/> points into.</summary>
public class PrefsBundle : PrefsBundleStatic;

/// <summary>Marks a bundle whose settings the scene sets for each platform.</summary>
public class PrefsBundlePlatformDependant : PrefsBundle;
