/*
 * Fetches remote values in a routine and keeps the last useful answer for getRemoteStringValue. On
 * creation connectAndFetch signs in when there is a connection, gathers facts about the player and
 * starts fetch; refresh starts the same fetch without either step. Successful fetches end in
 * RemoteSettingsReceived, which stores the values and raises the refresh event. Lookups give null
 * until updated is true, so readers should load again on that event.
 */
using System.Globalization;

namespace Springtail.Core.Framework;

/// <summary>Fetches the remote configuration, whose keys are external storage names and whose values are whole documents.</summary>
public class RemoteSettingsManager : SingletonBehaviour<RemoteSettingsManager>
{
    /// <summary>Raised after each fetch, once any has brought values. Remote data components reload on it.</summary>
    public GameEvent actionsAfterRemoteSettingsRefresh = new();
    public bool debug;

    IReadOnlyDictionary<string, string> values = new Dictionary<string, string>();

    /// <summary>
    /// Set by the first answer that isn't made of defaults and not cleared afterwards, so a later
    /// failure leaves the earlier values readable.
    /// </summary>
    public bool updated { get; private set; }

    static IRemoteConfigService service => Outside.Get<IRemoteConfigService>();

    public string? getRemoteStringValue(string key)
    {
        if (!updated)
        {
            trace("RemoteSettingsManager: Remote Settings not loaded yet...");
            return null;
        }

        // An empty remote value counts as missing, so callers have only null to test for.
        var value = values.GetValueOrDefault(key) is { Length: > 0 } text ? text : null;
        trace(value is null
            ? $"RemoteSettingsManager: RemoteSetting key not found: {key}"
            : $"RemoteSettingsManager: Remote Setting read: {key}/{value}");
        return value;
    }

    public void refresh()
    {
        trace("RemoteSettingsManager: Forcing update");
        // Sends blank player facts: a null version and zero for both counts.
        StartRoutine(fetch(new(), new()));
    }

    public void refreshIfNotUpdated()
    {
        if (!updated)
            refresh();
    }

    protected override void OnCreate() => StartRoutine(connectAndFetch());

    protected override void OnFirstFrame() => trace("RemoteSettingsManager: Started");

    IEnumerable<Wait> connectAndFetch()
    {
        if (service.HasConnection)
        {
            // A routine can't await a task, so it polls for completion. A failed or cancelled
            // sign-in ends the routine without a fetch, whereas having no connection merely skips
            // the sign-in.
            var connecting = connect(service);
            yield return Wait.Until(() => connecting.IsCompleted);
            if (!connecting.IsCompletedSuccessfully)
                yield break;
        }

        // Without the statistics or the build's variant there is nothing to say about the player, and no fetch.
        if (!Version.hasInstance || GameplayStats.i is not { } stats)
            yield break;
        // Whole days are rounded down: 2.9 days count as 2, and a clock set half a day before the
        // first run gives -1, not 0.
        var user = new UserAttributes(
            Version.i._mode.ToString(), stats._totalSessions, (int)Math.Floor((WallClock.Now - stats._firstRunDate).TotalDays));
        trace($"RemoteSettingsManager: Awake (userAttributes: {user})");
        StartRoutine(fetch(user, new()));
    }

    static async Task connect(IRemoteConfigService service)
    {
        await service.Initialise();
        if (!service.IsSignedIn)
            await service.SignInAnonymously();
    }

    IEnumerable<Wait> fetch(UserAttributes user, AppAttributes app)
    {
        // ToDictionary throws on a repeated key, so the two attribute sets must not share a name.
        var fetching = service.Fetch(user.byName().Concat(app.byName()).ToDictionary());
        yield return Wait.Until(() => fetching.IsCompleted);
        // A failed fetch changes nothing and raises no event.
        if (fetching.IsCompletedSuccessfully)
            RemoteSettingsReceived(fetching.Result);
    }

    void RemoteSettingsReceived(RemoteValues response)
    {
        // Default answers must not overwrite values from an earlier fetch; the event below still
        // goes out if there was one.
        if (response.Origin != RemoteOrigin.Default)
            (updated, values) = (true, response.ByKey);

        trace(response.Origin switch
        {
            RemoteOrigin.Remote => "RemoteSettingsManager: New settings loaded this session; update values accordingly.",
            RemoteOrigin.Cached => "RemoteSettingsManager: No settings loaded this session; using cached values from a previous session.",
            _ => "RemoteSettingsManager: No settings loaded this session; using default values.",
        });
        trace($"RemoteSettingsManager: Keys active: ({string.Concat(values.Keys.Select(key => key + ","))})");

        if (updated)
            actionsAfterRemoteSettingsRefresh.Raise();
    }

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }

    public readonly record struct UserAttributes(string? version, int numSessions, int daysFromInstall)
    {
        /// <summary>
        /// The keys sent are the parameter names themselves, so renaming a parameter changes what
        /// the service receives.
        /// </summary>
        public Dictionary<string, string> byName() => new()
        {
            [nameof(version)] = version ?? "",
            [nameof(numSessions)] = numSessions.ToString(CultureInfo.InvariantCulture),
            [nameof(daysFromInstall)] = daysFromInstall.ToString(CultureInfo.InvariantCulture),
        };

        public override string ToString() => $"version: {version}, numSessions: {numSessions}, daysFromInstall: {daysFromInstall}";
    }

    /// <summary>The game says nothing about itself.</summary>
    public readonly struct AppAttributes
    {
        public Dictionary<string, string> byName() => [];
    }
}
