namespace Springtail.Core.Game;

/// <summary>The powerups that are running. Each is backed by a timer, so it can outlast a restart.</summary>
public class Powerups : SingletonBehaviour<Powerups>
{
    public const string timerIdKeyPrefix = "Powerup_";

    [SharedByClones]
    public record ActivePowerup(Item item, Timer timer);

    /// <summary>Keeps the ids of the timers.</summary>
    public PrefsId timerPrefsId = null!;

    public Catalog powerupCatalog = null!;

    /// <summary>Those that the player owns and has not started.</summary>
    public Inventory? powerupInventory;

    public PowerupActivationSettings defaultActivationSettings = null!;
    public NotificationContent powerUpEndedNotification = new();
    public bool verbose;

    readonly Dictionary<string, ActivePowerup> activePowerups = [];

    public Catalog catalog => powerupCatalog;

    public Inventory? inventory => powerupInventory;

    public ActivePowerup? isPowerupActivated(string id) => activePowerups.GetValueOrDefault(id);

    public ActivePowerup? isPowerupActivated(Item item) => isPowerupActivated(item.id);

    public bool isAnyPowerupsActivated() => activePowerups.Count > 0;

    public ActivePowerup? getFirstActivePowerup() => activePowerups.Values.FirstOrDefault();

    public IReadOnlyDictionary<string, ActivePowerup> getActivePowerups() => activePowerups;

    /// <summary>Whether it is a powerup of the catalog that is not running yet.</summary>
    public bool canActivate(Item? item) => item != null && powerupCatalog.hasItemWithId(item.id) && isPowerupActivated(item) == null;

    /// <summary>False, with nothing used up, unless <see cref="canActivate"/>.</summary>
    public bool activatePowerup(Item item, TimerTemplate timerTemplate, bool decreaseFromInventory)
    {
        if (!canActivate(item))
            return false;
        if (decreaseFromInventory)
            powerupInventory?.removeOneItemWith(item.id);
        var timer = Timers.i.addWithTemplate(timerTemplate, timerPrefsId, timerIdKeyPrefix + item.id, powerupTimerReady);
        activePowerups[item.id] = new(item, timer);
        AchievementManager.i?.checkForCompletion();
        if (verbose)
            Log.Info($"Powerups: activated {item.id}");
        return true;
    }

    protected override void OnFirstFrame()
    {
        foreach (var item in powerupCatalog)
        {
            if (Timers.i.getWithPrefsId(timerPrefsId, timerIdKeyPrefix + item.id, powerupTimerReady) is { } timer)
                activePowerups[item.id] = new(item, timer);
        }
    }

    void powerupTimerReady(Timer.Result result, Timer timer, int times)
    {
        if (activePowerups.Values.LastOrDefault(powerup => powerup.timer == timer) is not { } ended)
            return;
        activePowerups.Remove(ended.item.id);
        InGameNotificator.i.show(powerUpEndedNotification.duplicateAndfillTemplates("name", ended.item.title()));
    }
}
