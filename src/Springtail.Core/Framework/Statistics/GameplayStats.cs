/*
 * Counts play and use, and keeps the totals in one JSON document with the custom statistics and
 * limiter records. documentReplaced reads the sections into the fields, and saveStats refreshes
 * all of them but the limits, which saveLimit and loadLimit move to and from a limiter. Use time
 * grows in slices: each update adds the time since lastUseCheckTime and moves that mark. Resuming
 * and loading move the mark without adding, so time away does not count. gameplayStarted has to
 * come before gameplayEnded, which measures from it.
 */
namespace Springtail.Core.Framework;

/// <summary>How much the player has played: totals, declared statistics and limiter records, all in one document.</summary>
public partial class GameplayStats : SingletonJSONComponent<GameplayStats>
{
    const string statsKey = "stats";
    const string additonalInfoKey = "additionalInfo";
    const string limitsKey = "limits";
    const string firstRunDateKey = "firstRunDate";

    public bool debug;

    [JSONTransferrable] public float totalGameplayTime;
    [JSONTransferrable] public float totalUseTime;
    [JSONTransferrable] public int totalGameplays;
    [JSONTransferrable] public int totalSessions;

    double lastUseCheckTime;
    double lastGameplayStarted;
    JSONParamizer? additionalInfo;

    public DateTime firstRunDate { get; private set; }

    public int sessionGameplays { get; private set; }

    /// <summary>Real seconds in the foreground, up to this moment.</summary>
    public float _totalUseTime
    {
        get
        {
            updateTotalUse();
            return totalUseTime;
        }
    }

    public float _totalGameplayTime => totalGameplayTime;

    public int _totalGameplays => totalGameplays;

    public int _totalSessions => totalSessions;

    public int _sessionGameplays => sessionGameplays;

    public DateTime _firstRunDate => firstRunDate;

    /// <summary>Game time since the start of this run.</summary>
    public float _sessionTime => (float)GameTime.Now;

    /// <summary>
    /// Follows the wall clock, so it falls below 0 while that clock stands earlier than
    /// firstRunDate.
    /// </summary>
    public float _realtimeSinceFirstRun => (float)(WallClock.Now - firstRunDate).TotalSeconds;

    public void gameplayStarted() => lastGameplayStarted = GameTime.RealNow;

    public void gameplayEnded()
    {
        totalGameplays++;
        sessionGameplays++;
        totalGameplayTime += (float)(GameTime.RealNow - lastGameplayStarted);
        saveStats();
    }

    public void updateTotalUse()
    {
        // A window goes on drawing frames in the background.
        if (!App.IsInBackground)
            addUseTime();
    }

    public JSONParamizer getAdditonalInfoParamizer() => additionalInfo ??= new(section(additonalInfoKey));

    /// <summary>Writes the document at once. A daily reset that follows it is stored by the next save.</summary>
    public void saveStats()
    {
        // Has to come first, so that the totals written below include the time up to now.
        updateTotalUse();
        json[statsKey] = JSONTransfer.objectToJSON(this);
        getAdditonalInfoParamizer().setDateTime(firstRunDateKey, firstRunDate);
        storeCustomStats();
        writeJsonToLocalStorageDirectly();

        if (debug)
        {
            Log.Info($"TotalSessions: {totalSessions} GameplayTime: {totalGameplayTime}  UsageTime: {totalUseTime}"
                + $" TotalGameplays: {totalGameplays} SinceFirstRun: {_realtimeSinceFirstRun}");
        }
        CheckCustomStatPersistency(false, false);
    }

    public void saveLimit(GameplayStatLimitter limiter)
    {
        // Only this record is renewed: the totals go to storage as saveStats last put them in the
        // document.
        section(limitsKey)[limiter.limitId] = JSONTransfer.objectToJSON(limiter);
        writeJsonToLocalStorageDirectly();
    }

    /// <summary>
    /// Without a stored record the limiter keeps the values it has, so a new one still counts as
    /// unused.
    /// </summary>
    public void loadLimit(GameplayStatLimitter limiter)
    {
        if (json[limitsKey] is JObject limits && limits[limiter.limitId] is JObject record)
            JSONTransfer.JSONToObject(record, limiter);
    }

    protected override void OnCreate()
    {
        // The entries have to exist before a document is loaded, since loading fills only declared
        // keys.
        declareCustomStats();
        firstRunDate = WallClock.Now;
        base.OnCreate();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            lastUseCheckTime = GameTime.RealNow;
            return;
        }

        // Skips the background test of updateTotalUse, so the stretch before the pause counts even
        // if the app already reads as being in the background.
        addUseTime();
        // A missing Analytics gives null, which is not false, so the session counts then too; only
        // an explicit false stops it.
        if (Analytics.i?._sendingSessionEvents != false)
            totalSessions++;
        saveStats();
    }

    protected override void OnQuit() => saveStats();

    protected override void documentReplaced()
    {
        foreach (var key in (string[])[statsKey, additonalInfoKey, customStatsKey, limitsKey])
        {
            // A missing section is normal and passes in silence; only a value of another kind is
            // reported.
            if (json[key] is not (null or JObject))
                Log.Warning($"GameplayStats: the stored {key} is damaged and starts afresh");
        }

        // Cleared first, so that a document without stats does not inherit the totals of the one
        // before it.
        totalGameplayTime = totalUseTime = totalGameplays = totalSessions = previousDailyCheckDaysSinceEpoch = 0;
        if (json[statsKey] is JObject stats)
            JSONTransfer.JSONToObject(stats, this);

        // The cached wrapper belongs to the section of the earlier document, so it is dropped
        // before the date is read.
        additionalInfo = null;
        firstRunDate = getAdditonalInfoParamizer().getDateTime(firstRunDateKey, WallClock.Now);
        // Comes after the stats are read, because the day check inside compares today with the
        // stored day.
        loadCustomStats();
        lastUseCheckTime = GameTime.RealNow;
    }

    void addUseTime()
    {
        // With the mark at 100 and the clock at 130 this adds 30 and moves the mark to 130, so no
        // second is counted twice.
        totalUseTime += (float)(GameTime.RealNow - lastUseCheckTime);
        lastUseCheckTime = GameTime.RealNow;
    }

    /// <summary>
    /// Puts an empty section into the document when there is none, and overwrites a value that is
    /// not an object.
    /// </summary>
    JObject section(string key) => json[key] as JObject ?? (JObject)(json[key] = new JObject());
}
