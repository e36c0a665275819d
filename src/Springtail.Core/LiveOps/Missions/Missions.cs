/*
 * Loads the missions from a JSON document when the object is created, and finds out from game
 * results which of them are now complete. A check takes each mission through the scene filter, its
 * present state and its own conditions; one that passes goes to setAsCompleted, which pays or
 * records the completion and then announces it. setAsRewarded is the separate step for a reward
 * that is claimed later. The getters select from the same array, so the document has to be read
 * before they are asked.
 */
namespace Springtail.Core.LiveOps;

/// <summary>The fixed list of missions that ships with the game.</summary>
public class Missions : SingletonBehaviour<Missions>
{
    public PrefsId statePrefsId = null!;
    [JSONTransferrable] public Mission[] missions = [];
    public CompletedMessageType completedMessageType;
    public MessageBoxView completedMessage = new();
    public MessageBoxView rewardedMessage = new();
    public NotificationContent completedNotification = new();
    public string? missionDefinitionJSONFile;

    /// <summary>The file is encrypted.</summary>
    public bool secure;

    public bool autoClaimRewards = true;

    public enum CompletedMessageType { MESSAGEBOX, INGAME_NOTIFY, SILENT }

    protected override void OnCreate() => loadMissionsFromJSON();

    /// <summary>
    /// Reading the document fills the array, so the prefs id is handed out afterwards; missions
    /// from the document would otherwise be left without it. If nothing can be read, an error is
    /// logged and the loop runs over what the array already holds.
    /// </summary>
    public void loadMissionsFromJSON()
    {
        MissionFile.readInto(this, missionDefinitionJSONFile, secure);
        foreach (var mission in missions)
            mission.setStatePrefsId(statePrefsId);
    }

    public void checkAllCompletions(string? sceneName, JSONParamizerStatic? results, bool includeNonSpecified, bool visible)
    {
        foreach (var mission in missions)
            checkCompletion(sceneName, mission, results, includeNonSpecified, visible);
    }

    /// <summary>Answers whether the mission was completed just now. Without a scene name, every mission takes part.</summary>
    public bool checkCompletion(string? sceneName, Mission mission, JSONParamizerStatic? results, bool includeNonSpecified,
        bool visible)
    {
        var takesPart = string.IsNullOrEmpty(sceneName) || belongsTo(mission, sceneName, includeNonSpecified);
        // A mission that already counts as completed stops here, before its conditions are tested,
        // so it is not paid or announced again.
        if (!takesPart || mission.isCompleted() || !mission.hasNowBeenCompleted(results))
            return false;
        setAsCompleted(mission, visible, true);
        return true;
    }

    public void setAsCompleted(Mission mission, bool visible, bool giveReward)
    {
        // Pays at once or records COMPLETED, not both. With autoClaimRewards off, the mission is
        // left COMPLETED even if giveReward is true, and setAsRewarded can pay it later.
        if (giveReward && autoClaimRewards)
            mission.giveReward();
        else
            mission.setState(Mission.State.COMPLETED);

        // SILENT matches neither branch, so the completion is recorded without a message even when
        // visible is true.
        if (visible && completedMessageType == CompletedMessageType.INGAME_NOTIFY)
            InGameNotificator.i?.show(completedNotification.duplicateAndfillTemplates("description", mission.description));
        else if (visible && completedMessageType == CompletedMessageType.MESSAGEBOX)
            announce(mission, completedMessage);
    }

    public void setAsRewarded(Mission mission, bool visible, bool giveReward)
    {
        if (giveReward)
            mission.giveReward();
        else
            mission.setState(Mission.State.REWARDED);
        if (visible)
            announce(mission, rewardedMessage);
    }

    public List<Mission> getAllMissions() => [.. missions];

    public List<Mission> getMissionsForXPLevel(int level, bool includeNonSpecified) =>
        [.. missions.Where(mission => mission.level == level || (includeNonSpecified && mission.level == Mission.ANY_LEVEL))];

    public List<Mission> getMissionsForScene(string? sceneName, bool includeNonSpecified) =>
        [.. missions.Where(mission => belongsTo(mission, sceneName, includeNonSpecified))];

    /// <summary>
    /// Takes the first OPEN mission in the order of the array. One that is COMPLETED but not yet
    /// paid is passed over, and the answer is null when none is open.
    /// </summary>
    public Mission? getNextUncompletedMissionForScene(string? sceneName, bool includeNonSpecified) =>
        getMissionsForScene(sceneName, includeNonSpecified).Find(mission => mission.getState() == Mission.State.OPEN);

    /// <summary>
    /// A mission without a scene is let in by the flag or by an empty scene name; one with a scene
    /// needs an exact match. An empty name therefore selects just the missions without a scene,
    /// whereas checkCompletion handles that case itself and takes them all.
    /// </summary>
    static bool belongsTo(Mission mission, string? sceneName, bool includeNonSpecified) =>
        string.IsNullOrEmpty(mission.scene) ? includeNonSpecified || string.IsNullOrEmpty(sceneName) : mission.scene == sceneName;

    static void announce(Mission mission, MessageBoxView message)
    {
        message.fillTemplates("description", mission.description);
        mission.showIn(message);
    }
}
