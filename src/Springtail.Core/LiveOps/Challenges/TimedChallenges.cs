/*
 * Keeps a set of missions drawn at random from the templates and replaces it when the access gate
 * opens. Creation reads the templates and then the stored set; from then on a check every 60
 * frames, held back while a game is running, asks the gate and generates anew. The missions lie in
 * one preference document and their states in another, so a new set has to clear both. Loading and
 * generating both end by raising the changed event, which tells listeners to read the set again.
 */
namespace Springtail.Core.LiveOps;

/// <summary>A set of generated missions for each period, with a final reward for finishing them all.</summary>
public partial class TimedChallenges : SingletonBehaviour<TimedChallenges>
{
    const int FRAMES_BETWEEN_CHECKS = 60;
    const string ID_PREFIX = "TIMED_CHALLENGE_";
    const string MISSIONS_KEY = "missions";
    const string SEEN_KEY = "challengesSeen";

    /// <summary>The gate whose cooldown is the period.</summary>
    public TimedAccess access = null!;

    public PrefsId missionsPrefsId = null!;
    public PrefsId statePrefsId = null!;
    [JSONTransferrable] public MissionTemplate[] missionTemplates = [];
    public string? missionTemplateJSONFile;
    public bool secure;
    public int amountOfChallenges;

    /// <summary>The scale of each slot's goals and reward; slots past the end take the last.</summary>
    public float[] difficultyMultiplies = [0.5f, 0.75f, 0.75f, 1];

    /// <summary>The seconds of play after which challenges are as hard as they get.</summary>
    public float maxDifficultyPlayingTime;

    public bool syncGameplayStatsDayWithTimer = true;
    public GameEvent challengesChangedEvent = new();
    public bool debug;

    Mission[] currentMissions = [];

    /// <summary>The period's challenges and what has been done with them. Each period has an object of its own.</summary>
    JObject document => missionsPrefsId.getOrCreateJSONObject();

    protected override void OnCreate()
    {
        loadMissionTemplatesFromJSON();
        loadCurrentMissions();
    }

    protected override void OnFrame()
    {
        // Without a GameManager the comparison with true fails as well, so that counts as not
        // being in a game and the check goes ahead.
        if (GameTime.FrameCount % FRAMES_BETWEEN_CHECKS == 0 && GameManager.i?.inGame != true)
            createNewChallengesIfNeeded(false);
    }

    public IReadOnlyList<Mission> getCurrentChallenges() => currentMissions;

    public bool hasChallenges() => currentMissions.Length > 0;

    public bool hasUncompletedChallenges() => Array.Exists(currentMissions, mission => !mission.isCompleted());

    public bool hasUnrewardedChallenges() =>
        Array.Exists(currentMissions, mission => mission.getState() != Mission.State.REWARDED);

    public bool hasCompletedButUnrewardedChallenges() =>
        Array.Exists(currentMissions, mission => mission.isCompletedButNotRewarded());

    /// <summary>
    /// An empty set counts as complete too, since no mission is left open. Pair it with
    /// hasChallenges where that matters, as the dialog does.
    /// </summary>
    public bool areAllChallengesComplete() => !hasUncompletedChallenges();

    /// <summary>
    /// Only the key's presence counts. A new set starts with an empty document, which makes it
    /// unseen again.
    /// </summary>
    public bool isChallengesSeen() => document.ContainsKey(SEEN_KEY);

    public void setChallengesSeen() => store(SEEN_KEY, true);

    public void loadMissionTemplatesFromJSON() => MissionFile.readInto(this, missionTemplateJSONFile, secure);

    /// <summary>
    /// Forcing skips the gate alone: the stats day still ends and the cooldown still starts. The
    /// cooldown comes last, so an exception while generating leaves it unstarted.
    /// </summary>
    public void createNewChallengesIfNeeded(bool force)
    {
        if (!force && !access.hasAccess())
            return;
        if (syncGameplayStatsDayWithTimer)
            GameplayStats.i.markDayEnded();
        generateNewMissions();
        access.startTiming();
    }

    public void generateNewMissions()
    {
        // Grows evenly with playing time and stops at 1: with a maximum of 3600, 900 played gives
        // 0.25 and 7200 gives 1. A maximum of zero or less means full difficulty and avoids the
        // division.
        var difficulty = maxDifficultyPlayingTime > 0
            ? MathF.Min(GameplayStats.i.totalGameplayTime / maxDifficultyPlayingTime, 1) : 1;
        var pool = missionTemplates.ToList();
        // Each pick leaves the pool, so there can be no more missions than templates: 5 wanted
        // from 3 templates gives 3, and a negative amount gives none.
        currentMissions = new Mission[Math.Clamp(amountOfChallenges, 0, pool.Count)];
        for (var slot = 0; slot < currentMissions.Length; slot++)
        {
            var pick = RandomExt.randomIndexForArray(pool.Count);
            // Ids count from 1 by slot and so repeat in every period, which is why the old states
            // are emptied below.
            currentMissions[slot] = pool[pick].generateNewMission(ID_PREFIX + (slot + 1), difficulty, scaleOf(slot));
            currentMissions[slot].setStatePrefsId(statePrefsId);
            pool.RemoveAt(pick);
        }

        // The fresh object must come before the save: it drops the seen mark with the old
        // missions, and would wipe the new ones if it came after.
        missionsPrefsId.setJSONObject([]);
        saveCurrentMissions();
        statePrefsId.setJSONObject([]);
        statePrefsId.setAsChanged();
        challengesChangedEvent.Raise();
        log($"TimedChallenges: Generated {currentMissions.Length} new missions with difficulty {difficulty}");
    }

    public void saveCurrentMissions() => store(MISSIONS_KEY, new JArray(currentMissions.Select(JSONTransfer.objectToJSON)));

    /// <summary>
    /// A document without missions gives an empty set. One that cannot be read gives the same after
    /// a warning, and the event is raised either way.
    /// </summary>
    public void loadCurrentMissions()
    {
        try
        {
            currentMissions = document[MISSIONS_KEY] is { } stored ? [.. ((JArray)stored).Select(readMission)] : [];
        }
        catch (Exception error)
        {
            Log.Warning("TimedChallenges: The stored challenges cannot be read: " + error.Message);
            currentMissions = [];
        }
        challengesChangedEvent.Raise();
        log("TimedChallenges: Loaded missions");
    }

    Mission readMission(JToken stored)
    {
        var mission = new Mission();
        JSONTransfer.JSONToObject((JObject)stored, mission);
        mission.setStatePrefsId(statePrefsId);
        return mission;
    }

    /// <summary>
    /// With four entries, slot 6 uses index 3. An empty list scales by 1, as the index would
    /// otherwise be -1.
    /// </summary>
    float scaleOf(int slot) =>
        difficultyMultiplies is [] ? 1 : difficultyMultiplies[Math.Min(slot, difficultyMultiplies.Length - 1)];

    /// <summary>
    /// Changes the period's object in place, so the preference id has to be told of the change
    /// separately.
    /// </summary>
    void store(string key, JToken value)
    {
        document[key] = value;
        missionsPrefsId.setAsChanged();
    }

    void log(string line)
    {
        if (debug)
            Log.Info(line);
    }
}
