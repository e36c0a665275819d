/*
 * Fetches the advertising id from an outside service against a timer. The reply is brought to the
 * main thread, where it cancels the timer; if the timer fires first, the lookup ends as an error.
 * Both ways set initialized and then tell PrivacyManager, which may be waiting for this to
 * complete its detection.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Looks up the device's advertising id for the consent flow, and tells it once: with the id, or without.</summary>
public class PlayServicesAdvertisingIdClient : SingletonBehaviour<PlayServicesAdvertisingIdClient>
{
    public const string NO_AD_ID = "00000000-0000-0000-0000-000000000000";

    const float timeout = 5;

    public bool debug;

    public bool playServicesAvailable { get; private set; }

    /// <summary>
    /// Means that the lookup has ended, also without an id; error tells the two apart.
    /// </summary>
    public bool initialized { get; private set; }

    public string advertisingID { get; private set; } = NO_AD_ID;

    public bool error { get; private set; }

    public void initAdvertisingIdClient()
    {
        initialized = false;
        playServicesAvailable = IsGooglePlayServicesAvailable.IsPlayServicesAvailable();
        if (!playServicesAvailable)
        {
            trace("PlayServicesAdvertisingIdClient: IsPlayServicesAvailable = false");
            setError();
            return;
        }

        // The timer is set before the fetch, so that a reply finds it there to cancel. If the
        // attempt itself fails, it is cancelled as well, or setError would run a second time.
        CallAfter(timeout, setError);
        if (!AdSystemManager.attempt(
            () => Outside.Get<IAdvertisingIdService>().Fetch(id => MainThread.Post(() => received(id))), nameof(PlayServicesAdvertisingIdClient), debug))
        {
            Cancel(setError);
            setError();
        }
    }

    public bool isAdvertisingIDInitialized() => initialized;

    public bool isAdvertisingIDLimited()
    {
        // Counts as limited until the lookup has ended, even if the id has already arrived.
        var limited = !initialized || advertisingID is null or "" or NO_AD_ID;
        trace($"PlayServicesAdvertisingIdClient: Advertising id limited: {limited}");
        return limited;
    }

    void received(string id)
    {
        // A reply after the timeout is dropped, since the end was already announced without an id.
        // One that arrives after this object is gone is dropped too.
        if (error || !IsAlive)
            return;

        Cancel(setError);
        advertisingID = id;
        CallAfter(0, callInitializedInMainThread);
    }

    void callInitializedInMainThread()
    {
        initialized = true;
        PrivacyManager.i.deviceIdInitialized();
    }

    /// <summary>
    /// Serves both as the timer's callback and as the direct way out. The flags are set before the
    /// manager is told, because it asks isAdvertisingIDInitialized in return.
    /// </summary>
    void setError()
    {
        error = initialized = true;
        advertisingID = NO_AD_ID;
        trace("PlayServicesAdvertisingIdClient: Error or timout in device ID fetching");
        PrivacyManager.i.deviceIdInitialized();
    }

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }
}

/// <summary>Whether the platform's services, which hand out the advertising id, are there.</summary>
public static class IsGooglePlayServicesAvailable
{
    /// <summary>
    /// A service that is not found gives null, and the comparison with true makes that false.
    /// </summary>
    public static bool IsPlayServicesAvailable() =>
        AdSystemManager.ask(() => Outside.Find<IAdvertisingIdService>()?.IsAvailable == true, nameof(IsGooglePlayServicesAvailable), false);
}
