/*
 * Asks a web service for the player's country and reports through one of two events, found or
 * failed. With no network, failure is raised straight from startDetection; otherwise a routine
 * brings the reply to replyReceived. The completion flag is set before either event is raised, so
 * listeners such as the privacy flow already see the lookup as ended.
 */
namespace Springtail.Core.LiveOps;

/// <summary>Asks a web service which country and region the player is in.</summary>
public class CountryDetector : SceneComponent
{
    /// <summary>The two-letter country code, and the region's name or an empty text.</summary>
    public class CountryDetectionCallback : GameEvent<string, string>;

    public class GDPRDetectionCallback : GameEvent<bool>;

    public class CCPADetectionCallback : GameEvent<bool>;

    /// <summary>It holds the service's key: never log it.</summary>
    public string detectionServiceURL = Web.WithParameter(ServiceConfig.Current.CountryUrl, "key", ServiceConfig.Current.CountryApiKey);
    public float timeout = 10;
    public bool blockingConnection;
    public bool startDetectionOnAwake;
    public CountryDetectionCallback countryDetectionCallback = new();
    public GameEvent countryDetectionFailedCallback = new();
    public bool debug;

    /// <summary>
    /// Means ended, not succeeded: it is true after a failure too, and turns false again when a new
    /// request goes out.
    /// </summary>
    public bool countryDetectionComplete { get; private set; }

    /// <summary>An area is a country ("DE") or a region of one ("US/California"), and matches by its beginning.</summary>
    public static bool checkIfLocaleInAreaList(string code, string? region, IEnumerable<string> activeAreas)
    {
        // "US" and "California" make "US/California", which matches the areas "US" and
        // "US/California"; "US/Texas" matches only the first. The comparison is ordinal, so case
        // counts.
        var place = string.IsNullOrEmpty(region) ? code : $"{code}/{region}";
        return activeAreas.Any(area => place.StartsWith(area, StringComparison.Ordinal));
    }

    public bool isCountryDetectionComplete() => countryDetectionComplete;

    public void startDetection()
    {
        trace("CountryDetector: Country detection started");
        // This exit comes before the connection is opened, so there is none to close.
        if (!Web.IsReachable)
        {
            fail();
            return;
        }

        NetworkConnections.i?.openConnection(blockingConnection);
        countryDetectionComplete = false;
        StartRoutine(JSONIO.readFromWebWithTimeout(detectionServiceURL, replyReceived, timeout, false, false, debug));
    }

    protected override void OnCreate()
    {
        if (startDetectionOnAwake)
            startDetection();
    }

    void replyReceived(JObject? document, bool _)
    {
        // Closed before anything can return, with the same flag it was opened with, so that
        // success and failure both release it.
        NetworkConnections.i?.closeConnection(blockingConnection);
        trace($"CountryDetector: Country JSON: {document}");
        // A missing document is read as an empty one, so it fails below for want of a country
        // code.
        var reply = new JSONParamizerStatic(document ?? []);
        if (reply.getString("countryCode") is not { } code)
        {
            fail();
            return;
        }

        // A missing region is still a success, but laws that name a region cannot match then.
        var region = reply.getString("regionName") ?? "";
        countryDetectionComplete = true;
        countryDetectionCallback.Raise(code, region);
        trace($"CountryDetector: Country code received: {code} / {region}");
    }

    void fail()
    {
        trace("CountryDetector: Country detection failed");
        countryDetectionComplete = true;
        countryDetectionFailedCallback.Raise();
    }

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
