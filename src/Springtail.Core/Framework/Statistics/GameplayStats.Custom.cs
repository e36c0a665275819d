/*
 * Keeps the declared custom statistics in memory and in a section of the document of their own.
 * declareCustomStats makes an entry for each definition and has to run before loadCustomStats,
 * which fills only entries that exist; saveStats calls storeCustomStats to write them back.
 * Session values are left out of the document, and CheckCustomStatPersistency sets session and
 * daily values to 0 when their period is over.
 */
namespace Springtail.Core.Framework;

public partial class GameplayStats
{
    public enum PersistencyType { Persistent, Daily, Session }

    const string customStatsKey = "customStats";

    static readonly DateTime utcEpochDate = DateTime.UnixEpoch;

    /// <summary>The only keys that are kept; any other reads as 0 and ignores changes.</summary>
    public CustomGameplayStatDef[] customStatKeys = [];

    /// <summary>Daily statistics start again on each new UTC day.</summary>
    public bool automaticDayCalculation = true;

    /// <summary>
    /// Stored with the totals. It is 0 for a document that lacks it, so the first automatic check
    /// then counts as a new day.
    /// </summary>
    [JSONTransferrable] int previousDailyCheckDaysSinceEpoch;

    readonly Dictionary<string, CustomGameplayStat> customStats = [];
    bool newSession;

    public bool HasCustomStat(string key) => customStats.ContainsKey(key);

    public float GetCustomStat(string key) => customStats.GetValueOrDefault(key)?.value ?? 0;

    /// <summary>Stored with the next <see cref="saveStats"/>.</summary>
    public void SetCustomStat(string key, float value) => customStats.GetValueOrDefault(key)?.value = value;

    public void AddCustomStat(string key, float value) => SetCustomStat(key, GetCustomStat(key) + value);

    public void markDayEnded()
    {
        CheckCustomStatPersistency(false, true);
        saveStats();
    }

    public void CheckCustomStatPersistency(bool resetSession, bool resetDaily)
    {
        var today = (WallClock.UtcNow.Date - utcEpochDate).Days;
        // Any difference counts, a clock set back included: after 19000, both 19001 and 18999
        // clear the daily values.
        if (automaticDayCalculation && today != previousDailyCheckDaysSinceEpoch)
        {
            previousDailyCheckDaysSinceEpoch = today;
            resetDaily = true;
        }

        foreach (var stat in customStats.Values)
        {
            var kind = stat.def.persistency;
            if ((resetDaily && kind == PersistencyType.Daily) || (resetSession && kind == PersistencyType.Session))
                stat.value = 0;
        }
    }

    IEnumerable<CustomGameplayStat> storedStats => customStats.Values.Where(stat => stat.def.persistency != PersistencyType.Session);

    void declareCustomStats()
    {
        foreach (var def in customStatKeys)
            customStats[def.key] = new(def);
        newSession = true;
    }

    void loadCustomStats()
    {
        var stored = new JSONParamizerStatic(json[customStatsKey] as JObject ?? []);
        foreach (var stat in storedStats)
            stat.value = stored.getFloat(stat.def.key);

        // Has to follow the reading, so that a daily value stored yesterday is cleared. Session
        // values are cleared only by the first load after the declaration; a document replaced
        // later leaves them alone.
        CheckCustomStatPersistency(newSession, false);
        newSession = false;
    }

    /// <summary>
    /// Replaces the whole section, so a key that is no longer declared drops out at the next save.
    /// </summary>
    void storeCustomStats() => json[customStatsKey] = new JObject(storedStats.Select(stat => new JProperty(stat.def.key, stat.value)));

    [JSONTransferrable]
    public class CustomGameplayStatDef
    {
        [JSONTransferrable] public string key = "";
        [JSONTransferrable] public PersistencyType persistency;
    }

    sealed class CustomGameplayStat(CustomGameplayStatDef def)
    {
        public readonly CustomGameplayStatDef def = def;
        public float value;
    }
}
