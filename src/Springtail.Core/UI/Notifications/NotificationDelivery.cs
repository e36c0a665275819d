/*
 * Turns the state of the game into system notifications through INotificationService. initSystems
 * registers the channel and sets ready; until then scheduling, installing and clearing do nothing.
 * On pause and on quit the class clears what is scheduled and asks timers, energy, come-back
 * messages and the active providers to install theirs. setUpExternalActivation is where a single
 * notification is handed to the service.
 */
namespace Springtail.Core.UI;

/// <summary>
/// Schedules every local notification when the game goes to the background or quits, from the state of that moment,
/// and cancels them all when it comes back.
/// </summary>
public partial class NotificationDelivery : SingletonBehaviour<NotificationDelivery>
{
    public const string androidNotificationChannelId = "channel_default";

    const int DEFAULT_IMPORTANCE = 3;
    public const int LAST_LEVEL_WITHOUT_EMOJIS = 23;

    public bool initAtAwake = true;
    public bool initOnlyWithPermission = true;
    public ComeBackNotifications? comeBack;

    /// <summary>Objects whose timed access and cash campaigns add notifications.</summary>
    public SceneObject[] providers = [];
    public bool activeWithAndroid = true;
    public bool debug;

    /// <summary>
    /// Lets OnQuit see that OnPause has already scheduled everything, so the work is not done
    /// twice.
    /// </summary>
    bool paused;
    bool ready;
    int androidSDKLevel;

    static INotificationService service => Outside.Get<INotificationService>();

    public void activateInGameNow(NotificationContent? content) => InGameNotificator.i?.show(content);

    public void setUpExternalActivation(NotificationContent content, float afterSeconds)
    {
        if (!Enabled || !ready)
            return;
        trace("NotificationDelivery: Setting up notification: " + content.text);
        if (!activeWithAndroid)
            return;
        try
        {
            // The delay becomes a clock time: 90 seconds from 10:00:00 gives 10:01:30.
            var fireTime = WallClock.Now.AddSeconds(afterSeconds);
            service.Schedule(new(filterContent(content.title), filterContent(content.text), fireTime, androidNotificationChannelId));
        }
        catch (Exception failure)
        {
            // A failure costs only this one notification; it is logged and the caller goes on to
            // its next.
            Log.Warning($"NotificationManager: Could not send, error while sending notification {failure} {failure.Message}");
        }
    }

    /// <summary>
    /// Level 23 still loses its emojis and 24 keeps them. Null becomes an empty string. Before
    /// OnCreate has read the level the field is 0, so emojis are removed then too.
    /// </summary>
    public string filterContent(string? text) =>
        androidSDKLevel <= LAST_LEVEL_WITHOUT_EMOJIS ? EmojiTools.removeEmojis(text ?? "") : text ?? "";

    public void installExternalDeliveries()
    {
        if (!ready || !hasAcceptedNotifications())
            return;
        trace("NotificationDelivery: Installing notifications");
        Timers.i?.installAllExternalNotifications();
        Energy.i?.installExternalNotifications();
        comeBack?.installAll();
        foreach (var provider in providers.Where(provider => provider.ActiveSelf))
        {
            provider.Get<TimedAccess>()?.installExternalNotifications();
            provider.Get<CashCampaigns>()?.installExternalNotifications();
        }
    }

    public void clearExternalDeliveries()
    {
        if (!ready)
            return;
        trace("NotificationDelivery: Cleared notifications");
        service.CancelAll();
    }

    protected override void OnCreate()
    {
        // Called for its side effect: with the native override on, it stores the acceptance. The
        // result is not needed here.
        hasAcceptedNotifications();
        if (initAtAwake)
            initSystems();
        androidSDKLevel = AndroidTools.getSDKLevel();
    }

    protected override void OnPause(bool paused)
    {
        this.paused = paused;
        // Runs in both directions. On return it leaves nothing scheduled, and on pause it keeps a
        // new set from being added to an older one.
        clearExternalDeliveries();
        if (paused)
            installExternalDeliveries();
    }

    protected override void OnQuit()
    {
        if (paused)
            return;
        clearExternalDeliveries();
        installExternalDeliveries();
    }

    static IEnumerable<Wait> requestNativePermission()
    {
        var request = service.RequestPermission();
        while (!request.IsCompleted)
            yield return Wait.NextFrame;
    }

    void initSystems()
    {
        // Repeated calls are harmless once ready is set. A start refused for lack of permission
        // leaves ready false, so userGavePermission can try again later.
        if (ready || (initOnlyWithPermission && !hasAcceptedNotifications()))
            return;
        trace("NotificationDelivery: Initing notifications ");
        // The channel has to exist before anything is scheduled, because each notification names
        // it by this id.
        service.RegisterChannel(new(androidNotificationChannelId, "Default Channel", "All Notifications", DEFAULT_IMPORTANCE));
        // Whatever an earlier run left scheduled goes before the first schedule of this one.
        service.CancelAll();
        // The request goes on over the following frames. ready is set without waiting for it, and
        // the routine does not look at the answer.
        StartRoutine(requestNativePermission());
        ready = true;
        clearExternalDeliveries();
    }

    void trace(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
