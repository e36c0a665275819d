/*
 * Keeps a list of notices ordered by fire time, mirrored in the settings store, and takes each one
 * off when it falls due. The first registered channel puts an Alarm into the scene, whose frames
 * drive DeliverDue; until then nothing is delivered. Channels are not stored, so each run has to
 * register them before it schedules.
 */
using Newtonsoft.Json;

namespace Springtail.Services;

/// <summary>Stores the schedule, and flashes the window when a notice falls due while the game is in the background.</summary>
public sealed class WindowNotifications : INotificationService
{
    const string ScheduleKey = "LOCAL_NOTIFICATIONS";

    readonly HashSet<string> channels = [];
    readonly List<ScheduledNotice> pending = ReadSchedule();

    public IReadOnlyList<ScheduledNotice> Pending => pending;

    public void RegisterChannel(NoticeChannel channel)
    {
        // An empty set marks the first call, so the id must be added after this test; otherwise no
        // Alarm would ever start.
        if (channels.Count == 0)
            SceneLoader.KeepAcrossScenes(new SceneObject(nameof(WindowNotifications)).With(new Alarm(this)));
        channels.Add(channel.Id);
    }

    /// <summary>A window needs no permission to flash.</summary>
    public Task<bool> RequestPermission() => Task.FromResult(true);

    public void Schedule(ScheduledNotice notice)
    {
        if (!channels.Contains(notice.ChannelId))
            throw new InvalidOperationException($"There is no channel named {notice.ChannelId}.");
        pending.Add(notice);
        // DeliverDue looks only at the first entry, so the list must stay in order of time.
        pending.Sort(static (a, b) => a.FireTime.CompareTo(b.FireTime));
        WriteSchedule();
    }

    public void CancelAll()
    {
        pending.Clear();
        SettingsStore.Delete(ScheduleKey);
    }

    static List<ScheduledNotice> ReadSchedule()
    {
        try
        {
            return JsonConvert.DeserializeObject<List<ScheduledNotice>>(SettingsStore.GetString(ScheduleKey, "")) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    void WriteSchedule() => SettingsStore.SetString(ScheduleKey, JsonConvert.SerializeObject(pending));

    void DeliverDue()
    {
        while (pending is [var next, ..] && next.FireTime <= WallClock.Now)
        {
            // Removed and stored before the flash, so a restart does not deliver it again. A
            // notice that falls due in the foreground goes without a flash.
            pending.RemoveAt(0);
            WriteSchedule();
            if (App.IsInBackground)
                Outside.Find<IAppWindow>()?.Flash();
        }
    }

    sealed class Alarm(WindowNotifications notifications) : SceneComponent
    {
        protected override void OnFrame() => notifications.DeliverDue();
    }
}
