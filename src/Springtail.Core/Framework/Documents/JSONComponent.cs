namespace Springtail.Core.Framework;

/// <summary>
/// Owns one JSON document. Others edit it in memory and call <see cref="setAsChanged"/>; it is written once, at the end of
/// that frame, just before the settings store commits.
/// </summary>
public partial class JSONComponent : SceneComponent
{
    public enum LocalStorageType { PREFS, FILE, RESOURCES }

    static readonly Dictionary<string, JSONComponent> activeJSONs = [];

    /// <summary>The stem of its keys in the settings store, the stem of its data file, or the path of its resource.</summary>
    public string storageName = "";
    public LocalStorageType localStorageType;

    /// <summary>Stored and external text is encrypted.</summary>
    public bool secure;
    public bool allowUnsecureRead = true;

    /// <summary>A missing or unreadable document is an error.</summary>
    public bool requireFile;
    public bool readOnAwake;
    public bool readOnly;
    public bool verbose;

    bool hasStopped;

    static JSONComponent() => Statics.OnReset(activeJSONs.Clear);

    public bool changed { get; private set; }

    /// <summary>Its document comes from a server.</summary>
    bool isFromOutside => externalStorageType is ExternalStorageType.WEB or ExternalStorageType.REMOTE_SETTINGS;

    public JObject json { get; private set; } = [];

    /// <summary>The live document. Replacing it marks nothing.</summary>
    public JObject _json
    {
        get => json;
        set
        {
            json = value;
            documentReplaced();
        }
    }

    /// <summary>The component of that object name which has read its local storage.</summary>
    public static JSONComponent? get(string name) => activeJSONs.GetValueOrDefault(name);

    public static IReadOnlyDictionary<string, JSONComponent> getActiveJSONComponents() => activeJSONs;

    public static void setAllAsChanged()
    {
        foreach (var component in activeJSONs.Values.ToArray())
            component.setAsChanged();
    }

    public static void clearAll(bool immediately)
    {
        foreach (var component in activeJSONs.Values.ToArray())
            component.clear(immediately);
    }

    public void setAsChanged()
    {
        changed |= !readOnly;

        // No frame's end is coming for it: its scene is being unloaded, say, and another component has a last word.
        if (hasStopped && !IsRunning)
            writeIfChanged();
    }

    public virtual void clear(bool immediately)
    {
        if (readOnly)
            return;

        _json = [];
        if (immediately)
            writeToLocalStorage();
        else
            setAsChanged();
        Log.Info($"Cleared JSON {Name}");
    }

    public virtual void readFromLocalStorage()
    {
        var document = localStorageType switch
        {
            LocalStorageType.PREFS => JSONIO.readFromStoredPrefs(storageName, secure, allowUnsecureRead, requireFile),
            LocalStorageType.FILE => JSONIO.readFromFile(storageName, secure, allowUnsecureRead, requireFile),
            _ => JSONIO.readFromResources(storageName, secure, allowUnsecureRead, requireFile),
        };
        if (document is null && requireFile)
            Log.Error($"Error reading JSON from Object {Name}  StorageName: {storageName}");

        // The copy of a document from outside is held to the same bounds, and one kept by an older build is stored again within them.
        if (isFromOutside && JSONIO.keepWithinBounds(ref document, $"The kept copy of {Name}", secure))
            changed = !readOnly;

        _json = document ?? [];
        if (verbose)
            Log.Info($"Read JSON {Name}: {json}");
        activeJSONs[Name] = this;
    }

    public virtual void writeToLocalStorage() => writeJsonToLocalStorageDirectly();

    public void writeJsonToLocalStorageDirectly()
    {
        if (readOnly)
            return;

        switch (localStorageType)
        {
            case LocalStorageType.PREFS:
                JSONIO.writeToStoredPrefs(json, storageName, secure);
                break;
            case LocalStorageType.FILE:
                JSONIO.writeToFile(json, storageName, secure);
                break;
            default:
                Log.Error($"Cannot write JSON to Resources, please change storagetype: {storageName}");
                return;
        }
        if (verbose)
            Log.Info($"Wrote JSON {Name}: {json}");
    }

    /// <summary>
    /// Rebuild here whatever was built over the old document. It is called after every read, clear and external replacement,
    /// before anyone else hears of it.
    /// </summary>
    protected virtual void documentReplaced() { }

    protected override void OnCreate()
    {
        changed = false;
        if (readOnAwake)
            readFromLocalStorage();
        completeExternalStorageName();
        if (loadFromExternalOnAwake)
            loadFromExternalStorage(false);
    }

    protected override void OnFrameEnd() => writeIfChanged();

    protected override void OnDisable()
    {
        hasStopped = true;
        writeIfChanged();
    }

    protected override void OnDestroy() => activeJSONs.Remove(Name);

    void writeIfChanged()
    {
        if (!changed)
            return;

        // A write that throws leaves the mark, and is tried again in the next frame.
        writeToLocalStorage();
        changed = false;
    }
}
