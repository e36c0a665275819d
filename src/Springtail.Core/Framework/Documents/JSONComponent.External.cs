/*
 * Gives a JSON component a second source for its document besides local storage.
 * loadFromExternalStorage fetches by type and passes the result to loadFromExternalStorageReady,
 * which decides whether it replaces the local document and then tells the listeners. Cloud and
 * remote settings are handled within the call, a web document in a routine. OnCreate completes the
 * external name before the first load, because the reads use it as it stands.
 */
namespace Springtail.Core.Framework;

public partial class JSONComponent
{
    public enum ExternalStorageType { NONE, WEB, CLOUD, SERVER, REMOTE_SETTINGS }

    public enum StoragePreferenceType { LOCAL_OVER_EXTERNAL, EXTERNAL_OVER_LOCAL }

    public enum ExternalStorageActionResult { SUCCESS, ERROR, NOT_AVAILABLE }

    public class ExtrenalStorageEvent : GameEvent<JSONComponent, ExternalStorageActionResult>;

    /// <summary>The full address of a web document; the key of a remote or cloud one.</summary>
    public string externalStorageName = "";
    public bool platformSpecificExternalStorageName;
    public bool versionSpecificExternalStorageName;
    public ExternalStorageType externalStorageType;
    public StoragePreferenceType storagePreference;
    public bool loadFromExternalOnAwake;

    /// <summary>A web load shows the network spinner.</summary>
    public bool blockingExternalLoad;

    /// <summary>Raised after each external load, whether or not its document was taken.</summary>
    public ExtrenalStorageEvent loadedFromExternalStorageCallback = new();

    public ExternalStorageType _externalStorageType => externalStorageType;

    string externalNameForLog => externalStorageType == ExternalStorageType.WEB ? Web.ForLog(externalStorageName) : externalStorageName;

    public string getPlatformSpecificExternalStorageName() => $"{externalStorageName}_Android";

    public string getVersionSpecificExternalStorageName() => $"{externalStorageName}_{Version.i._mode.ToString().ToLowerInvariant()}";

    /// <summary>A web document arrives in a later frame and is never forced.</summary>
    public virtual void loadFromExternalStorage(bool forceOverwrite)
    {
        if (verbose)
            Log.Info($"Reading from external storage: {Name}/{externalNameForLog}");

        // A type without a case, such as NONE, loads nothing and raises no callback.
        switch (externalStorageType)
        {
            case ExternalStorageType.REMOTE_SETTINGS:
                loadFromExternalStorageReady(JSONIO.readFromRemoteSettings(externalStorageName, requireFile), forceOverwrite);
                break;
            case ExternalStorageType.CLOUD:
                loadFromExternalStorageReady(
                    JSONIO.readFromCloud(externalStorageName, secure, allowUnsecureRead, requireFile), forceOverwrite);
                break;
            case ExternalStorageType.WEB:
                // Closed again in loadFromExternalStorageReady, which reads the same fields, so
                // neither the type nor blockingExternalLoad may change while the load is under
                // way.
                NetworkConnections.i?.openConnection(blockingExternalLoad);
                StartRoutine(JSONIO.readFromWeb(externalStorageName, loadFromExternalStorageReady, secure, allowUnsecureRead, requireFile));
                break;
        }
    }

    public void loadFromExternalStorageReady(JObject? document, bool forceOverwrite)
    {
        // Comes before the null check, so that a web load without a result closes its connection
        // too.
        if (externalStorageType == ExternalStorageType.WEB)
            NetworkConnections.i?.closeConnection(blockingExternalLoad);

        if (document is null)
        {
            loadedFromExternalStorageCallback.Raise(this, ExternalStorageActionResult.NOT_AVAILABLE);
            if (verbose)
                Log.Info($"External storage content empty: {Name}");
            return;
        }

        // Without force, LOCAL_OVER_EXTERNAL keeps the local document and drops the fetched one.
        if (forceOverwrite || storagePreference == StoragePreferenceType.EXTERNAL_OVER_LOCAL)
        {
            // Set through the property, so that documentReplaced runs before the listeners are
            // told.
            _json = document;
            // Stores at once instead of at the end of the frame, and bypasses overrides of
            // writeToLocalStorage. A readOnly component takes the document in memory only.
            writeJsonToLocalStorageDirectly();
            if (verbose)
                Log.Info($"Overwrote server to local: {Name}/{json}");
        }
        loadedFromExternalStorageCallback.Raise(this, ExternalStorageActionResult.SUCCESS);
    }

    public virtual void writeToExternalStorage()
    {
        // Only cloud documents are written back; for other types the call does nothing.
        if (externalStorageType != ExternalStorageType.CLOUD)
            return;

        JSONIO.writeToCloud(json, externalStorageName, secure);
        if (verbose)
            Log.Info($"Wrote JSON to extrenal storage: {GetType().Name} {externalStorageName}: {json}");
    }

    /// <summary>
    /// Changes the name in place, so it may run only once per component, or the suffixes would be
    /// added again. With storageName "save", type CLOUD, no external name and both flags set, the
    /// name becomes save_CLOUD, then save_CLOUD_Android, then that with an underscore and the
    /// lower-case mode. A name that was filled in skips the first step but still gets the suffixes.
    /// </summary>
    void completeExternalStorageName()
    {
        if (string.IsNullOrEmpty(externalStorageName) && externalStorageType == ExternalStorageType.CLOUD)
            externalStorageName = storageName + "_CLOUD";
        if (string.IsNullOrEmpty(externalStorageName) && externalStorageType == ExternalStorageType.SERVER)
            externalStorageName = storageName + "_SERVER";
        if (platformSpecificExternalStorageName)
            externalStorageName = getPlatformSpecificExternalStorageName();
        if (versionSpecificExternalStorageName)
            externalStorageName = getVersionSpecificExternalStorageName();
    }
}
