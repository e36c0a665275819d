/*
 * Keeps the player's answer about notifications, and a count of refusals, in the settings store,
 * and opens a question box while there is no acceptance. A positive answer from the box or from
 * the settings toggle ends up in userGavePermission, which stores it and then starts the
 * notification systems. hasAcceptedNotifications is the gate that the rest of the class consults.
 */
namespace Springtail.Core.UI;

public partial class NotificationDelivery
{
    const string ACCEPTED_KEY = "ACCEPTED_NOTIFICATIONS";
    const string DECLINED_KEY = "DECLINED_NOTIFICATIONS";
    const float NATIVE_STATUS_DELAY = 2;

    /// <summary>The system's own permission counts as the player's acceptance, so the game need not ask.</summary>
    public bool nativeAcceptanceOverrides = true;
    public bool askPermissionWithAndroid = true;
    public MessageBoxView askForNotifyPermission = new();
    public MessageBoxView askForNotifyPermissionAndroid = new();
    public int askAgainTimes = 2;

    /// <summary>
    /// Reading can also write: with nativeAcceptanceOverrides set, an absent or 0 answer is stored
    /// as 1, so acceptance remains even if the override is later switched off. With
    /// askPermissionWithAndroid off it returns true and stores nothing.
    /// </summary>
    public bool hasAcceptedNotifications()
    {
        if (!askPermissionWithAndroid || SettingsStore.GetInt(ACCEPTED_KEY, 0) == 1)
            return true;
        if (nativeAcceptanceOverrides)
            setHasAcceptedNotifications(true);
        return nativeAcceptanceOverrides;
    }

    public void setHasAcceptedNotifications(bool accepted) => SettingsStore.SetInt(ACCEPTED_KEY, accepted ? 1 : 0);

    public int getDeclineTimes() => SettingsStore.GetInt(DECLINED_KEY, 0);

    public void addDeclineTimes(int by) => SettingsStore.SetInt(DECLINED_KEY, getDeclineTimes() + by);

    /// <summary>
    /// Raises the count by askAgainTimes in one go: with the default of 2, one earlier refusal
    /// becomes 3.
    /// </summary>
    public void dontAskAgainForPermission() => addDeclineTimes(askAgainTimes);

    public void askForPermissionIfNotAccepted()
    {
        if (hasAcceptedNotifications())
            return;
        // A box of type SILENT counts as not set up, and the general question is opened instead.
        var hasOwnQuestion = askForNotifyPermissionAndroid.type != MessageBox.Type.SILENT;
        (hasOwnQuestion ? askForNotifyPermissionAndroid : askForNotifyPermission).open();
    }

    public void userGavePermission(MessageBox.Result result)
    {
        if (result != MessageBox.Result.OK)
        {
            addDeclineTimes(1);
            return;
        }
        // Must come before initSystems, which may refuse to start until it can read the acceptance
        // back.
        setHasAcceptedNotifications(true);
        initSystems();
        CallAfter(NATIVE_STATUS_DELAY, logNativeStatusToAnalytics);
    }

    public void userToggleNotificationSetting(bool on)
    {
        if (on)
            userGavePermission(MessageBox.Result.OK);
    }

    public void logNativeStatusToAnalytics() =>
        Analytics.i?.customEvent("NotificationsNativeStatus", "Accepted", hasAcceptedNativeNotifications());

    /// <summary>Does nothing in this edition, where the system asks by itself at start-up.</summary>
    public void askForPermission() { }

    public bool isGoingToAskForPermission() => false;

    public bool hasAcceptedNativeNotifications() => true;
}
